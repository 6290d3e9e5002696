namespace Brackenmoor.Content.Screens.Controls;

/// <summary>How the controls feel.</summary>
public static class ResponseCurves
{
    // An untouched stick reports up to 0.01, which must not make anything drift.
    private const float DeadZone = 0.03f;

    private static readonly Curve Gentle = Curve.Smooth((0f, 0f), (DeadZone, 0f), (0.5f, 0.35f), (1f, 1f));
    private static readonly Curve Direct = Curve.Linear((0f, 0f), (DeadZone, 0f), (1f, 1f));

    public static ControlSettings Create() =>
        new()
        {
            TURN_CURVE_WHEEL = Curve.Smooth((0f, 0f), (0.5f, 0.42f), (1f, 0.8f)),
            TURN_CURVE_TILT = Curve.Smooth((0f, 0f), (DeadZone, 0f), (0.5f, 0.3f), (1f, 0.8f)),
            AIRPLANE_PITCH_INPUT = Gentle,
            AIRPLANE_ROLL_INPUT = Gentle,
            AIRPLANE_THRUST_INPUT = Curve.Identity,
            HELICOPTER_FORWARD = Direct,
            HELICOPTER_TURN = Gentle,
            HELICOPTER_THRUST = Direct,
            HELICOPTER_STRAFE = Direct,
            HELICOPTER_TURNATMAXSPEED = Curve.Smooth((0f, 1f), (1f, 0.7f)),

            // Low at a hover, so that a tap of the key is a step and not a lunge.
            HELICOPTER_FORWARDSPEED = Curve.Smooth((0f, 0.14f), (1f, 0.35f)),

            // Above 1 at its end, so that a runner can still take a street corner.
            TURN_ATTENUATION = Curve.Smooth((0f, 0f), (DeadZone, 0f), (0.5f, 0.6f), (1f, 2f)),
            SPEED_ATTENUATION_TURN = Curve.Smooth((0f, 1f), (35f, 0.9f), (60f, 0.75f), (90f, 0.3f)),
        };
}
