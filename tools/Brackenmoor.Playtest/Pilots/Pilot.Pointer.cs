namespace Brackenmoor.Playtest.Pilots;

// Clicking, dragging, looking around and aiming.
public sealed partial class Pilot
{
    private const float AimToleranceDegrees = 0.7f;

    // A little less than the mouse needs for one degree, so that the aim closes in without overshooting.
    private const float AimPixelsPerDegree = 1.2f;
    private const float FastestAimPixels = 25f;

    /// <summary>Waits for the button with this name or these words in its caption, and clicks it.</summary>
    public Pilot Click(string label, float seconds = 15f)
    {
        Until(() => Canvases.FindButton(label) is { } button && IsOnTop(button), seconds, $"a button '{label}'");
        return Click(Canvases.FindButton(label)!);
    }

    public Pilot Click(Control control) => ClickAt(control.ScreenCentre);

    /// <summary>Waits for a button as <see cref="Click(string, float)"/> does, and presses it by its key instead.</summary>
    public Pilot Press(Key key, string label, float seconds = 15f)
    {
        Until(() => Canvases.FindButton(label) is { } button && IsOnTop(button), seconds, $"a button '{label}'");
        return Expect(Canvases.FindButton(label)!.Hotkey == key, $"'{label}' to be pressed by {key}").Press(key);
    }

    public Pilot ClickAt(Vector2 pixel) =>
        PointAt(pixel).Hold(MouseButton.Left).Frame().Release(MouseButton.Left).Frame();

    public Pilot PointAt(Vector2 pixel)
    {
        Mouse.ReportPosition(pixel);
        return Frame();
    }

    public Pilot Hold(MouseButton button, bool isDown = true)
    {
        Mouse.Report(button, isDown);
        return this;
    }

    public Pilot Release(MouseButton button) => Hold(button, false);

    /// <summary>Presses at one pixel and moves to another, leaving the button down.</summary>
    public Pilot Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        PointAt(from).Hold(MouseButton.Left).Frame();
        for (var start = Clock.RealTime; Mouse.Position != to; )
            PointAt(
                Clock.RealTime - start >= seconds ? to : Vectors.Lerp(from, to, (Clock.RealTime - start) / seconds)
            );
        return this;
    }

    /// <summary>Drags over empty space by so many pixels, takes a picture if one is named, and lets go.</summary>
    public Pilot LookAround(float right, float up, string? shot = null)
    {
        var travel = new Vector2(right, up);
        Drag((Screen.Size - travel) / 2f, (Screen.Size + travel) / 2f, seconds: 0.8f).Pass(0.1f);
        if (shot is not null)
            Shot(shot);
        return Release(MouseButton.Left).Frame();
    }

    /// <summary>Holds the right mouse button and brings the middle of the view onto a point. The button stays down.</summary>
    public Pilot AimAt(Vector3 point, float seconds = 8f)
    {
        if (!Mouse.IsDown(MouseButton.Right))
            Hold(MouseButton.Right).Pass(0.4f);
        return Until(
            () => AimError(point).Length() < AimToleranceDegrees,
            seconds,
            $"to aim at {point}",
            () => NudgeAim(point)
        );
    }

    /// <summary>One frame's movement of the mouse towards a point, for keeping the aim on it.</summary>
    public void NudgeAim(Vector3 point) =>
        Mouse.ReportMotion((AimError(point) * AimPixelsPerDegree).Limited(FastestAimPixels));

    public Pilot StopAiming() => Release(MouseButton.Left).Release(MouseButton.Right).Frame().Frame();

    private static bool IsOnTop(Control control) =>
        Canvases.WidgetAt(control.ScreenCentre)?.Owner.IsWithin(control.Owner) == true;

    /// <summary>The degrees to the right and up from the middle of the view to a point.</summary>
    private static Vector2 AimError(Vector3 point)
    {
        static float Elevation(Vector3 direction) => Maths.Atan2Degrees(direction.Y, direction.Xz().Length());

        var camera = Config.MyCameraTransform;
        var wanted = point - camera.Position;
        return new(
            Maths.AngleBetween(camera.Forward.Heading(), wanted.Heading()),
            Elevation(wanted) - Elevation(camera.Forward)
        );
    }
}
