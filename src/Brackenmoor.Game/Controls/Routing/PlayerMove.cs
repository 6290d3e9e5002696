/*
 * Stands between the input and the things it moves. Most axis commands pass through Applies: in
 * the Ready phase the first one that is not zero switches the game to Playing and is itself
 * dropped, during play they are written to their target, and in other phases they are ignored.
 * Curves from the settings shape many of the values on the way. Button commands are mostly handed
 * straight on. The caller must send vehicle commands only while that vehicle is there, since most
 * of them do not check.
 */
namespace Brackenmoor.Game.Controls.Routing;

/// <summary>Shapes the player's commands and writes them into the character or the current vehicle.</summary>
public sealed class PlayerMove : Component
{
    private const float ButtonSteering = 0.7f;
    private const float LeastThrust = 0.01f;
    private const float LookFactor = 0.1f;
    private const float AimedLookFactor = 0.04f;

    /// <summary>Whether the car's boost button is held.</summary>
    public bool isUsingNos { get; private set; }

    private static ControlSettings Curves => Config.MyControlSetting;
    /// <summary>
    /// Looked up on each use, so a change of vehicle takes effect at once. The exclamation mark
    /// only quiets the compiler and does not guard against a missing vehicle.
    /// </summary>
    private static CarPhysics Car => Config.MyControl.MyCar!;
    private static BoatPhysics Boat => Config.MyControl.MyBoat!;
    private static AircraftPhysics Aircraft => Config.MyControl.MyAircraft!;
    private static HelicopterPhysics Helicopter => Config.MyControl.MyHeli!;
    private static bool IsPlaying => Config.Step == GamePhase.Playing;

    public void CAR_Forward(float force)
    {
        // The car's motor takes only the direction: gas at 0.2 drives as hard as at 1. While the
        // boost is held, a zero force is not sent as 0, so releasing the pedal does not cut the
        // motor.
        if (IsPlaying)
            Car.InputMotor(force == 0f && !isUsingNos ? 0f : Maths.Sign(force));
        else if (StartsPlay(force))
            Car.InputBreak(0f);
    }

    public void CAR_Turn(float force)
    {
        // Steering alone does not start play for a car; the pedals or the boost do.
        if (IsPlaying)
            Car.InputSteer(Steering(force, ButtonSteering));
    }

    /// <summary>The boost. A release counts in every phase, or the car would later drive off by itself.</summary>
    public void CAR_Breaks(bool nos)
    {
        // Repeats are dropped, so the car hears of each change once.
        if (nos == isUsingNos || (nos && !Config.IsReadyOrPlaying))
            return;
        // Stored before the check for a car, so that a release clears the flag even when the car
        // is gone.
        isUsingNos = nos;
        if (!Config.MyControl.MyCar.Exists())
            return;
        Car.InputNos(nos);
        if (!nos)
            return;
        if (StartsPlay(1f))
            Car.InputBreak(0f);
        // The boost drives by itself, without the gas pedal.
        Car.InputMotor(1f);
    }

    public void BOAT_Forward(float force)
    {
        // During play a zero passes as well, which is how letting go reaches the boat.
        if (Applies(force))
            Boat.InputMotor(force);
    }

    public void BOAT_Turn(float force)
    {
        if (IsPlaying)
            Boat.steer = Steering(force, 1f);
    }

    public void AIRPLANE_Pitch(float force)
    {
        if (Applies(force))
            Aircraft.Pitch = Shaped(Curves.AIRPLANE_PITCH_INPUT, force);
    }

    public void AIRPLANE_Roll(float force)
    {
        if (Applies(force))
            Aircraft.Roll = Shaped(Curves.AIRPLANE_ROLL_INPUT, Math.Clamp(force, -1f, 1f));
    }

    public void AIRPLANE_Thrust(float force)
    {
        if (!Applies(force))
            return;
        // A lever within 0.01 of rest, or an engine that is off, leaves the automatic handbrake as
        // it is.
        if (MathF.Abs(force) > LeastThrust && Aircraft.GetEngineOn())
            Aircraft.AutoHandBrake = false;
        // The curve is used only from zero up; a negative thrust goes through unshaped.
        Aircraft.Thrust = force >= 0f ? Curves.AIRPLANE_THRUST_INPUT.Evaluate(force) : force;
    }

    public void AIRPLANE_Gears(bool status) => Aircraft.GearOnOff(status);

    public void AIRPLANE_Breaks(bool status)
    {
        Aircraft.BreaksOnOff(status);
        // The lever's position is sent again on every pass, so without the reset the old thrust
        // would work against the brakes.
        if (status)
            Config.MyControl.ctrlThrottle.Reset();
    }

