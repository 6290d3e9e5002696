/*
 * Runs a fight as two strands that share state. BrainStart, launched by EnableMe, asks Step for
 * one routine at a time and waits until it ends; Step picks from Status and isClearShoot, and the
 * chosen starter usually sets the Status that the next pick will read. UpdateMe has to run each
 * frame beside it, since it counts with Clock.Delta: it refreshes the line of fire, turns him
 * towards the player and runs down StopAttack. The routines act only through inputs, steering and,
 * in standing cover, his position, and many loops stop early when UpdateMe changes isClearShoot.
 */
namespace Brackenmoor.Game.Opponents;

/// <summary>
/// An armed man's fight: a loop that picks, after each spell, between moving, shooting, dodging, reloading and
/// fighting from cover, until he gives up or the player is dead.
/// </summary>
public sealed class SoldierAttack : SoldierPart
{
    /// <summary>
    /// The spell under way: Step reads it to choose the next one, and UpdateMe to choose how he
    /// turns.
    /// </summary>
    public enum StatusAttackEnum
    {
        Idle,
        Move,
        Shoot,
        ShootBack,
        ReloadChange,
        CoverMove,
        CoverShoot,
        ReturnHome,
    }

    public const float ClearShootGraceSeconds = 2f;
    private const float EyeHeight = 1.6f;
    private const float FireRangeShare = 4f;
    private const float NearMetres = 5f;
    private const float ShootSeconds = 2f;
    private const float OpeningSeconds = 0.2f;
    private const float CoverSeconds = 4f;
    private const float CoverReachedMetres = 0.2f;
    private const float FlankSideMetres = 50f;
    private const float FlankAheadMetres = 15f;
    private const float CreepShare = 1f / 3f;
    private const float LeanSeconds = 0.4f;

    /// <summary>
    /// Strength of the input being faded in or out. The routines can share it because BrainStart
    /// waits for one to end before it starts another.
    /// </summary>
    private float _ramp;

    public StatusAttackEnum Status { get; private set; }

    /// <summary>He has a line of fire to the player, or had one less than two seconds ago.</summary>
    public bool isClearShoot { get; private set; }

    public SoldierCoverOne? CurrentCover { get; private set; }

    /// <summary>Seconds until he gives up; every shot he fires winds it back up.</summary>
    public float StopAttack { get; set; }

    public float StopAttackTimeleft { get; init; } = 10f;

    /// <summary>How much he looks at the player's head, from 0 to 1.</summary>
    public float WeightHead { get; private set; }

    /// <summary>
    /// Seconds of grace left after the line of fire is lost. It is zero both while he has the line
    /// and once the grace is spent; isClearShoot tells the two apart.
    /// </summary>
    public float timeClearShoot { get; private set; }
    public bool HaveToTurnPlayer { get; private set; }

    /// <summary>Seconds between two looks along the line of fire.</summary>
    public float RefreshTime { get; init; } = 0.25f;

    /// <summary>
    /// Infinite at first, so that the first call of IsClearShoot casts a ray instead of returning
    /// the unset bClearShoot.
    /// </summary>
    public float countRefreshTime { get; private set; } = float.PositiveInfinity;
    public bool bClearShoot { get; private set; }

    private SoldierGuns Guns => mySoldier.myGuns;
    private SoldierMove Steering => mySoldier.myMove;
    private float Sight => mySoldier.VisiblePlayerDistance;

    public void EnableMe()
    {
        (isClearShoot, WeightHead, StopAttack) = (false, 0f, StopAttackTimeleft);
        Run(BrainStart());
    }

    /// <summary>Whether a ray from his eyes meets the player or the player's vehicle first.</summary>
    public bool IsClearShoot()
    {
        countRefreshTime += Clock.Delta;
        if (countRefreshTime < RefreshTime)
            return bClearShoot;
        countRefreshTime = 0f;
        var eyes = Owner.Position + Vectors.Up * EyeHeight;
        var shots = Guns.myShoot;
        var toHead = SoldierMain.PlayerHead - eyes;
        // The layer is read from the body's owner where there is one, so a hit on a collider that
        // belongs to a larger body counts as that body.
        bClearShoot =
            Casts.Ray(eyes, toHead, shots.MaxDistance, shots.Filter, out var hit)
            && Layers.IsPlayer((hit.Collider.Body?.Owner ?? hit.Collider.Owner).Layer);
        return bClearShoot;
    }

