/*
 * Drives a hostage through one state machine. SetStatus is the gate for changes of state: it
 * resets the inputs, swaps the hit shapes, starts what the new state needs and tells the manager
 * of a rescue or a death. OnFrame steers towards the escape point or the current waypoint through
 * MoveGo, passes InputTurn and InputForward to the animator, and weighs nearby gunfire. Hits,
 * blasts and vehicle contacts come in through SetImpact, SetKidsImpact and OnContactBegan.
 */
namespace Brackenmoor.Game.Opponents;

/// <summary>
/// A hostage: he stands, kneels with his hands up or walks a round; gunfire near him makes him lie flat or run, and he
/// runs when the man guarding him falls. Those of one place sit under a <see cref="HostageManager"/>.
/// </summary>
public sealed class HostageController : Component, IShotTarget
{
    public enum StatusEnum
    {
        /// <summary>
        /// As the first value it is what Status holds before OnStarted, so a StatusInit of Idle
        /// returns from SetStatus at once.
        /// </summary>
        Idle,
        Patrol,
        Grounded,
        Escape,
        Dead,
        None,
    }

    public const float RemoveDeadSeconds = 10f;
    /// <summary>
    /// Health lost per hit while RealDamage is off, whatever the mode: from 100 to 65, 30 and -5,
    /// so the third hit kills outside kids mode.
    /// </summary>
    public const float KidsHitHealth = 35f;
    public const float FrightMetres = 30f;

    /// <summary>Seconds between two chances that nearby gunfire frightens him.</summary>
    public const float FrightCheckSeconds = 0.25f;

    /// <summary>
    /// One chance in this many, drawn in SetScared: one in two for a hit, one in six for each check
    /// of nearby gunfire.
    /// </summary>
    public const int HitFrightOdds = 2;
    public const int GunfireFrightOdds = 6;
    /// <summary>
    /// How long the animator is still fed after he comes to rest, so that its damped speeds can run
    /// down to zero.
    /// </summary>
    private const float SettleSeconds = 1f;
    private const float FleeBehindMetres = 100f;
    private const float ArrivedMetres = 0.7f;

    private float _sinceFrightCheck;

    public StatusEnum StatusInit { get; init; }
    public StatusEnum Status { get; private set; }

    /// <summary>His hands are up whenever he is shown.</summary>
    public bool HandsUpInit { get; init; }

    public bool CanScared { get; init; } = true;

    /// <summary>Where he runs to; without it, a hundred metres behind the player.</summary>
    public SceneObject? EscapePositionToInit { get; init; }

    /// <summary>
    /// Fixed when he starts to run; it does not follow the player afterwards.
    /// </summary>
    public Vector3 EscapePositionTo { get; private set; }

    /// <summary>A hit takes the weapon's damage rather than a fixed share.</summary>
    public bool RealDamage { get; init; }

    public float Health { get; private set; } = 100f;
    public float InputTurn { get; private set; }
    public float InputForward { get; private set; }
    public bool InputGrounded { get; private set; }
    public bool InputHandsUp { get; private set; }
    public bool RefreshAnimator { get; private set; }
    public Vector2 speedForwardDefault { get; init; } = new(0.4f, 0.5f);
    public Vector2 speedRunForwardDefault { get; init; } = new(0.4f, 0.5f);
    public float speedTurnDefault { get; init; } = 0.6f;
    public float speedRunTurnDefault { get; init; } = 0.6f;
    public SceneObject? waypointsContainer { get; init; }
    public List<SceneObject> AllWaypoints { get; } = [];
    public int currentWaypoint { get; private set; }
    public float distanceWaypointOK { get; init; } = 0.5f;
    public IReadOnlyList<SoundClip> AudioDeadScreamClip { get; init; } = [];
    public IReadOnlyList<SoundClip> AudioScaredScreamClip { get; init; } = [];
    public IReadOnlyList<SoundClip> AudioDeadImpactClip { get; init; } = [];
    public required SoundSource AudioDeadScream { get; init; }
    public required SoundSource AudioDeadImpact { get; init; }
    public IReadOnlyList<SceneObject> ColliderAlive { get; init; } = [];
    public IReadOnlyList<SceneObject> ColliderDead { get; init; } = [];
    public float m_SpeedDampTime { get; init; } = 0.1f;
    public float m_AnguarSpeedDampTime { get; init; } = 0.25f;
    public Param2Point myParam2Point { get; } = new();

    /// <summary>Seconds between two looks along the whiskers.</summary>
    public float RefreshTime { get; init; } = 0.25f;

    /// <summary>
    /// Infinite at first, so the first call of PathFinding looks at once instead of waiting out
    /// RefreshTime.
    /// </summary>
    public float countRefreshTime { get; private set; } = float.PositiveInfinity;
    public float newinputTurn { get; private set; }
    public required Animator animator { get; init; }

    /// <summary>The group he belongs to; a hostage placed on his own has none.</summary>
    public HostageManager? MyManager => Owner.Parent?.Get<HostageManager>();

