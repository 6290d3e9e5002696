/*
 * Steers toward one waypoint at a time, easing turn, bank and throttle in each fixed step and then
 * moving along its own nose rather than straight at the goal. SetGoalAndGo places the aircraft on
 * a starting waypoint and aims it at the next. Coming within a waypoint's DistanceOK carries out
 * its orders and moves on to its successor. The last waypoint has none, so there the aircraft
 * slows and SetStop switches the component off.
 */
namespace Brackenmoor.Game.World.Movers;

/// <summary>An aircraft that flies or taxies along a chain of waypoints, banking into its turns and stopping at the end.</summary>
public sealed class AircraftAI : Component
{
    private const float FullEffortDegrees = 35f;
    private const float FullBankDegrees = 30f;
    private const float ArrivalMetres = 0.5f;
    private const string GearState = "GearOn";

    private readonly Param2Point _bearing = new();

    public CheckPoint? CurrentGoal { get; private set; }
    public float speedForward01 { get; set; }
    public float speedTurn01 { get; private set; }
    public float speedRoll01 { get; private set; }

    /// <summary>Metres a second.</summary>
    public float MAXSPEED { get; init; } = 10f;
    public float CURRENTMAXSPEED { get; set; }

    /// <summary>Degrees a second.</summary>
    public float MAXTURN { get; init; } = 50f;

    // The rates at which turn, bank, speeding up and slowing down ease in.
    public float ACCTURN { get; init; } = 0.5f;
    public float ACCROLL { get; init; } = 0.5f;
    public float TAKEOFFSPEED { get; init; } = 0.5f;
    public float LANDSPEED { get; init; } = 0.5f;

    /// <summary>How far from the last waypoint it begins to slow down.</summary>
    public float LANDDISTANCE { get; init; } = 10f;
    public bool GearON { get; set; } = true;
    public Animator? AnimGear { get; init; }
    public Action? SetStopFollowEvent { get; set; }
    public SoundSource? audioEngine { get; init; }

    /// <summary>A shot-down aircraft slides straight on at its height.</summary>
    public bool isDead { get; set; }

    public void StartMission() => audioEngine?.Play();

    public void SetPosition(SceneObject start) => Owner.SetPose(start.Position, start.Rotation);

    /// <summary>
    /// The throttle starts from 0, so a caller that wants the aircraft already moving must set
    /// speedForward01 after this call. A start without a successor leaves no goal, and the aircraft
    /// stays put.
    /// </summary>
    public void SetGoalAndGo(CheckPoint startGoal)
    {
        SetPosition(startGoal.Owner);
        (CurrentGoal, Enabled) = (startGoal.NextGoal, true);
        speedRoll01 = speedForward01 = speedTurn01 = 0f;
    }

    public void SetStop() => (CurrentGoal, Enabled) = (null, false);

    public void SetMaxSpeed(float ratio) => CURRENTMAXSPEED = MAXSPEED * ratio;

    public void GearOnOff(bool status)
    {
        if (status == GearON)
            return;
        GearON = status;
        AnimGear?.SetFloat("SpeedGear", status ? 1f : -1f);
        // Resumes from the present point of the motion, so an order reversed halfway does not
        // jump. The clamp keeps the starting point within the clip.
        AnimGear?.Play(GearState, Maths.Clamp01(AnimGear.Progress()));
    }

    protected override void OnCreated() => SetMaxSpeed(1f);

    protected override void OnFixedStep()
    {
        if (Config.MissionStep != MissionPhase.Running && audioEngine is { IsPlaying: true })
            audioEngine.Stop();
        if (CurrentGoal is not { } goal)
            return;

        // A waypoint with a successor needs a DistanceOK of at least ArrivalMetres, or the
        // aircraft can stop there instead of going on.
        var distance = moveGo(goal, Clock.Delta);
        if (distance < goal.DistanceOK && goal.NextGoal is not null)
            Pass(goal);
        else if (distance < ArrivalMetres)
            SetStop();
    }

    private void Pass(CheckPoint goal)
    {
        if (goal.LandingGear != GearOrder.Leave)
            GearOnOff(goal.LandingGear == GearOrder.Extend);
        // Runs while CurrentGoal is still the waypoint being passed; a goal set by the handler is
        // overwritten just below.
        if (goal.FollowStop)
            SetStopFollowEvent?.Invoke();
        CurrentGoal = goal.NextGoal;
    }

    /// <summary>Moves one step toward a waypoint, and returns the level distance that it was from it.</summary>
    private float moveGo(CheckPoint goal, float seconds)
    {
        _bearing.calculParam(Owner.Position, goal.Owner.Position, Owner.Euler.Y);
        var look = Rotations.Look(_bearing.vDiff);
        var effort = Rotations.Angle(Owner.Rotation, look) / FullEffortDegrees;
        // Turning eases in but is capped by the effort, so it drops at once as the nose lines up.
        // At 7 degrees off, effort is 0.2, which allows at most 10 degrees a second with the
        // default MAXTURN.
        speedTurn01 = MathF.Min(Maths.Lerp(speedTurn01, Maths.Clamp01(effort), ACCTURN * seconds), effort);
        speedRoll01 = Maths.Lerp(
            speedRoll01,
            Maths.Clamp(_bearing.angleXZ / FullEffortDegrees, -1f, 1f),
            ACCROLL * seconds
        );
        if (!isDead)
            Owner.Euler = Rotations.TurnTowards(Owner.Rotation, look, speedTurn01 * seconds * MAXTURN).ToEuler() with
            {
                Z = -FullBankDegrees * speedRoll01,
            };

        // The throttle fades by a share of itself, so the aircraft can coast about its speed
        // divided by LANDSPEED: 10 / 0.5 = 20 metres by default. That must exceed LANDDISTANCE, or
        // it may fade out before arriving.
        var isLanding = _bearing.distanceXZ < LANDDISTANCE && goal.NextGoal is null;
        speedForward01 = Maths.Lerp(
            speedForward01,
            isLanding ? 0f : 1f,
            (isLanding ? LANDSPEED : TAKEOFFSPEED) * seconds
        );
        var step = Owner.Forward * (speedForward01 * seconds * CURRENTMAXSPEED);
        Owner.Position += isDead ? step.Flat() : step;
        return _bearing.distanceXZ;
    }
}
