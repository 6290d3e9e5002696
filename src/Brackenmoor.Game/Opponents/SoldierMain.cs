namespace Brackenmoor.Game.Opponents;

/// <summary>
/// An armed man's brain: whether he stands, patrols, goes home, attacks or is dead, how he notices the player, and
/// his hits and death. His body parts are the other soldier components on the same object.
/// </summary>
public sealed class SoldierMain : Component, IShotTarget
{
    public enum StatusEnum
    {
        Idle,
        Patrol,
        ReturnHome,
        Attack,
        Dead,
    }

    public const float TurnDegreesPerSecond = 140f;
    public const float RemoveDeadSeconds = 10f;
    public const float ResumePatrolSeconds = 8f;
    public const int DeadVariants = 3;
    private const float MovingInput = 0.1f;
    private const float SideDegrees = 90f;
    private const float HeardSightShare = 3f;

    public float Health { get; set; } = 100f;

    /// <summary>Spread of his shots; larger is less precise.</summary>
    public float ShootUnprecision { get; set; } = 3f;

    public int DamagePerBullet { get; set; } = 1;

    /// <summary>He stands for good: he never notices the player nor attacks, but can be hit and killed.</summary>
    public bool DontMove { get; init; }

    /// <summary>He holds fire: he does not attack.</summary>
    public bool DontAttack { get; set; }

    /// <summary>With <see cref="DontMove"/>, he holds his aim.</summary>
    public bool DEBUGSetAIM { get; init; }

    public StatusEnum StatusInit { get; init; }
    public bool idleCanTurn { get; init; } = true;
    public bool patrolCanIdle { get; init; }

    /// <summary>In an attack he stays where he stands.</summary>
    public bool immobileStandupShoot { get; init; }

    /// <summary>Once in cover he keeps shooting from it.</summary>
    public bool immobileCoverShoot { get; init; }

    public bool DontCover { get; init; }
    public bool idleTalk { get; init; }

    /// <summary>The cover that an attack begins by reaching, and the only one he takes.</summary>
    public SoldierCoverOne? PreferCover { get; init; }

    /// <summary>The weapons he carries; he starts with the first.</summary>
    public IReadOnlyList<SoldierWeapon> Equipment { get; init; } = [];

    /// <summary>Metres within which he sees the player.</summary>
    public float VisiblePlayerDistance { get; set; } = 20f;

    /// <summary>The hostage he guards, who runs when he falls.</summary>
    public HostageController? MyHostage { get; init; }

    /// <summary>His group may set his health.</summary>
    public bool ChangeHealth { get; init; } = true;

    /// <summary>A marker over his head, hidden when he falls.</summary>
    public SceneObject? Fleche { get; init; }

    /// <summary>The hit shape of his standing height, away while he crouches.</summary>
    public SceneObject? ColliderCrounch { get; init; }

    public IReadOnlyList<SoundClip> AudioDeadScreamClip { get; init; } = [];
    public IReadOnlyList<SoundClip> AudioDeadImpactClip { get; init; } = [];

    /// <summary>Heard from where he falls; the scene gives them their range.</summary>
    public required SoundSource AudioDeadScream { get; init; }

    public required SoundSource AudioDeadImpact { get; init; }
    public IReadOnlyList<SceneObject> ColliderAlive { get; init; } = [];
    public IReadOnlyList<SceneObject> ColliderDead { get; init; } = [];
    public required Animator animator { get; init; }

    public StatusEnum Status { get; private set; }
    public bool isPlayerVisible { get; set; }

    /// <summary>Horizontal metres to the player's head, this frame.</summary>
    public float distancePlayer { get; private set; }

    public bool isMove { get; private set; }
    public bool isTurn { get; private set; }
    public float InputTurn { get; private set; }
    public float InputForward { get; private set; }
    public float InputStrafe { get; private set; }
    public bool InputCoverCrounch { get; private set; }
    public bool InputCoverStand { get; private set; }
    public float InputTalk { get; private set; }
    public Vector3 PosInit { get; set; }
    public float RotInit { get; set; }

    /// <summary>Hit since the last look round.</summary>
    public bool justImpact { get; private set; }

    /// <summary>A comrade fell near him since the last look round.</summary>
    public bool justNeighborDead { get; private set; }

