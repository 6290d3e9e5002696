namespace Brackenmoor.Game.Controls.Routing;

/// <summary>
/// While the right button is held, the mouse works the aim stick, with the left button for the tool; where there is
/// no aim stick it works the look area. Like the keys, it only reaches controls that are shown.
/// </summary>
public sealed class MouseLook : Component
{
    // The mouse's travel for one full deflection of the aim stick.
    private const float AimPixels = 90f;

    // On foot the character chases the view, which turns it several times as far as the view was turned.
    private static readonly Vector2 FootLookGain = new(0.25f, 1f);

    private AnalogueControl? _held;

    private static CtrlPadXYRect AimStick => Config.MyControl.ctrlAimStickChar;
    private static CtrlCenterPad LookArea => Config.MyControl.ctrlCenterPad;

    protected override void OnFrame()
    {
        var isWanted = Mouse.IsDown(MouseButton.Right) && Config.IsReadyOrPlaying;
        if (_held is null && isWanted)
            Begin();
        else if (_held is not null && !(isWanted && _held.IsLive))
            End();
        else if (_held == AimStick)
            Aim();
        else if (_held == LookArea)
            LookArea.MoveMouse(Config.MyControl.MyVehicle is null ? Mouse.Delta * FootLookGain : Mouse.Delta);
    }

    protected override void OnDisabled() => Mouse.IsCaptured = false;

    private static void Aim()
    {
        AimStick.MoveMouse(Mouse.Delta / AimPixels);
        if (Mouse.WasPressed(MouseButton.Left) || Mouse.WasReleased(MouseButton.Left))
            HoldToolButton(Mouse.IsDown(MouseButton.Left));
    }

    private static void HoldToolButton(bool isHeld)
    {
        foreach (var button in Config.MyControl.ctrlShootChar)
        {
            if (button.IsLive)
                button.SetState(isHeld || button.Area.IsPressed, fromCPU: false);
        }
    }

    private void Begin()
    {
        if (AimStick.IsLive)
        {
            _held = AimStick;
            AimStick.BeginMouse();
        }
        else if (LookArea.IsLive)
        {
            _held = LookArea;
            LookArea.BeginMouse();
        }
        Mouse.IsCaptured = _held is not null;
    }

    private void End()
    {
        if (_held == AimStick)
        {
            HoldToolButton(false);
            AimStick.EndMouse();
        }
        else
        {
            LookArea.EndMouse();
        }
        _held = null;
        Mouse.IsCaptured = false;
    }
}