    public void UpdateMe()
    {
        switch (Status)
        {
            // The guard holds for all three states, so a routine can stop the turning while he
            // runs or strafes along a heading of his own. Idle, CoverMove and ReturnHome have no
            // case and never turn him here.
            case StatusAttackEnum.Move
            or StatusAttackEnum.ShootBack
            or StatusAttackEnum.CoverShoot when HaveToTurnPlayer:
                Steering.TurnToPlayer(2f);
                break;
            case StatusAttackEnum.Shoot:
                Steering.TurnToPlayer(1.5f);
                break;
            case StatusAttackEnum.ReloadChange:
                Steering.TurnToPlayer(0.8f);
                break;
        }
        if (IsClearShoot() && mySoldier.distancePlayer <= FireRangeShare * Sight)
            (timeClearShoot, isClearShoot) = (0f, true);
        else
        {
            // The grace starts only on the first frame without a line, when the timer is still 0.
            // Lost for 1.5 s and found again, the line sets the timer back to 0 and isClearShoot
            // never drops; lost for 2 s, it turns false.
            if (isClearShoot && timeClearShoot == 0f)
                timeClearShoot = ClearShootGraceSeconds;
            if (timeClearShoot > 0f && (timeClearShoot -= Clock.Delta) <= 0f)
                (timeClearShoot, isClearShoot) = (0f, false);
        }
        StopAttack = MathF.Max(0f, StopAttack - Clock.Delta);
        // Takes one second from 0 to 1, so a routine that wants his head off the player must zero
        // it every frame.
        WeightHead = MathF.Min(1f, WeightHead + Clock.Delta);
    }

    public IEnumerator<Wait> BrainStart()
    {
        // A preferred cover is taken before the first choice; CoverMove then makes Step go
        // straight to fighting from it.
        if (mySoldier.PreferCover is not null)
        {
            CurrentCover = mySoldier.myCover.GetOneCover();
            Status = StatusAttackEnum.CoverMove;
            yield return Wait.For(MoveCoverProcess(CoverSeconds));
        }
        else
        {
            Status = StatusAttackEnum.Idle;
            yield return Wait.Seconds(OpeningSeconds);
        }
        while (true)
        {
            // Tested only between steps, so a routine under way finishes first. With time run out
            // he still fights on while the player is within half his sight distance; the player's
            // death ends it at any range. After the break only another BrainStart resumes the
            // fight.
            if ((StopAttack <= 0f && mySoldier.distancePlayer > Sight / 2f) || SoldierMain.IsPlayerDead)
            {
                Status = StatusAttackEnum.ReturnHome;
                mySoldier.Input_Reset();
                mySoldier.SetStatus(SoldierMain.StatusEnum.ReturnHome);
                yield break;
            }
            yield return Wait.For(Step());
        }
    }

    /// <summary>
    /// The order of the cases matters: those with a clear line come first, so the later Idle and
    /// Move cases can take it as lost. Except in Hold and Stand, Status changes here, before the
    /// routine's first frame.
    /// </summary>
    private IEnumerator<Wait> Step()
    {
        var isStill = mySoldier.immobileStandupShoot;
        switch (Status)
        {
            case StatusAttackEnum.Idle when isClearShoot:
            case StatusAttackEnum.Move when isClearShoot:
            // Taken even without a clear line: the firing loop then ends at once and the next step
            // turns Shoot into a move.
            case StatusAttackEnum.ShootBack:
            case StatusAttackEnum.ReloadChange when isClearShoot:
                return Shoot();
            case StatusAttackEnum.Idle when isStill:
                return Hold();
            case StatusAttackEnum.Idle or StatusAttackEnum.Move:
            case StatusAttackEnum.Shoot or StatusAttackEnum.ReloadChange when !isClearShoot && !isStill:
                return Move(Status == StatusAttackEnum.ReloadChange ? 3 : 2);
            case StatusAttackEnum.Shoot or StatusAttackEnum.ReloadChange when !isClearShoot:
                return Stand();
            case StatusAttackEnum.Shoot:
                return AfterShooting();
            case StatusAttackEnum.CoverMove:
            case StatusAttackEnum.CoverShoot when mySoldier.immobileCoverShoot:
                return FromCover();
            case StatusAttackEnum.CoverShoot when isClearShoot:
                return Dodge();
            default:
                return Move(1);
        }
    }

    /// <summary>
    /// Fires for 2, 3 or 4 seconds, less if the line of fire is lost.
    /// </summary>
    private IEnumerator<Wait> Shoot()
    {
        Status = StatusAttackEnum.Shoot;
        return ShootProcess(ShootSeconds + Utils.nbRandom(3));
    }

    private IEnumerator<Wait> Move(int least)
    {
        Status = StatusAttackEnum.Move;
        return MoveProcess(Utils.nbRandom(3) + least);
    }

