/*
 * Runs one pass of player input. UpdateMe refreshes the key axes, sends the controls of the
 * current mode through its Route method, and then handles the look area, which works in every
 * mode. The Route methods merge keys, touch and, where it applies, tilt, and pass the result to
 * playerMove, which decides whether the game phase accepts it. The OnClick methods are a separate
 * path for buttons and act at once. Aim and look keep a little state between passes, so a touch
 * has to be seen pressed before it is seen dragging.
 */
namespace Brackenmoor.Game.Controls.Routing;

/// <summary>Adds up the keys, the on-screen controls and the tilt, and hands the result to the dispatcher.</summary>
public sealed class InputClavier : Component
{
    private const float YawOffsetDegreesPerSecond = 30f;

    // A touch of the aim stick that never goes further than this is a tap.
    private const float TapDeflection = 0.07f;

    /// <summary>
    /// The look area reports where the pointer is, not how far it moved, so the last position is
    /// kept to subtract.
    /// </summary>
    private Vector2 _previousLook;
    /// <summary>
    /// The furthest the aim stick got in the present touch, which tells at release whether it was a
    /// tap.
    /// </summary>
    private float _largestAimDeflection;

    public required PlayerMove playerMove { get; init; }
    public required InputGyro inGyro { get; init; }
    public required KeyAxes Keys { get; init; }

    /// <summary>The scale of a look drag for each pixel, before the dispatcher's own factors.</summary>
    public float TOUCH_SCALE_FACTOR { get; init; } = 0.2f;

    private static ControlManager Controls => Config.MyControl;
    private static bool IsTilt => Config.PadMode == PadScheme.Tilt;

    public void UpdateMe()
    {
        // Read comes first because the routes use its axes, and once a pass because
        // HasStartedMoving compares with the read before.
        Keys.Read();
        switch (Config.PlayerControl)
        {
            case Config.PlayerControlEnum.Character:
                RouteCharacter();
                break;
            case Config.PlayerControlEnum.Car:
                RouteCar();
                break;
            case Config.PlayerControlEnum.Boat:
                RouteBoat();
                break;
            case Config.PlayerControlEnum.Airplane:
                RouteAircraft();
                break;
            case Config.PlayerControlEnum.Helicopter:
                RouteHelicopter();
                break;
        }
        RouteLook(Controls.ctrlCenterPad);
    }

    public void OnClickShoot(bool on) => playerMove.CHAR_Shoot(on);

    public void OnClickReload() => playerMove.CHAR_Reload();

    public void OnClickJump() => playerMove.CHAR_Jump();

    public void OnClickParaglider(bool on) => playerMove.CHAR_Paraglider(on);

    public void OnClickSwitchWeapon()
    {
        if (
            Config.MyCharacter.Status
            is Character.StatusEnum.Fall
                or Character.StatusEnum.Paraglider
                or Character.StatusEnum.Dead
        )
            return;

        // During a mission the tools come from the truck, or from the station's own hose.
        var hasSupply =
            Controls.MyCar.Exists() || (RopeHandler.Instance.Exists() && RopeHandler.Instance.isUsingCustomHose);
        if (Config.MissionStep == MissionPhase.None || hasSupply)
            playerMove.CHAR_SwitchWeapon();
    }

    public void OnClickActionHeli(bool on) => playerMove.HELICOPTER_Action(on);

    public void OnClickActionAircraft(bool on) => playerMove.AIRPLANE_Action(on);

    /// <summary>The aircraft's brakes, or the car's boost.</summary>
    public void OnClickBrake(bool on)
    {
        // A release passes in every mode but the airplane's, so a boost held while the player
        // leaves the car on foot is still cleared. A press outside the car and the airplane is
        // dropped.
        if (Config.PlayerControl == Config.PlayerControlEnum.Airplane)
            playerMove.AIRPLANE_Breaks(on);
        else if (Config.PlayerControl == Config.PlayerControlEnum.Car || !on)
            playerMove.CAR_Breaks(on);
    }

