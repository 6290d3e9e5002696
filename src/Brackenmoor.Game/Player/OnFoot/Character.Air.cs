/*
 * Steers the character through the air. InputJumpOutFromAir starts a fall and InputParaglider
 * switches between falling and gliding, both through SetStatus, which also resets FallRotation. In
 * FreeFall and Glide, Lean first eases the attitude towards the stick, and FlyForward then turns
 * the new facing into velocity, so their order matters. FallRotation and FallSpeedfwd carry over
 * from step to step.
 */
namespace Brackenmoor.Game.Player.OnFoot;

// Free fall, the paraglider and bailing out. Ranges are (least, most).
public sealed partial class Character
{
    private const string ParagliderTipKey = "TutoJumpParachute";
    private const int ParagliderTipShowings = 4;
    private const float ParagliderTipDelaySeconds = 1f;
    private const float BailOutKick = 10f;
    private const float BailOutClearSeconds = 3f;
    private const float GlidePitchDegrees = 15f;

    // Fractions a second by which the attitude and the forward speed approach what the stick asks.
    private const float FallAttitudeRate = 1.5f;
    private const float FallSpeedRate = 0.5f;
    private const float GlideAttitudeRate = 0.5f;
    private const float GlideSpeedRate = 0.3f;

    private const float FallWindPitch = 0.9f;
    private const float GlideWindPitch = 0.7f;
    private const float DiveWindPitch = 0.5f;

    private float? _gliderDrag;
    private Vector2? _fallDrag;

    /// <summary>The point that the body swings beneath, under the canopy.</summary>
    public required SceneObject ParagliderPivot { get; init; }
    public required SceneObject GliderPos { get; init; }
    public required SoundSource AudioWind { get; init; }

    public float GLIDER_SPEED_TURN { get; init; } = 20f;
    public float GLIDER_ANGLE_ROLL { get; init; } = 25f;
    public Vector2 GLIDER_ANGLE_PITCH { get; init; } = new(-10f, 30f);
    public Vector2 GLIDER_FALLMAXSPEED_FWD { get; init; } = new(10f, 40f);
    public Vector2 GLIDER_FALLMAXSPEED_BACK { get; init; } = new(-8f, 0f);
    public Vector2 GLIDER_MAXSPEED_FWD { get; init; } = new(5f, 25f);
    public Vector2 GLIDER_MAXSPEED_BACK { get; init; } = new(-8f, 0f);

    /// <summary>The drag in free fall, lying flat and diving.</summary>
    public Vector2 GLIDER_FALLMAXSPEED_FALLDRAG { get; init; } = new(0.6f, 0.3f);
    /// <summary>
    /// FreeFall reads this at every step, so an override acts during the fall.
    /// </summary>
    public Vector2 GLIDER_FALLMAXSPEED_FALLDRAG_CURRENT => _fallDrag ?? GLIDER_FALLMAXSPEED_FALLDRAG;
    public float DragGliderDefault { get; init; } = 3.5f;
    /// <summary>
    /// SetStatus reads this when the paraglider opens and Glide does not read it again, so an
    /// override set in mid-glide leaves the damping as it is.
    /// </summary>
    public float DragGliderCurrent => _gliderDrag ?? DragGliderDefault;

    /// <summary>Pitch, yaw and roll in the air.</summary>
    public Vector3 FallRotation { get; private set; }
    public float FallSpeedfwd { get; private set; }

    /// <summary>Set while a bail-out is being processed, so that the tool stays put away.</summary>
    public bool JumpOutFromAir { get; set; }

    /// <summary>How often the paraglider tip has been shown.</summary>
    public int JumpParachuteTuto { get; private set; }

    public void SetDragGlider(float drag) => _gliderDrag = drag;

    public void SetDragGliderDefault() => _gliderDrag = null;

    public void SetDragFall(Vector2 drag) => _fallDrag = drag;

    public void SetDragFallDefault() => _fallDrag = null;

    /// <summary>Opens the paraglider in a fall, or folds it again.</summary>
    public void InputParaglider(bool pressed = true)
    {
        Config.MyControl.TutoParaglider.SetActive(false);
        if (Status is StatusEnum.Fall or StatusEnum.Paraglider)
            SetStatus(Status == StatusEnum.Fall ? StatusEnum.Paraglider : StatusEnum.Fall, modifyWeapState: true);
    }

