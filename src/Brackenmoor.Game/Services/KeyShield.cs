namespace Brackenmoor.Game.Services;

/// <summary>
/// Sits on whatever a service lays over the whole game. Such a layer blocks the buttons beneath it by itself; this lets
/// the code that reads the back key directly know of it too.
/// </summary>
public sealed class KeyShield : Component
{
    private static KeyShield? _latest;
    private int _lastFrameShown;

    /// <summary>Still true in the frame in which a key closes the layer, so that the key does nothing else.</summary>
    public static bool IsUp => _latest.Exists() && Clock.Frame <= _latest._lastFrameShown + 1;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame() => (_latest, _lastFrameShown) = (this, Clock.Frame);
}