    public SoldierPatrol myPatrol { get; private set; } = null!;
    public SoldierIdle myIdle { get; private set; } = null!;
    public SoldierAttack myAttack { get; private set; } = null!;
    public SoldierCover myCover { get; private set; } = null!;
    public SoldierMove myMove { get; private set; } = null!;
    public SoldierIK myIK { get; private set; } = null!;
    public SoldierGuns myGuns { get; private set; } = null!;
    public SoldierReturnHome myReturnHome { get; private set; } = null!;

    /// <summary>His group, if he has one.</summary>
    public SoldierManager? MyManager => Owner.Parent?.Get<SoldierManager>();

    private static Character Player => Config.MyCharacter;

    /// <summary>Where the player's head is: what he looks and shoots at.</summary>
    public static Vector3 PlayerHead => Player.Head.Position;

    public float Yaw => Owner.Euler.Y;

    public static bool IsPlayerDead => Player.Status == Character.StatusEnum.Dead;

    public void SetStatusInit() => SetStatus(StatusInit);

    public void ReturnPatrol() => SetStatus(StatusEnum.Patrol);

    public void DEBUGDead() => SetStatus(StatusEnum.Dead);

    public void SetStatus(StatusEnum status)
    {
        if ((status == StatusEnum.Attack && DontAttack) || Status == StatusEnum.Dead)
            return;
        CancelCalls();
        myIdle.StopRoutines();
        myPatrol.StopRoutines();
        myAttack.StopRoutines();
        myReturnHome.StopRoutines();

        // A stop that another state cuts short would otherwise leave its part waiting for good.
        myPatrol.isStoping = myReturnHome.isStoping = false;
        Status = status;
        switch (status)
        {
            case StatusEnum.Idle:
                Input_Reset();
                myIdle.EnableMe();
                if (StatusInit == StatusEnum.Patrol)
                    After(ResumePatrolSeconds, ReturnPatrol);
                if (idleTalk)
                    Input_Talk(Maths.Clamp(Utils.nbRandom(100) / 100f, 0.01f, 1f));
                break;
            case StatusEnum.ReturnHome:
                // Going home forgets the player, so that seeing him again starts another attack.
                isPlayerVisible = false;
                Input_Reset();
                break;
            case StatusEnum.Attack:
                Input_Talk(0f);
                myAttack.EnableMe();
                break;
            case StatusEnum.Dead:
                Die();
                break;
        }
    }

    public void SetPlayerVisible(bool visible)
    {
        isPlayerVisible = visible;
        if (!visible)
            return;
        if (Status is StatusEnum.Idle or StatusEnum.Patrol)
            PosInit = Owner.Position;
        RotInit = Yaw;
        SetStatus(StatusEnum.Attack);
    }

    /// <summary>
    /// Whether he notices the player now, by sight, by the noise of a tool, or by being alerted. A dead player is
    /// noticed by no one, so that a man sent home from the body does not turn on it again.
    /// </summary>
    public bool IsPlayerVisible()
    {
        var d = distancePlayer;
        var v = VisiblePlayerDistance;
        return !IsPlayerDead
            && (
                d < v / 2f
                || (d < v && MathF.Abs(myMove.playerParam.angleXZ) <= SideDegrees && myAttack.IsClearShoot())
                || (d < HeardSightShare * v && Config.MyGunsManager.isShooting)
                || (d < v && !Config.IsOnFoot)
                || justImpact
                || justNeighborDead
            );
    }

    public void SetImpact(float Damage)
    {
        DontAttack = false;
        justImpact = true;

        // A hit rouses him even if he had seen the player while holding fire.
        isPlayerVisible = false;
        Health -= Damage;
        if (Health <= 0f)
            SetStatus(StatusEnum.Dead);
    }

    public void SetNeighborDead() => justNeighborDead = true;

    public void Input_Turn(float t) => InputTurn = t;

    public void Input_Strafe(float t) => InputStrafe = t;

    public void Input_Forward(float t) => InputForward = t;

    public void Input_Crounch(bool t)
    {
        InputCoverCrounch = t;
        animator.SetBool("Crounch", t);
        ColliderCrounch?.SetActive(!t);
    }

    public void Input_CoverStand(bool t)
    {
        InputCoverStand = t;
        animator.SetBool("CoverStand", t);
    }

    public void Input_Talk(float t)
    {
        InputTalk = t;
        animator.SetFloat("TalkMixer", t);
    }

    public void Input_Reset()
    {
        (InputTurn, InputForward, InputStrafe) = (0f, 0f, 0f);
        Input_Crounch(false);
        Input_CoverStand(false);
        isMove = false;
        myGuns.Input_SetShoot(false);
        myGuns.Input_SetAim(false);
        Input_Talk(0f);
    }