    public void InputJumpOutFromAir()
    {
        JumpOutFromAir = true;
        SetStatus(StatusEnum.Fall, modifyWeapState: true);
        // For three seconds the body can pass through the vehicle that it leaves; otherwise the
        // two would collide at the exit.
        LayerMatrix.Set(Layers.Character, Layers.PlayerVehicle, false);
        After(BailOutClearSeconds, RestoreVehicleCollisions);
        // The kick replaces the whole velocity. Only a helicopter with JumpDontCrash set goes
        // without it.
        if (
            Config.PlayerControl != Config.PlayerControlEnum.Helicopter
            || Config.MyControl.MyHeli is not { JumpDontCrash: true }
        )
            body.Velocity = Vectors.Up * BailOutKick;
        if (JumpParachuteTuto < ParagliderTipShowings)
        {
            Settings.SetInt(ParagliderTipKey, ++JumpParachuteTuto);
            After(ParagliderTipDelaySeconds, ShowParagliderTip);
        }
        JumpOutFromAir = false;
    }

    private static void RestoreVehicleCollisions() => LayerMatrix.Set(Layers.Character, Layers.PlayerVehicle, true);

    /// <summary>
    /// The fall may have ended during the delay, so the status is looked at again.
    /// </summary>
    private void ShowParagliderTip() => Config.MyControl.TutoParaglider.SetActive(Status == StatusEnum.Fall);

    private void FreeFall(float dt)
    {
        // At the default range, a full pull on the stick asks for -30 and is held at -10, while
        // half forward gives 15.
        var pitch = Maths.Clamp(GLIDER_ANGLE_PITCH.Y * inputAxeY, GLIDER_ANGLE_PITCH.X, GLIDER_ANGLE_PITCH.Y);
        Owner.Rotation = Lean(pitch, FallAttitudeRate, dt);
        FlyForward(GLIDER_FALLMAXSPEED_FWD, GLIDER_FALLMAXSPEED_BACK, FallSpeedRate * dt);
        // Replaces the damping that SetStatus gave. At the defaults, half forward yields 0.45,
        // midway between flat and diving.
        body.Damping = Maths.Lerp(
            GLIDER_FALLMAXSPEED_FALLDRAG_CURRENT.X,
            GLIDER_FALLMAXSPEED_FALLDRAG_CURRENT.Y,
            inputAxeY
        );
        AudioWind.Pitch = FallWindPitch + DiveWindPitch * Maths.Clamp01(FallRotation.X / GLIDER_ANGLE_PITCH.Y);
    }

    private void Glide(float dt)
    {
        var rotation = Lean(GlidePitchDegrees * inputAxeY, GlideAttitudeRate, dt);
        // Turns the body about the pivot: the rotated offset is taken from the pivot's world
        // position, so that point stays still and the body swings.
        Owner.SetPose(ParagliderPivot.Position - rotation.Apply(ParagliderPivot.LocalPosition), rotation);
        FlyForward(GLIDER_MAXSPEED_FWD, GLIDER_MAXSPEED_BACK, GlideSpeedRate * dt);
        AudioWind.Pitch = GlideWindPitch + DiveWindPitch * Maths.Clamp01(FallRotation.X / GlidePitchDegrees);
    }

    /// <summary>
    /// Pitch and roll close a share of the gap at each step, 3 per cent at a rate of 1.5 and a step
    /// of 0.02 s, while yaw simply adds up.
    /// </summary>
    private Quaternion Lean(float pitch, float rate, float dt)
    {
        FallRotation = new(
            Maths.Lerp(FallRotation.X, pitch, rate * dt),
            FallRotation.Y + GLIDER_SPEED_TURN * TurnShare * inputAxeX * dt,
            Maths.Lerp(FallRotation.Z, -GLIDER_ANGLE_ROLL * inputAxeX, rate * dt)
        );
        return Rotations.FromEuler(FallRotation);
    }

    private void FlyForward(Vector2 ahead, Vector2 astern, float share)
    {
        const float BrakingStick = -0.1f;
        // The top forward speed is reached at half stick: in free fall, 0.25 asks for 25 out of 10
        // to 40. A pull of up to 0.1 still counts as forward, and -0.5 asks for -4.
        var goal =
            inputAxeY >= BrakingStick
                ? Maths.Lerp(ahead.X, ahead.Y, 2f * inputAxeY)
                : Maths.Lerp(astern.Y, astern.X, -inputAxeY);
        FallSpeedfwd = Maths.Lerp(FallSpeedfwd, goal, share);
        // The vertical speed is kept, so the descent goes on undisturbed. Forward tilts with the
        // pitch, so a speed of 20 nosed down 30 degrees covers about 17.3 over the ground.
        if (!body.IsKinematic)
            body.Velocity = (Owner.Forward * FallSpeedfwd) with { Y = body.Velocity.Y };
    }
}
