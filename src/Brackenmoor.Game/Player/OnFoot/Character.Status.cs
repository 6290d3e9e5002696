/*
 * Holds the character's status and carries out what a change of it brings. SetStatus stores the
 * new value first, then branches, with BeginStanding and BeginFlight setting triggers, damping,
 * wind, camera and canopy. NoticeFalling turns a drop into FallLight or Fall, and ComeDown, called
 * by the contact handlers, brings the character back to Ground. The times recorded on the way are
 * what the settling and landing tests measure from.
 */
namespace Brackenmoor.Game.Player.OnFoot;

// The changes between standing, jumping, falling and gliding, and what each tells the rest of the game.
public sealed partial class Character
{
    private const float JumpButtonWaitSeconds = 0.2f;
    private const float SettleSeconds = 1f;

    private static readonly string[] AirTriggers = ["GetFallLight", "GetFalling", "GetParagliding", "GetJump"];

    public StatusEnum Status { get; private set; }

    /// <summary>The upward speed of a jump, in metres a second.</summary>
    public float JUMP_HEIGHT { get; init; } = 8f;
    public float LimitSpeedToFallLight { get; init; } = -5f;
    public float LimitSpeedToFall { get; init; } = -13f;
    public float DragDefault { get; init; } = 0.3f;
    public float DragFall { get; init; } = 0.5f;

    public float TimeGrounded { get; private set; }
    public float TimeJumping { get; private set; }
    public float TimeFalling { get; private set; }

    private FootView GroundView => IsInterior ? FootView.Indoors : FootView.Ground;

    private static bool IsGetInOffered => Config.MyManageDialog.currentStatusInterrractCar == ContextButton.GetIn;

    private static bool IsJumpOffered => Config.IsReadyOrPlaying && Config.MyControl.goJumpBTChar.Owner.IsActive;

    // A jump while climbing into a cab would cut the clip short of the event that hands over control.
    public void InputJump()
    {
        if (Status != StatusEnum.Ground || !canControl)
            return;
        // A landing trigger still pending could cut the jump's clip short.
        animator.ResetTrigger("GetGround");
        SetStatus(StatusEnum.Jumping, modifyWeapState: true);
        Config.MyControl.goJumpBTChar.SetTexture(true);
        myJumpAudio.PlayJumpStart();
    }

    public void SetStatus(StatusEnum status, bool modifyWeapState)
    {
        // Death is final, and asking again for the current status restarts neither its clip nor
        // its clock.
        if (status == Status || Status == StatusEnum.Dead)
            return;
        Status = status;
        // Keeps the heading and drops pitch and roll, so the flight attitude starts level.
        FallRotation = new(0f, Owner.Euler.Y, 0f);
        Config.MyControl.goParagliderBTChar.SetActive(status is StatusEnum.Fall or StatusEnum.Paraglider);
        // The "or" joins the two statuses inside the pattern, so indoors the button is hidden for
        // both.
        Config.MyControl.goJumpBTChar.Owner.SetActive(!IsInterior && status is StatusEnum.Ground or StatusEnum.Jumping);
        switch (status)
        {
            case StatusEnum.Ground:
                BeginStanding(modifyWeapState);
                break;
            case StatusEnum.Fall:
                // Folding the paraglider comes through here as well, so the two seconds that
                // ComeDown allows start afresh.
                TimeFalling = Clock.Time;
                StopCharacter();
                BeginFlight("GetFalling", DragFall, FootView.Fall);
                Config.MyGunsManager.PutawayWeapon(true);
                break;
            case StatusEnum.Paraglider:
                FallSpeedfwd = GLIDER_MAXSPEED_FWD.Y / 2f;
                Owner.Rotation = Rotations.FromEuler(FallRotation);
                BeginFlight("GetParagliding", DragGliderCurrent, FootView.Paraglider);
                break;
            case StatusEnum.Jumping:
                TimeJumping = Clock.Time;
                animator.SetTrigger("GetJump");
                body.Velocity = Vectors.Up * JUMP_HEIGHT;
                break;
            case StatusEnum.FallLight:
                animator.SetTrigger("GetFallLight");
                break;
            case StatusEnum.Dead:
                AudioWind.Stop();
                SetCanopy(false);
                break;
        }
    }

    private static void SetCanopy(bool isOpen) => Config.MyControl.MyParaglider.IfPresent()?.OpenGlider(isOpen);

    private void BeginStanding(bool takesToolOut)
    {
        TimeGrounded = Clock.Time;
        // An air trigger that was never consumed could send the standing figure into a flying
        // clip.
        foreach (var trigger in AirTriggers)
            animator.ResetTrigger(trigger);
        // Takes the facing from the landing, or the character would turn back to where it faced
        // before the flight.
        goalHorizontalForward = Owner.Forward;
        horizontalForward = Owner.Forward.Flat();
        body.Damping = DragDefault;
        AudioWind.Stop();
        // Fall sets no speed of its own, so the next one starts from this value, 20 at the
        // defaults. Folding the paraglider keeps the gliding speed instead.
        FallSpeedfwd = GLIDER_FALLMAXSPEED_FWD.Y / 2f;
        Config.MyCamera.ChangeCameraCharacterPos(GroundView);
        SetCanopy(false);
        if (!IsGetInOffered)
            After(JumpButtonWaitSeconds, JumpButtonWait);
        if (takesToolOut)
            Config.MyGunsManager.PutawayWeapon(false);
    }

    private void BeginFlight(string trigger, float drag, FootView view)
    {
        animator.SetTrigger(trigger);
        body.Damping = drag;
        // Lets the body slide down a steep face to a floor where it can land.
        _capsule.Friction = 0f;
        // Going between fall and glide leaves the wind running instead of starting it over.
        if (!AudioWind.IsPlaying)
            AudioWind.Play();
        Config.MyCamera.ChangeCameraCharacterPos(view);
        // Relies on SetStatus having stored the new status already; a fall thereby folds the
        // canopy.
        SetCanopy(Status == StatusEnum.Paraglider);
    }

    private void JumpButtonWait()
    {
        CancelCalls(JumpButtonWait);
        // Both conditions may have changed during the wait, so they are tested again.
        if (Status == StatusEnum.Ground && !IsGetInOffered)
            Config.MyControl.goJumpBTChar.SetTexture(false);
    }

    private void NoticeFalling()
    {
        // A call makes one change at most: at the default limits, a drop from the ground passes
        // through FallLight below -5 before it can become Fall below -13. The settling second
        // keeps speed left over from a landing from counting as a new fall.
        if (
            Status == StatusEnum.Ground
            && SpeedAltitude < LimitSpeedToFallLight
            && Clock.Time - TimeGrounded > SettleSeconds
        )
            SetStatus(StatusEnum.FallLight, modifyWeapState: true);
        else if (Status is StatusEnum.Jumping or StatusEnum.FallLight && SpeedAltitude < LimitSpeedToFall)
            SetStatus(StatusEnum.Fall, modifyWeapState: true);
    }
}