    private IEnumerator<Wait> Dodge()
    {
        Status = StatusAttackEnum.ShootBack;
        return ShootBackProcess(Utils.nbRandom(2) + 1.5f);
    }

    /// <summary>
    /// Leaves Status at Idle, so a man who must stay put looks for a line again after each 0.8 s.
    /// </summary>
    private IEnumerator<Wait> Hold()
    {
        Guns.Input_SetAim(false);
        yield return Wait.Seconds(0.8f);
    }

    private IEnumerator<Wait> Stand()
    {
        Guns.Input_SetAim(false);
        Status = StatusAttackEnum.Idle;
        yield return Wait.Seconds(0.5f);
    }

    // After a good spell he takes cover one time in nine when he knows one, dodges two times in nine, else reloads.
    private IEnumerator<Wait> AfterShooting()
    {
        var r = Utils.nbRandom(9);
        // Drawn before the dice are read, because a roll of 0 is only good if a cover was found;
        // any value without a case of its own, such as 10, means reload.
        CurrentCover = mySoldier.myCover.GetOneCover();
        if (r == 0 && CurrentCover is null)
            r = 10;
        if (mySoldier.immobileStandupShoot)
            r = 10;
        switch (r)
        {
            case 1 or 2:
                return Dodge();
            case 0:
                Status = StatusAttackEnum.CoverMove;
                return MoveCoverProcess(CoverSeconds);
            default:
                Status = StatusAttackEnum.ReloadChange;
                return ReloadChangeProcess();
        }
    }

    private IEnumerator<Wait> FromCover()
    {
        Status = StatusAttackEnum.CoverShoot;
        // Counts rounds rather than seconds, as the cover routines take 1 off for each: a budget
        // of 3 gives three rounds of hiding and firing.
        var budget = Utils.nbRandom(3) + 3f;
        return CurrentCover?.CoverType switch
        {
            SoldierCoverOne.CoverTypeEnum.Crounch => ShootCoverCrounchProcess(budget),
            SoldierCoverOne.CoverTypeEnum.StandLeft => ShootCoverStandProcess(-1, budget),
            SoldierCoverOne.CoverTypeEnum.StandRight => ShootCoverStandProcess(1, budget),
            _ => ShootCoverStandProcess(0, budget),
        };
    }

    /// <summary>
    /// Strafes, runs at the player or flanks until StopProcess is spent or the line clears. Closer
    /// than 5 m he can only strafe. The fades at either end are not charged to StopProcess.
    /// </summary>
    public IEnumerator<Wait> MoveProcess(float StopProcess)
    {
        HaveToTurnPlayer = false;
        Guns.Input_SetAim(false);
        var k = mySoldier.distancePlayer < NearMetres ? 0 : Utils.nbRandom(3);
        var s = Utils.nbRandomSens();
        switch (k)
        {
            case 0:
                HaveToTurnPlayer = true;
                for (_ramp = 0f; _ramp < 0.8f; _ramp += Clock.Delta)
                    yield return StrafeAt(_ramp * s);
                for (; StopProcess > 0f && !isClearShoot; StopProcess -= Clock.Delta)
                    yield return StrafeAt(0.8f * s);
                for (_ramp = 0.8f; _ramp > 0f; _ramp -= 2f * Clock.Delta)
                    yield return StrafeAt(_ramp * s);
                break;
            case 1:
                for (_ramp = 0f; _ramp < 0.8f; _ramp += Clock.Delta)
                    yield return ForwardAt(_ramp);
                for (
                    ;
                    StopProcess > 0f && !isClearShoot && mySoldier.distancePlayer > NearMetres;
                    StopProcess -= Clock.Delta
                )
                {
                    Steering.MoveToPlayerMediumRun();
                    yield return Wait.Frame;
                }
                // Fades from whatever input the steering left, so that he slows without a jump.
                for (_ramp = mySoldier.InputForward; _ramp > 0f; _ramp -= 2f * Clock.Delta)
                    yield return ForwardAt(_ramp);
                break;
            default:
                // Fixed once from where he stands, since a point taken from his changing heading
                // would make him circle.
                var target = Owner.Position + Owner.Right * FlankSideMetres * s + Owner.Forward * FlankAheadMetres;
                for (_ramp = 0f; _ramp < 0.6f; _ramp += 2f * Clock.Delta)
                    yield return ForwardAt(_ramp);
                // Time is charged at 0.8 of its rate, so 4 s of budget allow 5 s of running.
                for (; StopProcess > 0f && !isClearShoot; StopProcess -= 0.8f * Clock.Delta)
                {
                    Steering.MoveGo(target, 1f, new(0.5f, 0.6f), hasPathFinding: true);
                    WeightHead = 0f;
                    yield return Wait.Frame;
                }
                for (_ramp = mySoldier.InputForward; _ramp > 0f; _ramp -= 2f * Clock.Delta)
                    yield return ForwardAt(_ramp);
                break;
        }
        mySoldier.Input_Reset();
        // Still without a line, he spends a second turning to the player, which Status Move allows
        // once the flag is set.
        if (!isClearShoot)
        {
            HaveToTurnPlayer = true;
            yield return Wait.Seconds(1f);
        }
    }