    /// <summary>
    /// Asking for the state he is in does nothing, and Dead is final, so the manager is told of a
    /// death once.
    /// </summary>
    public void SetStatus(StatusEnum status)
    {
        if (status == Status || Status == StatusEnum.Dead)
            return;
        // Drops a DisableDelay left over from the last state; if it ran after he had set off
        // again, his walking speeds would stop reaching the animator.
        CancelCalls();
        (InputTurn, InputForward, RefreshAnimator, Status) = (0f, 0f, true, status);
        // Gets him up whatever the new state; Grounded lays him down again below.
        Input_Grounded(false);
        // Reads Status, so it has to follow the assignment above.
        SetColliderMode();
        switch (status)
        {
            case StatusEnum.Idle:
                // The inputs are zero now; the animator eases to them for a second and is then
                // left alone. Patrol and Escape schedule no such stop, because their speeds keep
                // changing.
                After(SettleSeconds, DisableDelay);
                break;
            case StatusEnum.Grounded:
                Input_HandsUp(false);
                Input_Grounded(true);
                After(SettleSeconds, DisableDelay);
                break;
            case StatusEnum.Escape:
                // He counts as saved as soon as he starts to run, not on arrival.
                MyManager?.NotifyHostageSaved();
                Input_HandsUp(false);
                var player = Config.MyCharacter.Owner;
                // Without a set point, a player at the origin facing +Z sends him to (0, 0, -100).
                EscapePositionTo =
                    EscapePositionToInit?.Position ?? player.Position - player.Forward * FleeBehindMetres;
                break;
            case StatusEnum.Dead:
                // The body stays for ten seconds, which leaves time for the fall sounds started
                // below.
                Owner.Destroy(RemoveDeadSeconds);
                animator.SetInteger("DeadRandom", Utils.nbRandom(SoldierMain.DeadVariants));
                animator.SetBool("DeadMirror", Utils.nbRandomBool());
                animator.SetTrigger("Dead");
                MyManager?.NotifyHostageKilled();
                Run(FallSounds.Play(AudioDeadScream, AudioDeadScreamClip, AudioDeadImpact, AudioDeadImpactClip));
                break;
        }
    }

    /// <summary>
    /// In kids mode health may drop below zero without killing him; the hit then goes on to the
    /// fright draw, as a survived one does.
    /// </summary>
    public void SetImpact(float Damage)
    {
        if (Status == StatusEnum.Dead)
            return;
        Health -= RealDamage ? Damage : KidsHitHealth;
        if (Health <= 0f && !Config.KIDSMODE)
            SetStatus(StatusEnum.Dead);
        else if (CanScared)
            SetScared(fromHit: true);
    }

    /// <summary>
    /// Tells the manager and leaves health and state alone.
    /// </summary>
    public void SetKidsImpact() => MyManager?.NotifyHostageKidsKilled();

    public void SetScared(bool fromHit)
    {
        // Someone already lying, running or dead is not frightened again, so a lying hostage stays
        // down under more gunfire.
        if (Status is StatusEnum.Grounded or StatusEnum.Escape or StatusEnum.Dead)
            return;
        if (Utils.nbRandom(fromHit ? HitFrightOdds : GunfireFrightOdds) != 0)
            return;
        // An even draw between running and lying flat. For one gunfire check that makes 1/6 × 1/2,
        // or one in twelve, for each.
        var a = Utils.nbRandom(2);
        if (!Config.KIDSMODE && AudioScaredScreamClip.Count > 0 && Utils.nbRandomBool())
            AudioDeadScream.PlayAny(AudioScaredScreamClip);
        SetStatus(a == 0 ? StatusEnum.Escape : StatusEnum.Grounded);
    }

    /// <summary>
    /// The sure way to make him run: unlike SetScared it draws no odds and does not look at
    /// CanScared, but a hostage lying flat stays where he is.
    /// </summary>
    public void SetSaved()
    {
        if (Status is StatusEnum.Grounded or StatusEnum.Escape or StatusEnum.Dead)
            return;
        if (!Config.KIDSMODE && AudioScaredScreamClip.Count > 0)
            AudioDeadScream.PlayAny(AudioScaredScreamClip);
        SetStatus(StatusEnum.Escape);
    }

    public void Input_BeSaved() => SetSaved();

    public void Input_HandsUp(bool t)
    {
        InputHandsUp = t;
        animator.SetBool("HandsUp", t);
    }

    public void Input_Grounded(bool t)
    {
        InputGrounded = t;
        animator.SetBool("Grounded", t);
        // Drawn on lying down alone, so that getting up does not flip the pose.
        if (t)
            animator.SetBool("GroundedMirror", Utils.nbRandomBool());
    }

    public void Input_Turn(float t) => InputTurn = t;

    public void Input_Forward(float t) => InputForward = t;

    public void Input_Reset()
    {
        (InputTurn, InputForward) = (0f, 0f);
        Input_Grounded(false);
    }