    public void SetColliderAlive(bool yes)
    {
        foreach (var shape in ColliderAlive)
            shape.SetActive(yes);
        foreach (var shape in ColliderDead)
            shape.SetActive(!yes);
    }

    protected override void OnStarted()
    {
        (myPatrol, myIdle, myAttack, myCover) = (
            Part<SoldierPatrol>(),
            Part<SoldierIdle>(),
            Part<SoldierAttack>(),
            Part<SoldierCover>()
        );
        (myMove, myIK, myGuns, myReturnHome) = (
            Part<SoldierMove>(),
            Part<SoldierIK>(),
            Part<SoldierGuns>(),
            Part<SoldierReturnHome>()
        );
        foreach (var part in (ReadOnlySpan<SoldierPart>)[myIdle, myAttack, myCover, myReturnHome, myIK, myMove])
            part.mySoldier = this;
        myGuns.StartMe(this);
        myPatrol.StartMe(this);
        myCover.StartMe();
        myIK.StartMe();
        (PosInit, RotInit) = (Owner.Position, Yaw);
        SetColliderAlive(true);
        if (DontMove)
        {
            SetStatus(StatusEnum.Idle);
            myGuns.Input_SetAim(DEBUGSetAIM);
        }
        else
            SetStatus(StatusInit);
        AimHelper.Instance.AllSoldiers.Add(Owner);
    }

    protected override void OnFrame()
    {
        if (DontMove || Status == StatusEnum.Dead)
            return;
        if (IsPlayerDead && Status == StatusEnum.Attack)
        {
            Input_Reset();
            SetStatus(StatusEnum.ReturnHome);
        }
        myMove.UpdateMe();
        distancePlayer = myMove.playerParam.distanceXZ;
        switch (Status)
        {
            case StatusEnum.Idle:
                myIdle.UpdateMe();
                LookRound();
                break;
            case StatusEnum.Patrol:
                myPatrol.UpdateMe();
                LookRound();
                break;
            case StatusEnum.ReturnHome:
                myReturnHome.UpdateMe();
                LookRound();
                break;
            case StatusEnum.Attack:
                myAttack.UpdateMe();
                break;
        }
        Move();
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (contact.OtherObject.Layer != Layers.PlayerVehicle)
            return;
        if (Config.PlayerControl != Config.PlayerControlEnum.Helicopter || contact.Other.Owner.Tag == Tags.Pale)
            SetStatus(StatusEnum.Dead);
    }

    protected override void OnDestroyed()
    {
        if (Status != StatusEnum.Dead && AimHelper.Instance.Exists())
            AimHelper.Instance.SetKillSoldier(Owner);
    }

    private T Part<T>()
        where T : Component => Owner.GetInChildren<T>(includeHidden: true)!;

    private void LookRound()
    {
        if (IsPlayerVisible())
        {
            if (!isPlayerVisible)
                SetPlayerVisible(true);
        }
        else
            isPlayerVisible = false;
        justImpact = justNeighborDead = false;
    }

    private void Move()
    {
        Owner.Rotate(new(0f, InputTurn * TurnDegreesPerSecond * Clock.Delta, 0f));
        var (forward, strafe) = (Maths.Clamp(InputForward, -1f, 1f), Maths.Clamp(InputStrafe, -1f, 1f));
        isMove = MathF.Abs(forward) + MathF.Abs(strafe) > MovingInput;
        isTurn = !isMove && MathF.Abs(InputTurn) > MovingInput;
        animator.SetBool("Turn", isTurn);
        animator.SetFloat("Vertical", forward);
        animator.SetFloat("Horizontal", strafe);
    }

    private void Die()
    {
        Owner.Destroy(RemoveDeadSeconds);
        AimHelper.Instance.SetKillSoldier(Owner);
        Fleche?.SetActive(false);
        Input_Reset();
        SetColliderAlive(false);
        animator.SetInteger("DeadRandom", Utils.nbRandom(DeadVariants));
        animator.SetBool("DeadMirror", Utils.nbRandomBool());
        animator.SetTrigger("Dead");
        MyManager?.NotifySoldierDead(this);
        MyHostage?.Input_BeSaved();
        Run(FallSounds.Play(AudioDeadScream, AudioDeadScreamClip, AudioDeadImpact, AudioDeadImpactClip));
    }
}