    public void OnClickGears(bool on)
    {
        if (Config.PlayerControl == Config.PlayerControlEnum.Airplane)
            playerMove.AIRPLANE_Gears(on);
    }

    /// <summary>
    /// Goes straight to the camera, so unlike playerMove.ResetView it does not depend on the game
    /// phase.
    /// </summary>
    public void GetControlDisable() => Config.MyCamera.IfPresent()?.setResetView(true, true);

    /// <summary>
    /// A key at 1 and a stick at 0.5 give 1, not 1.5, and opposite inputs cancel out.
    /// </summary>
    private static float Sum(float keys, float touch) => Math.Clamp(keys + touch, -1f, 1f);

    /// <summary>
    /// Gas wins over brake: with gas at 0.6 and brake at -1 the touch share is 0.6. The brake
    /// counts only below zero.
    /// </summary>
    private float Pedals(PadBTQRB gas, PadBTQRB brake) =>
        Sum(Keys.Vertical, gas.position > 0f ? gas.position : MathF.Min(brake.position, 0f));

    /// <summary>Sideways and forward, from the tilt or else from the keys and a stick.</summary>
    private Vector2 FlightStick(CtrlPadXY stick) =>
        IsTilt ? Tilt() : new(Sum(Keys.Horizontal, stick.position.X), Sum(Keys.Vertical, stick.position.Y));

    private Vector2 Tilt()
    {
        // Each update advances the gyro's smoothing, so this should run once a pass. The gyro's
        // pitch is the lean to the right and fills X, its roll the lean forward and fills Y.
        inGyro.UpdateMe();
        return new(inGyro.pitch, inGyro.roll);
    }

    private void RouteCar()
    {
        var touch =
            Config.PadMode == PadScheme.Wheel ? Controls.ctrlTurnWheelCar.position : Controls.ctrlTurnBTCar.position;
        playerMove.CAR_Forward(Pedals(Controls.ctrlGazCarQRB, Controls.ctrlBrakeCarQRB));
        // Tilt replaces keys and touch for the steering alone; the pedals still take both.
        playerMove.CAR_Turn(IsTilt ? Tilt().X : Sum(Keys.Horizontal, touch));
    }

    private void RouteBoat()
    {
        playerMove.BOAT_Forward(Pedals(Controls.ctrlGazBoatQRB, Controls.ctrlBrakeBoatQRB));
        playerMove.BOAT_Turn(Sum(Keys.Horizontal, Controls.ctrlTurnBoat.position));
    }

    private void RouteAircraft()
    {
        // A key springs back and the throttle must not, so the keys move the lever itself.
        Controls.ctrlThrottle.Push(Keys.Thrust);
        var stick = FlightStick(Controls.ctrlPitchRoll);
        playerMove.AIRPLANE_Pitch(stick.Y);
        playerMove.AIRPLANE_Roll(stick.X);
        // Read after the push, so that this pass's key movement is already in the lever.
        playerMove.AIRPLANE_Thrust(Controls.ctrlThrottle.positionY);
    }

    private void RouteHelicopter()
    {
        var stick = FlightStick(Controls.ctrlTurnHeli);
        var lever = Controls.ctrlThrottleHeli.position;
        playerMove.HELICOPTER_Forward(stick.Y);
        playerMove.HELICOPTER_Turn(stick.X);
        playerMove.HELICOPTER_Thrust(Sum(Keys.Thrust, lever.Y));
        playerMove.HELICOPTER_Strafe(Sum(Keys.Strafe, lever.X));
        if (Config.DEBUG && Keyboard.WasPressed(Key.Shift))
            playerMove.HELICOPTER_Action(true);
    }