    /// <summary>
    /// Sets the inputs for this frame and returns the flat distance to the goal, ignoring height,
    /// for the caller to judge arrival. It moves nothing itself: OnFrame applies the turn and feeds
    /// the animator.
    /// </summary>
    public float MoveGo(Vector3 goal, Vector2 speedForward, float speedTurn)
    {
        myParam2Point.calculParam(Owner.Position, goal, Owner.Euler.Y);
        (InputTurn, InputForward) = Whiskers.Inputs(myParam2Point.angleXZ, PathFinding(), speedTurn, speedForward);
        return myParam2Point.distanceXZ;
    }

    /// <summary>The whiskers' turn, looked at again only every <see cref="RefreshTime"/>.</summary>
    public float PathFinding()
    {
        countRefreshTime += Clock.Delta;
        // Between looks the last turn is handed back, which spares the casts on most frames but
        // lets the steering lag by up to RefreshTime.
        if (countRefreshTime < RefreshTime)
            return newinputTurn;
        countRefreshTime = 0f;
        return newinputTurn = Whiskers.Steer(
            Owner.Position,
            Owner.Euler.Y,
            Config.MyGunsManager.MyShootManager.layerBulletMask
        );
    }

    /// <summary>
    /// Swaps between the standing and the lying set of hit shapes, so that shots meet him where his
    /// body is.
    /// </summary>
    public void SetColliderMode()
    {
        var isLying = Status is StatusEnum.Grounded or StatusEnum.Dead;
        foreach (var shape in ColliderAlive)
            shape.SetActive(!isLying);
        foreach (var shape in ColliderDead)
            shape.SetActive(isLying);
    }

    /// <summary>The animator's speeds have settled, and are no longer written.</summary>
    public void DisableDelay() => RefreshAnimator = false;

    public void DEBUGDead() => SetStatus(StatusEnum.Dead);

    public void DEBUGIdle() => SetStatus(StatusEnum.Idle);

    public void DEBUGGrounded() => SetStatus(StatusEnum.Grounded);

    public void DEBUGPatroil() => SetStatus(StatusEnum.Patrol);

    public void DEBUGEscape() => SetStatus(StatusEnum.Escape);

    public void DEBUGHandsup() => Input_HandsUp(!InputHandsUp);

    protected override void OnEnabled() => Input_HandsUp(HandsUpInit);

    protected override void OnStarted()
    {
        if (waypointsContainer is not null)
            AllWaypoints.AddRange(Waypoints.Below(waypointsContainer));
        currentWaypoint = 0;
        SetStatus(StatusInit);
    }

    protected override void OnFrame()
    {
        switch (Status)
        {
            case StatusEnum.Escape:
                // Having arrived he goes Idle, and can be frightened into running again.
                if (MoveGo(EscapePositionTo, speedRunForwardDefault, speedRunTurnDefault) < ArrivedMetres)
                    SetStatus(StatusEnum.Idle);
                break;
            // Without waypoints a patrol stands still; the guard also keeps the index and the
            // remainder below from failing on an empty list.
            case StatusEnum.Patrol when AllWaypoints.Count > 0:
                if (
                    MoveGo(AllWaypoints[currentWaypoint].Position, speedForwardDefault, speedTurnDefault)
                    < distanceWaypointOK
                )
                    currentWaypoint = (currentWaypoint + 1) % AllWaypoints.Count;
                break;
        }
        if (RefreshAnimator)
        {
            animator.SetFloat("Speed", InputForward, m_SpeedDampTime, Clock.Delta);
            animator.SetFloat("AngularSpeed", InputTurn, m_AnguarSpeedDampTime, Clock.Delta);
        }
        // Runs in all states, but SetStatus zeroes InputTurn, so he does not go on turning once he
        // has stopped.
        Owner.Rotate(new(0f, InputTurn * SoldierMain.TurnDegreesPerSecond * Clock.Delta, 0f));

        // Gunfire is weighed a few times a second, so that how soon he takes fright does not hang on the frame rate.
        if ((_sinceFrightCheck += Clock.Delta) < FrightCheckSeconds)
            return;
        _sinceFrightCheck = 0f;
        if (CanScared && Config.MyGunsManager.isShooting && IsNearPlayer())
            SetScared(fromHit: false);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        // Contact with the player's vehicle kills outright, whatever his health, except in kids
        // mode.
        if (Config.KIDSMODE || contact.OtherObject.Layer != Layers.PlayerVehicle)
            return;
        // From a helicopter only a part tagged Pale is deadly, so a touch of its hull leaves him
        // alive; with other controls any part of the vehicle counts.
        if (Config.PlayerControl != Config.PlayerControlEnum.Helicopter || contact.Other.Owner.Tag == Tags.Pale)
            SetStatus(StatusEnum.Dead);
    }

    private bool IsNearPlayer() => Utils.DistanceFast(Owner.Position, Config.MyCharacter.Owner.Position) < FrightMetres;
}