    public IEnumerator<Wait> ShootProcess(float StopProcess)
    {
        mySoldier.Input_Reset();
        // One time in three he creeps forward or back while firing; at 0 both fades below are
        // skipped.
        var creep = !mySoldier.immobileStandupShoot && Rng.Shared.Chance(CreepShare) ? Utils.nbRandomSens() : 0;
        for (_ramp = 0f; creep != 0 && _ramp < 0.3f; _ramp += Clock.Delta)
            yield return ForwardAt(_ramp * creep);
        Guns.Input_SetShoot(true);
        for (; StopProcess > 0f && isClearShoot; StopProcess -= Clock.Delta)
            yield return Wait.Frame;
        for (_ramp = 0.3f; creep != 0 && _ramp > 0f; _ramp -= Clock.Delta)
            yield return ForwardAt(_ramp * creep);
        mySoldier.Input_Forward(0f);
        Guns.Input_SetShoot(false);
        // Waits for the guns to finish, so that the next routine does not start in the middle of a
        // burst.
        yield return Wait.Until(() => !Guns.isShooting);
    }

    /// <summary>
    /// Runs for a flank without firing, for the whole of StopProcess even if the line is clear,
    /// then slows down while aiming and turning back to the player.
    /// </summary>
    public IEnumerator<Wait> ShootBackProcess(float StopProcess)
    {
        HaveToTurnPlayer = false;
        Guns.Input_SetAim(false);
        var target =
            Owner.Position
            + Owner.Right * FlankSideMetres * Utils.nbRandomSens()
            + Owner.Forward * FlankAheadMetres * Utils.nbRandomSens();
        for (; StopProcess > 0f; StopProcess -= Clock.Delta)
        {
            Steering.MoveGo(target, 1f, new(0.7f, 0.9f), hasPathFinding: true);
            WeightHead = 0f;
            yield return Wait.Frame;
        }
        HaveToTurnPlayer = true;
        Guns.Input_SetAim(true);
        for (_ramp = mySoldier.InputForward; _ramp > 0f; _ramp -= 2f * Clock.Delta)
            yield return ForwardAt(_ramp);
        mySoldier.Input_Forward(0f);
    }

    public IEnumerator<Wait> ReloadChangeProcess()
    {
        // With a single weapon he always reloads; with more, he changes weapon one time in three.
        if (mySoldier.Equipment.Count < 2 || Utils.nbRandom(3) < 2)
        {
            var side = !mySoldier.immobileStandupShoot && Utils.nbRandom(3) < 2 ? Utils.nbRandomSens() : 0;
            for (_ramp = 0f; side != 0 && _ramp < 0.5f; _ramp += 3f * Clock.Delta)
                yield return StrafeAt(_ramp * side);
            Guns.Input_SetReload();
            yield return Wait.Until(() => !Guns.isReloaded);
            for (_ramp = 0.5f; side != 0 && _ramp > 0f; _ramp -= 3f * Clock.Delta)
                yield return StrafeAt(_ramp * side);
            mySoldier.Input_Strafe(0f);
        }
        else
        {
            Guns.Input_ChangeWeapon();
            // Gives the request a frame to take effect before its flag is polled.
            yield return Wait.Frame;
            yield return Wait.Until(() => !Guns.isChangeWeapon);
        }
        yield return Wait.Seconds(0.3f);
    }

    /// <summary>
    /// Ends within 0.2 m of the cover or when time is up; in both cases Step then has him fight
    /// from where he stands.
    /// </summary>
    public IEnumerator<Wait> MoveCoverProcess(float StopProcess)
    {
        for (; CurrentCover is { } cover && StopProcess > 0f; StopProcess -= Clock.Delta)
        {
            if (Steering.MoveGo(cover.Owner.Position, 1f, new(0.7f, 1f), hasPathFinding: false) <= CoverReachedMetres)
                break;
            WeightHead = 0f;
            yield return Wait.Frame;
        }
        mySoldier.Input_Reset();
    }

