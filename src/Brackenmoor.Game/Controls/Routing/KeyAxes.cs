namespace Brackenmoor.Game.Controls.Routing;

/// <summary>
/// Turns the movement keys into axes from -1 to 1. Missions restrict the player by hiding the on-screen controls, so
/// the keys count only while those are shown.
/// </summary>
public sealed class KeyAxes
{
    // How fast an axis moves while its key is held, and after it is let go, in full deflections a second.
    private const float SteerRate = 3f;
    private const float WalkRate = 6f;
    private const float ReturnRate = 8f;

    public float Horizontal { get; private set; }
    public float Vertical { get; private set; }
    public float Thrust { get; private set; }
    public float Strafe { get; private set; }

    /// <summary>True in the frame in which the movement keys leave their rest, like a touch of the stick.</summary>
    public bool HasStartedMoving { get; private set; }

    public void Read()
    {
        var wasAtRest = Horizontal == 0f && Vertical == 0f;
        if (Config.MyControl.CurrentCanvas is not { IsActive: true })
            Horizontal = Vertical = Thrust = Strafe = 0f;
        else if (Config.IsFlying)
            ReadFlying();
        else
            ReadOnSurface(Config.IsOnFoot);
        HasStartedMoving = wasAtRest && (Horizontal != 0f || Vertical != 0f);
    }

    private static float Ramp(float value, float goal, float rate)
    {
        // The opposite key takes over from the centre.
        if (value * goal < 0f)
            value = 0f;
        return Maths.MoveTowards(value, goal, (goal == 0f ? ReturnRate : rate) * Clock.Delta);
    }

    private void ReadFlying()
    {
        Horizontal = Ramp(Horizontal, Keyboard.Axis(Key.A, Key.D), SteerRate);
        Vertical = Ramp(Vertical, Keyboard.Axis(Key.S, Key.W), SteerRate);
        Thrust = Ramp(Thrust, Keyboard.Axis(Key.Down, Key.Up), SteerRate);
        Strafe = Ramp(Strafe, Keyboard.Axis(Key.Left, Key.Right), SteerRate);
    }

    private void ReadOnSurface(bool isOnFoot)
    {
        var sideways = Math.Sign(Keyboard.Axis(Key.A, Key.D) + Keyboard.Axis(Key.Left, Key.Right));
        var forward = Math.Sign(Keyboard.Axis(Key.S, Key.W) + Keyboard.Axis(Key.Down, Key.Up));
        Horizontal = Ramp(Horizontal, sideways, isOnFoot ? WalkRate : SteerRate);

        // A pedal is all or nothing: the least remainder would mean full throttle.
        Vertical = isOnFoot ? Ramp(Vertical, forward, WalkRate) : forward;
        Thrust = Strafe = 0f;
    }
}
