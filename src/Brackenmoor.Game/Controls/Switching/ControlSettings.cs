namespace Brackenmoor.Game.Controls.Switching;

/// <summary>The response curves of the controls. Each is read at an input's size; its reader restores the sign.</summary>
public sealed class ControlSettings : Component
{
    public Curve TURN_CURVE_WHEEL { get; init; } = Curve.Identity;
    public Curve TURN_CURVE_TILT { get; init; } = Curve.Identity;
    public Curve AIRPLANE_PITCH_INPUT { get; init; } = Curve.Identity;
    public Curve AIRPLANE_ROLL_INPUT { get; init; } = Curve.Identity;
    public Curve AIRPLANE_THRUST_INPUT { get; init; } = Curve.Identity;
    public Curve HELICOPTER_FORWARD { get; init; } = Curve.Identity;
    public Curve HELICOPTER_TURN { get; init; } = Curve.Identity;
    public Curve HELICOPTER_THRUST { get; init; } = Curve.Identity;
    public Curve HELICOPTER_STRAFE { get; init; } = Curve.Identity;
    public Curve HELICOPTER_TURNATMAXSPEED { get; init; } = Curve.Identity;
    public Curve HELICOPTER_FORWARDSPEED { get; init; } = Curve.Identity;
    public Curve TURN_ATTENUATION { get; init; } = Curve.Identity;

    /// <summary>The character's top drive by the angle of its turn, in degrees.</summary>
    public Curve SPEED_ATTENUATION_TURN { get; init; } = Curve.Identity;

    protected override void OnCreated() => Config.MyControlSetting = this;
}
