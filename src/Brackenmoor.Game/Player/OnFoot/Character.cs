/*
 * Ties the on-foot player's physics body to its avatar model and steps both. Init, run from
 * OnEnabled, collects the components from the owner, its parent and the animator's model, and the
 * other methods rely on those references. The Input methods only store what was asked for; the
 * next fixed step uses it. There UpdateMe picks walking, falling or gliding by Status, then feeds
 * the animator, places the model, measures the speeds and deals with a jump last. OnFrame handles
 * what must not wait for a fixed step: catching the jump key and the timing of fire damage.
 */
namespace Brackenmoor.Game.Player.OnFoot;

/// <summary>The player on foot: a physics body that the stick steers and an animated model follows.</summary>
public sealed partial class Character : Component
{
    private const float SpeedSmoothingRate = 4f;

    private bool _isJumpLatched;

    public enum StatusEnum
    {
        None,
        Ground,
        Fall,
        Paraglider,
        Dead,
        Jumping,
        FallLight,
    }

    /// <summary>The animator of the avatar model that is shown. After changing it, call <see cref="Init"/>.</summary>
    public required Animator animator { get; set; }
    public required SceneObject Head { get; set; }
    public required JumpAudio myJumpAudio { get; init; }

    public bool IsInterior { get; set; }
    /// <summary>
    /// While true, Walk follows the stick; while false, and with followPhysics on, Walk leads the
    /// body towards moveTarget instead.
    /// </summary>
    public bool canControl { get; set; } = true;

    /// <summary>True while the body leads and the model follows; false while an interaction moves the model.</summary>
    public bool followPhysics { get; set; } = true;

    public float inputAxeX { get; private set; }
    public float inputAxeY { get; set; }

    /// <summary>The turn keys' share of <see cref="KeyTurnDegreesPerSecond"/>, from -1 (left) to 1 (right).</summary>
    public float inputKeyTurn { get; set; }

    /// <summary>Metres a second, smoothed.</summary>
    public float Speed { get; private set; }
    public float SpeedForward { get; private set; }
    public float SpeedAltitude { get; private set; }

    public Body body { get; private set; } = null!;
    public CharacterInteraction interaction { get; private set; } = null!;
    public SceneObject originalParent { get; private set; } = null!;
    public OmbreCharacter myOmbre { get; private set; } = null!;
    public AnimatorMovement animatorMovement { get; private set; } = null!;
    public AnimatorEvents animatorEvents { get; private set; } = null!;
    public IKController ikController { get; private set; } = null!;
    public CharacterSteer myCharSteer { get; private set; } = null!;
    public RagdollController ragdoll { get; private set; } = null!;
    public GunCharacter gunCharacter { get; private set; } = null!;

    /// <summary>Registers the character and links it with the parts of its avatar model.</summary>
    public void Init()
    {
        body = Owner.Require<Body>();
        _capsule = Owner.Require<Collider>();
        interaction = Owner.Require<CharacterInteraction>();
        originalParent = Owner.Parent!;
        // Hidden children are searched too, because InputChangeControl may have switched the
        // shadow off.
        myOmbre = originalParent.GetInChildren<OmbreCharacter>(includeHidden: true)!;
        (Config.MyCharacter, Config.MyCharacterGO) = (this, originalParent);

        // The references below belong to this one model, so after a change of animator they point
        // at the former model until Init runs again.
        var model = animator.Owner;
        animatorMovement = model.Require<AnimatorMovement>();
        animatorEvents = model.Require<AnimatorEvents>();
        ikController = model.Require<IKController>();
        myCharSteer = model.Require<CharacterSteer>();
        ragdoll = model.Require<RagdollController>();
        gunCharacter = model.Require<GunCharacter>();
        interaction.character = this;
        foreach (var part in model.AllInChildren<AvatarPart>(includeHidden: true))
            part.character = this;
        AvatarManager.Instance.IfPresent()?.SetCharacter(model.Require<AvatarCharacter>());

        // The wanted headings start at the present facing, so no turn is left over from before.
        horizontalForward = goalHorizontalForward = Owner.Forward;
        JumpParachuteTuto = Settings.GetInt(ParagliderTipKey);
    }

    /// <summary>
    /// The curve is read at the size of the input and the sign is put back afterwards, so left and
    /// right respond alike: where the curve gives 0.25 for 0.5, an input of -0.5 is stored as
    /// -0.25.
    /// </summary>
    public void InputPadX(float x) =>
        inputAxeX = Maths.Sign(x) * Config.MyControlSetting.TURN_ATTENUATION.Evaluate(MathF.Abs(x));

    public void InputPadY(float y) => inputAxeY = y;

    /// <summary>
    /// Returns the value after the attenuation curve, not the one that was passed to InputPadX.
    /// </summary>
    public float GetInputPadX() => inputAxeX;

    public void InputReset() => inputAxeX = inputAxeY = inputKeyTurn = 0f;