    public void AIRPLANE_Action(bool status) => Aircraft.InputAction(status);

    public void HELICOPTER_Forward(float force)
    {
        if (Applies(force))
            Helicopter.InputForward(Shaped(Curves.HELICOPTER_FORWARD, force));
    }

    public void HELICOPTER_Turn(float force)
    {
        if (Applies(force))
            Helicopter.InputTurn(Shaped(Curves.HELICOPTER_TURN, force));
    }

    public void HELICOPTER_Strafe(float force)
    {
        if (Applies(force))
            Helicopter.forceStrafe = Shaped(Curves.HELICOPTER_STRAFE, force);
    }

    public void HELICOPTER_Thrust(float force)
    {
        if (Applies(force))
            Helicopter.forceAltitude = Shaped(Curves.HELICOPTER_THRUST, force);
    }

    public void HELICOPTER_Action(bool status) => Helicopter.InputAction(status);

    public void CHAR_Forward(float force)
    {
        if (Applies(force))
            Config.MyCharacter.inputAxeY = force;
    }

    public void CHAR_Turn(float force)
    {
        if (Applies(force))
            Config.MyCharacter.InputPadX(force);
    }

    public void CHAR_KeyTurn(float force)
    {
        if (Applies(force))
            Config.MyCharacter.inputKeyTurn = force;
    }

    /// <summary>Pitches the view by <paramref name="x"/> and turns the character by <paramref name="y"/>.</summary>
    public void CHAR_AimStick(float x, float y)
    {
        // The sum of squares is zero only when both parts are, so a purely sideways aim also
        // starts play, and parts of 1 and -1 do not cancel.
        if (!Applies(x * x + y * y))
            return;
        var sensitivity = Config.MyGunsManager.GetSensibility();
        Config.MyCamera.setRotate(new(x * sensitivity, 0f, 0f));
        var body = Config.MyCharacter.Owner;
        body.Rotation = Rotations.Yaw(y * sensitivity) * body.Rotation;
    }

    /// <summary>
    /// The button commands on foot have no phase check here and do not start play.
    /// </summary>
    public void CHAR_Paraglider(bool on) => Config.MyCharacter.InputParaglider(on);

    public void CHAR_Jump() => Config.MyCharacter.InputJump();

    public void CHAR_Shoot(bool on) => Config.MyGunsManager.SetShoot(on);

    public void CHAR_Reload() => Config.MyGunsManager.SetReload();

    public void CHAR_SwitchWeapon() => Config.MyGunsManager.SwitchWeapon();

    public void CHAR_IsAiming(GunsManager.AimEnum aim) => Config.MyGunsManager.SetInputAim(aim);

    public void ResetView(bool b, bool forceReset)
    {
        if (Config.IsReadyOrPlaying)
            Config.MyCamera.setResetView(b, forceReset);
    }

    public void RotateView(float x, float y)
    {
        if (!Config.IsReadyOrPlaying)
            return;
        // A drag of 10 pixels arrives as 2 at the default touch scale, and turns the view by 0.2,
        // or by 0.08 while aiming, before the sensitivity.
        var factor = Config.MyCamera.isAiming ? AimedLookFactor : LookFactor;
        Config.MyCamera.setRotate(new Vector3(x, y, 0f) * factor * Config.MyGunsManager.GetSensibility());
    }

    private static bool StartsPlay(float force)
    {
        // True only for the call that makes the switch. If the helicopter's forward command starts
        // play, it is lost, but the turn sent after it in the same pass already applies.
        if (Config.Step != GamePhase.Ready || force == 0f)
            return false;
        Config.Step = GamePhase.Playing;
        return true;
    }

    // The movement that starts play is not itself applied.
    private static bool Applies(float force) => !StartsPlay(force) && IsPlaying;

    /// <summary>
    /// The curve sees only the size of the force and the sign is put back, so both directions
    /// respond alike. If the curve gives 0.25 at 0.5, a force of -0.5 becomes -0.25.
    /// </summary>
    private static float Shaped(Curve curve, float force) => Maths.Sign(force) * curve.Evaluate(MathF.Abs(force));

    /// <summary>
    /// The button factor counts only outside the wheel and tilt schemes: a full press gives the car
    /// 0.7 and the boat 1.
    /// </summary>
    private static float Steering(float force, float buttonFactor) =>
        Config.PadMode switch
        {
            PadScheme.Wheel => Shaped(Curves.TURN_CURVE_WHEEL, force),
            PadScheme.Tilt => Shaped(Curves.TURN_CURVE_TILT, force),
            _ => buttonFactor * force,
        };
}