    private void RouteCharacter()
    {
        var walk = Controls.ctrlJoystickChar;
        var aim = Controls.ctrlAimStickChar;
        var aimStatus = Config.MyGunsManager.AimStatus;

        // Standing, the turn keys turn at a rate of their own, where the stick would swing round at its fastest.
        // On the move they steer as the stick does, aiming they strafe, and in the air they steer the fall.
        var forward = Sum(Keys.Vertical, walk.position.Y);
        // Holding D at a standstill sends 1 to CHAR_KeyTurn and leaves the turn to the stick. With
        // W held too, forward is no longer 0, so D goes into the turn instead and the key turn
        // drops to 0.
        var isKeyTurn =
            aimStatus == GunsManager.AimEnum.None
            && forward == 0f
            && Config.MyCharacter.Status is Character.StatusEnum.Ground or Character.StatusEnum.Jumping;
        var turn = isKeyTurn ? walk.position.X : Sum(Keys.Horizontal, walk.position.X);
        if (aimStatus == GunsManager.AimEnum.None)
            turn += TakeYawOffset();

        if (walk.status == TouchStatus.Pressed || Keys.HasStartedMoving)
        {
            // Setting off settles a started aim as Aimed, unless the aim stick is still in use.
            if (aimStatus == GunsManager.AimEnum.Aiming && aim.status == TouchStatus.Idle)
                playerMove.CHAR_IsAiming(GunsManager.AimEnum.Aimed);
            walk.AcknowledgePress();
        }
        RouteAim(aim);
        playerMove.CHAR_Forward(forward);
        playerMove.CHAR_Turn(turn);
        // The zero has to be sent too, or the character would keep the last key turn.
        playerMove.CHAR_KeyTurn(isKeyTurn ? Keys.Horizontal : 0f);
    }

    // The character turns towards where the view looks, and the view comes back behind it.
    private static float TakeYawOffset()
    {
        var view = Config.MyCamera.rotateView;
        Config.MyCamera.rotateView = view with
        {
            Y = Maths.MoveTowards(view.Y, 0f, YawOffsetDegreesPerSecond * Clock.Delta),
        };
        // Returns the offset as it was before the step. With view.Y at 12 and a frame of 0.02 s,
        // the view goes back by 0.6 to 11.4 and the turn gets 12.
        return view.Y;
    }

    private void RouteAim(CtrlPadXYRect aim)
    {
        switch (aim.status)
        {
            case TouchStatus.Pressed:
                aim.AcknowledgePress();
                playerMove.CHAR_IsAiming(GunsManager.AimEnum.Aiming);
                _largestAimDeflection = 0f;
                break;
            case TouchStatus.Dragging:
                var moved = aim.TakeMovement();
                playerMove.CHAR_AimStick(-moved.Y, moved.X);
                // Keeps the maximum, so a stick drawn out to 0.5 and brought back to the centre is
                // not taken for a tap.
                _largestAimDeflection = MathF.Max(_largestAimDeflection, aim.position.Length());
                break;
            case TouchStatus.Released:
                // A touch that got no further than 0.05 ends as Aimed; one that reached 0.3 leaves
                // the aim as it is. With the mouse the travel does not matter.
                if (_largestAimDeflection < TapDeflection || aim.IsMouseDriven)
                    playerMove.CHAR_IsAiming(GunsManager.AimEnum.Aimed);
                aim.Reset();
                break;
        }
    }

    private void RouteLook(CtrlCenterPad pad)
    {
        switch (pad.status)
        {
            case TouchStatus.Pressed:
                pad.AcknowledgePress();
                playerMove.CHAR_IsAiming(GunsManager.AimEnum.None);
                playerMove.ResetView(false, false);
                break;
            case TouchStatus.Dragging:
                var moved = (pad.position - _previousLook) * TOUCH_SCALE_FACTOR;
                playerMove.RotateView(-moved.Y, moved.X);
                break;
            case TouchStatus.Released:
                playerMove.ResetView(true, false);
                pad.Reset();
                break;
        }
        // Stored in every state, so that the first drag after a press measures from that press and
        // not from an older touch.
        _previousLook = pad.position;
    }
}