    /// <summary>
    /// Each round he hides, sidesteps out, fires and comes back. A sens of -1 or 1 fixes the side;
    /// 0 picks it afresh each round from where the player is.
    /// </summary>
    public IEnumerator<Wait> ShootCoverStandProcess(int sens, float StopProcess)
    {
        Guns.Input_SetAim(false);
        mySoldier.Input_CoverStand(true);
        var post = Owner.Position;
        for (; StopProcess > 0f; StopProcess -= 1f)
        {
            var s = sens != 0 ? sens : SideFacingPlayer();
            HaveToTurnPlayer = true;
            yield return Wait.Seconds(1 + Utils.nbRandom(3));

            mySoldier.Input_CoverStand(false);
            // Turning stops so that the sidestep keeps one heading, which is noted for the way
            // back.
            HaveToTurnPlayer = false;
            var facing = mySoldier.Yaw;
            for (_ramp = 0f; _ramp < 1f; _ramp += 3f * Clock.Delta)
                yield return StrafeAt(_ramp * s);
            mySoldier.Input_Strafe(s);
            yield return Wait.Seconds(1.5f * LeanSeconds);

            // Decided once, after the lean: a line that clears later in this round brings no fire.
            if (isClearShoot)
                Guns.Input_SetShoot(true);
            for (_ramp = 1f; _ramp > 0f; _ramp -= 3f * Clock.Delta)
                yield return StrafeAt(_ramp * s);
            mySoldier.Input_Strafe(0f);
            HaveToTurnPlayer = true;
            yield return Wait.Seconds(1.5f + Utils.nbRandom(3));
            Guns.Input_SetShoot(false);
            yield return Wait.Until(() => !Guns.isShooting);

            Guns.Input_SetAim(false);
            HaveToTurnPlayer = false;
            // Firing has turned him, so the noted heading is restored; otherwise the opposite
            // strafe would not retrace the way out.
            Owner.Euler = Owner.Euler with { Y = facing };
            for (_ramp = 0f; _ramp < 1f; _ramp += 3f * Clock.Delta)
                yield return StrafeAt(-_ramp * s);
            mySoldier.Input_Strafe(-s);
            yield return Wait.Seconds(LeanSeconds);
            for (_ramp = 1f; _ramp > 0f; _ramp -= 3f * Clock.Delta)
                yield return StrafeAt(-_ramp * s);
            mySoldier.Input_Strafe(0f);
            mySoldier.Input_CoverStand(true);
            HaveToTurnPlayer = true;
            // The way back holds full strafe for 0.4 s against 0.6 s out, so this closes the
            // remaining gap. Each frame starts from the current position, and drift does not build
            // up over the rounds.
            for (_ramp = 0f; _ramp <= 1f; _ramp += 3f * Clock.Delta)
            {
                Owner.Position = Vectors.Lerp(Owner.Position, post, _ramp);
                yield return Wait.Frame;
            }
        }
        mySoldier.Input_CoverStand(false);
        mySoldier.Input_Reset();
    }

    /// <summary>
    /// Ducks for 1 to 3 s, rises, and after half a second fires for 1.5 to 3.5 s if the line is
    /// clear, facing the player throughout.
    /// </summary>
    public IEnumerator<Wait> ShootCoverCrounchProcess(float StopProcess)
    {
        HaveToTurnPlayer = true;
        for (; StopProcess > 0f; StopProcess -= 1f)
        {
            Guns.Input_SetAim(false);
            mySoldier.Input_Crounch(true);
            yield return Wait.Seconds(1 + Utils.nbRandom(3));
            mySoldier.Input_Crounch(false);
            yield return Wait.Seconds(0.5f);
            if (isClearShoot)
                Guns.Input_SetShoot(true);
            yield return Wait.Seconds(1.5f + Utils.nbRandom(3));
            Guns.Input_SetShoot(false);
            yield return Wait.Until(() => !Guns.isShooting);
        }
        Guns.Input_SetAim(false);
    }

    /// <summary>
    /// Measured from the cover's heading, not his own, and gives the same signs as StandRight (1)
    /// and StandLeft (-1). CurrentCover must be set, as both ways into CoverMove ensure.
    /// </summary>
    private int SideFacingPlayer()
    {
        var cover = CurrentCover!.Owner;
        var angle = Vectors.SignedAngle(
            cover.Forward.Flat(),
            (SoldierMain.PlayerHead - cover.Position).Flat(),
            Vectors.Up
        );
        return angle > 0f ? 1 : -1;
    }

    private Wait StrafeAt(float value)
    {
        mySoldier.Input_Strafe(value);
        return Wait.Frame;
    }

    private Wait ForwardAt(float value)
    {
        mySoldier.Input_Forward(value);
        return Wait.Frame;
    }
}
