/*
 * Walks or runs a figure along linked waypoints. SetGoalAndGo puts it on the first one and aims it
 * at the next. Each frame OnFrame has moveGo turn and move the owner and report the distance left,
 * then either passes to the following link or calls SetStop, which clears CurrentGoal and disables
 * the component.
 */
namespace Brackenmoor.Game.World.Movers;

/// <summary>A figure that walks or runs along a chain of waypoints.</summary>
public sealed class ManBrain : Component
{
    private const float PaceFactor = 1.5f;
    private const float RunFactor = 2f;
    private const float FadeSeconds = 0.1f;
    /// <summary>
    /// A bearing this far off or more asks for the full turn rate; 17.5 degrees asks for half of
    /// it, which is 75 degrees a second at the default MAXTURN.
    /// </summary>
    private const float FullTurnDegrees = 35f;
    /// <summary>
    /// The pace drops only within about 0.71 m of a waypoint: at 0.5 m the target is 1.4 * 0.5 =
    /// 0.7.
    /// </summary>
    private const float PacePerMetreLeft = 1.4f;
    private const float EasingRate = 4f;
    private const float SlowestAnimation = 0.9f;

    private readonly Param2Point _bearing = new();

    public required SceneObject CharModel { get; init; }

    /// <summary>Metres a second; it is made half as much again on creation.</summary>
    public float MAXSPEED { get; set; } = 1.5f;

    /// <summary>Degrees a second.</summary>
    public float MAXTURN { get; init; } = 150f;

    /// <summary>How near to the last waypoint it stops.</summary>
    public float EndDist { get; init; } = 0.1f;

    public CheckPoint? CurrentGoal { get; private set; }
    public float goalDist { get; private set; }
    public float speedForward01 { get; private set; }
    public float speedTurn01 { get; private set; }
    public bool HideAtDestination { get; private set; }
    public bool IsRunning { get; private set; }
    /// <summary>
    /// Hidden children are searched too, because CharModel may be switched off at the first use.
    /// The result is kept, and a figure without an Animator throws here.
    /// </summary>
    public Animator myAnim => field ??= Owner.AllInChildren<Animator>(includeHidden: true)[0];

    public void SetPosition(SceneObject start) => Owner.SetPose(start.Position, start.Rotation);

    public void SetGoalAndGo(CheckPoint startGoal, bool hideAtDest, bool run = false)
    {
        SetPosition(startGoal.Owner);
        ShowCharacter(true);
        (CurrentGoal, HideAtDestination, IsRunning, Enabled) = (startGoal.NextGoal, hideAtDest, run, true);
        speedForward01 = speedTurn01 = 0f;
        myAnim.CrossFade(run ? "Run" : "Walk", FadeSeconds);
    }

    public void ShowCharacter(bool yes) => CharModel.SetActive(yes);

    public void SetStop()
    {
        (CurrentGoal, Enabled) = (null, false);
        myAnim.CrossFade("Idle", FadeSeconds);
        if (HideAtDestination)
            ShowCharacter(false);
    }

    protected override void OnCreated()
    {
        myAnim.Play("Idle");
        // Scales only the value held at creation: 1.5 becomes 2.25, or 4.5 when running. A value
        // set later is used as it is.
        MAXSPEED *= PaceFactor;
    }

    protected override void OnFrame()
    {
        if (CurrentGoal is not { } goal)
            return;
        goalDist = moveGo(goal.Owner.Position);
        // DistanceOK decides only when to pass on to another link; at the last waypoint EndDist
        // decides.
        if (goalDist < goal.DistanceOK && goal.NextGoal is not null)
            CurrentGoal = goal.NextGoal;
        else if (goalDist < EndDist)
            SetStop();
    }

    /// <summary>Moves one frame toward a point, and returns the level distance that it was from it.</summary>
    private float moveGo(Vector3 goal)
    {
        var seconds = Clock.Delta;
        _bearing.calculParam(Owner.Position, goal, Owner.Euler.Y);
        // Closes a share of the gap each frame, about 4/60 at 60 frames a second, so the figure
        // gathers pace gradually from the 0 that SetGoalAndGo sets.
        speedForward01 = Maths.Lerp(
            speedForward01,
            Maths.Clamp01(PacePerMetreLeft * _bearing.distanceXZ),
            EasingRate * seconds
        );
        speedTurn01 = Maths.Lerp(
            speedTurn01,
            Maths.Clamp(_bearing.angleXZ / FullTurnDegrees, -1f, 1f),
            EasingRate * seconds
        );
        // The turn precedes the step, so that the step follows the new heading.
        Owner.Euler += Vectors.Up * (speedTurn01 * seconds * MAXTURN);
        Owner.Position += Owner.Forward * (speedForward01 * seconds * MAXSPEED * (IsRunning ? RunFactor : 1f));
        myAnim.Speed = MathF.Max(speedForward01, SlowestAnimation);
        return _bearing.distanceXZ;
    }
}
