namespace Brackenmoor.Game.Vehicles.Aircraft;

// What sets one aircraft's handling apart from another's. Angles are degrees, speeds metres a second and forces
// accelerations; a ratio is a share of the top speed, and a step is a fixed step.
public sealed partial class AircraftPhysics
{
    /// <summary>With the easy model the stick sets the attitude; with the full one, the rate at which it changes.</summary>
    public bool EasyPitch { get; set; } = true;

    /// <summary>In the full model, the wings level themselves when the stick is let go.</summary>
    public bool EasyRoll { get; set; } = true;

    public float THRUST_MAXSPEED { get; init; } = 26f;
    public float THRUST_MAXSPEED_BACK { get; init; } = 5f;

    /// <summary>The most that the engine follows the throttle in a step.</summary>
    public float THRUST_GOAL_ACC { get; init; } = 0.006f;

    /// <summary>The speed in the air with the throttle shut.</summary>
    public float THRUST_MINAIR_RATIOSPEED { get; init; } = 0.53f;

    /// <summary>How hard a stall pushes it down.</summary>
    public float TRHUST_FORCE_DECROCHE { get; init; } = 20f;

    /// <summary>From the share of the top speed to the depth of the stall.</summary>
    public required Curve THRUST_DECROCHE_CURVE { get; init; }

    /// <summary>From the share of the top speed to the authority of the controls.</summary>
    public Curve ALLCONTROL_SPEED_CURVE { get; init; } = Curve.One;
    public Curve GROUND_THRUST_CURVE { get; init; } = Curve.Identity;

    /// <summary>The ratio of speed that a full climb costs and a full dive gives.</summary>
    public float SPEEDPOURCENT_ASCENSION { get; init; }
    public Curve COEF_ASCENSION_CURVE { get; init; } = Curve.Identity;

    public float GROUND_TAKEOFF_RATIOSPEED { get; init; } = 0.7f;
    public float GROUND_LAND_RATIOSPEEDFWD_BEFORECRASH { get; init; } = 0.9f;
    public float GROUND_LAND_RATIOSPEEDDOWN_BEFORECRASH { get; init; } = 0.25f;
    public float GROUND_RATIOSPEED_BEFORECRASH { get; init; } = 0.5f;

    /// <summary>Seconds after a touch-down before it can take off again.</summary>
    public float GROUND_WAIT_TAKEOFF { get; init; } = 1.5f;

    /// <summary>Seconds after lifting off before the nose wheel's touch counts as a touch-down.</summary>
    public float FLY_WAIT_CRASH { get; init; } = 1f;

    public float AIR_DRAG { get; init; } = 1.4f;
    public float GROUND_DRAG { get; init; } = 0.2f;
    public float GROUND_BREAK_DRAG { get; init; } = 1.2f;
    public float GROUND_TURN_MAX { get; init; } = 17f;
    public Curve GROUND_TURN_CURVE { get; init; } = Curve.One;
    public float GROUND_ANTIBAR { get; init; } = 5000f;

    // The easy model. A speed divides the error that is left, a max is the attitude at full stick, and an att is the
    // most change in a step.
    public float PITCH_EZ_SPEED { get; init; } = 50f;
    public float PITCH_EZ_MAX { get; init; } = 25f;
    public float PITCH_EZ_ATT { get; init; } = 1f;
    public float PITCH_EZ_FORCE_SUP { get; init; } = 1f;
    public float ROLL_EZ_SPEED { get; init; } = 30f;
    public float ROLL_EZ_MAX { get; init; } = 30f;
    public float ROLL_EZ_ATT { get; init; } = 0.8f;

    /// <summary>Radians a second squared at full stick. Over the body's angular damping, it is the rate of turn.</summary>
    public required float TURN_EZ_FORCE { get; init; }

    /// <summary>How far the nose is raised at full bank, to make up for yawing about a tilted axis.</summary>
    public float TURN_DECROCHE { get; init; } = 6f;

    // The full model. A speed is the turn in a step, and a goal acc the most that the command changes in one.
    public float PITCH_HD_SPEED { get; init; } = 0.6f;
    public float PITCH_HD_GOAL_ACC { get; init; } = 0.3f;
    public Curve PITCH_HD_BYSPEED_CURVE { get; init; } = Curve.One;
    public float ROLL_HD_SPEED { get; init; } = 1.3f;
    public float ROLL_HD_GOAL_ACC { get; init; } = 0.3f;
    public float TURN_HD_SPEED { get; init; } = 0.5f;
    public float TURN_HD_FORCE_DECROCHE { get; init; } = 0.5f;

    /// <summary>The top speed for now, which a mission may have changed. All the figures below follow from it.</summary>
    public float THRUST_MAXSPEED_REALMAX { get; private set; }
    public float THRUST_FORCE => 2f * THRUST_MAXSPEED_REALMAX;
    public float GROUND_THRUST_FORCE => THRUST_MAXSPEED_REALMAX / 3f;
    public float GROUND_TAKEOFF_SPEED => GROUND_TAKEOFF_RATIOSPEED * THRUST_MAXSPEED_REALMAX;
    public float GROUND_LAND_SPEEDFWD_BEFORECRASH => GROUND_LAND_RATIOSPEEDFWD_BEFORECRASH * THRUST_MAXSPEED_REALMAX;
    public float GROUND_LAND_SPEEDDOWN_BEFORECRASH => GROUND_LAND_RATIOSPEEDDOWN_BEFORECRASH * THRUST_MAXSPEED_REALMAX;
    public float GROUND_SPEED_BEFORECRASH => GROUND_RATIOSPEED_BEFORECRASH * THRUST_MAXSPEED_REALMAX;
    public float DELTASPEED_ASCENSION => SPEEDPOURCENT_ASCENSION * THRUST_MAXSPEED_REALMAX;

    public override void SetMaxSpeedInit() => SetMaxSpeed(THRUST_MAXSPEED);

    public override void SetMaxSpeed(float speed) => THRUST_MAXSPEED_REALMAX = speed;
}