    public void StopCharacter()
    {
        InputReset();
        // Clearing the axes alone would leave the last drive standing until the next Walk, and a
        // body about to be put to sleep gets none.
        directionMagnitude = directionMagnitudeFakeForAnimator = strafeMagnitude = 0f;
        isMove = false;
        Config.MyGunsManager.SetInputAim(GunsManager.AimEnum.None);
    }

    public void InputCanControl(bool yes)
    {
        canControl = yes;
        // Control can change hands during a jump out of the air without the weapon being touched.
        if (!JumpOutFromAir)
            Config.MyGunsManager.PutawayWeapon(!yes);
    }

    /// <summary>Wakes the body, or puts it to sleep while a vehicle has control. The model stays in view.</summary>
    public void InputChangeControl(bool active)
    {
        if (!active)
        {
            // This has to come before the body is switched off: the model stays in view, and
            // without a last feed of the zeroed drives it would go on showing the former movement.
            StopCharacter();
            FeedAnimator();
        }
        Owner.SetActive(active);
        animatorMovement.Enabled = active;
        // The shadow is switched separately from the body, and a dead character does not get it
        // back on waking.
        myOmbre.Owner.SetActive(active && Status != StatusEnum.Dead);
    }

    public void InputInteraction(bool go)
    {
        // Starting needs control, but interrupting does not, so an interaction that has taken
        // control away can still be broken off.
        if (!go)
            InterruptInteraction();
        else if (canControl)
            StartGoToInteraction();
    }

    public void StartGoToInteraction() => interaction.StartGoToInteraction();

    public void InterruptInteraction() => interaction.InterruptInteraction();

    public void ForceCharacterPos(InteractiveObject interactive) => interaction.ForceCharPos(interactive);

    public void SetInterior(bool isInterior)
    {
        IsInterior = isInterior;
        Config.MyCamera.ChangeCameraCharacterPos(GroundView);
    }

    public void SetPosition(SceneObject place)
    {
        // The pose is read before anything moves, so a place that hangs beneath the character's
        // own root still gives its old pose.
        var (position, rotation) = (place.Position, place.Rotation);
        animator.Owner.At(default);
        Owner.At(default);
        // The root takes the pose here, whereas ForcePositionRotation moves the body alone.
        originalParent.SetPose(position, rotation);
        // Read after the root has turned; headings kept from the old place would no longer match
        // the facing.
        horizontalForward = goalHorizontalForward = Owner.Forward;
        ResetTouchedFire();
    }

    /// <summary>
    /// Moves the body at once, but sets only the wanted headings and leaves the body's rotation as
    /// it is.
    /// </summary>
    public void ForcePositionRotation(Vector3 position, Vector3 forward)
    {
        Owner.Position = position;
        horizontalForward = goalHorizontalForward = forward;
    }

    protected override void OnEnabled() => Init();

    protected override void OnStarted()
    {
        Config.MyGunsManager.CharacterSpawn();
        // A status that was set before the start is kept; only None is replaced.
        if (Status == StatusEnum.None)
            SetStatus(StatusEnum.Ground, modifyWeapState: false);
        Config.isRetryToSelectionProcessOn = false;
    }

    // A hidden body is not told when it leaves a zone.
    protected override void OnDisabled() => ResetTouchedFire();

    protected override void OnFrame()
    {
        // Most frames of a fast display have no fixed step, so the press is kept for the next one.
        _isJumpLatched |= Keyboard.WasPressed(Key.Space) && IsJumpOffered;
        // IsHitDue counts down by the time it is given, so it must be called once a frame. The
        // test for Dead comes first, so that countdown stands still for a dead character.
        if (Status != StatusEnum.Dead && _fire.IsHitDue(Clock.Delta))
            Config.MyHealth.SetNewInjury(Owner.Position, Config.FireDamageToPlayer);
    }

    protected override void OnFixedStep() => UpdateMe(Clock.Delta);

    private void UpdateMe(float dt)
    {
        // None and FallLight match no case: no movement method runs for them, but the steps after
        // the switch still do.
        switch (Status)
        {
            case StatusEnum.Dead:
                // Returning rather than breaking leaves the animator, the model's position and the
                // measured speeds as they are.
                return;
            case StatusEnum.Ground or StatusEnum.Jumping:
                Walk(dt);
                break;
            case StatusEnum.Fall:
                FreeFall(dt);
                break;
            case StatusEnum.Paraglider:
                Glide(dt);
                break;
        }

        FeedAnimator();
        animatorMovement.SetPositionRotation();
        var velocity = body.Velocity;
        // Each step closes a share of the gap: at 0.02 seconds the share is 0.08, so from 0
        // towards 5 the first step gives 0.4. The two speeds below are not smoothed, and
        // SpeedForward is negative when moving backwards.
        Speed = Maths.Lerp(Speed, velocity.Length(), SpeedSmoothingRate * dt);
        SpeedAltitude = velocity.Y;
        SpeedForward = Vector3.Dot(velocity, Owner.Forward);
        NoticeFalling();
        if (_isJumpLatched)
            InputJump();
        // Cleared whether or not InputJump led to a jump, so a press is offered to one step and
        // not tried again later.
        _isJumpLatched = false;
    }
}
