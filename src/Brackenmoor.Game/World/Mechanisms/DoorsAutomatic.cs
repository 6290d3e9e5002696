/*
 * Counts the character's colliders in the trigger: the first to enter opens the leaves, and the
 * last to leave schedules a delayed close. Opening and closing both set Step and then ask for
 * motion. One swing routine reads Step afresh each frame, so a door told to close while opening
 * turns back without a second routine. Enabling the component forces a silent close and bars
 * opening for a short while.
 */
namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>Doors that swing away from the character as he walks into their trigger.</summary>
public sealed class DoorsAutomatic : Component
{
    private const float ArrivalSeconds = 2f;
    private const float CloseDelaySeconds = 0.6f;
    private const float OpeningRate = 3f;
    private const float ClosingRate = 5f;
    private const float SettledDegrees = 1f;

    private float _openableFrom;

    public event Action? TutoEnter;
    public event Action? TutoExit;

    public enum StepEnum
    {
        /// <summary>
        /// Held only while OnEnabled runs, so that CloseDoor does not take the door for one already
        /// closed.
        /// </summary>
        None = -1,
        Closed,
        OpenInward,
        OpenOutward,
    }

    public required IReadOnlyList<DoorsOne> AllDoors { get; init; }
    public required SoundClip doorOpen { get; init; }
    public required SoundClip doorClose { get; init; }

    /// <summary>A security door keeps the character waiting for a moment.</summary>
    public bool IsSecurity => SecurityColisionWait is not null;

    public SceneObject? SecurityColisionWait { get; init; }

    /// <summary>Lights that show while the door is closed.</summary>
    public IReadOnlyList<SceneObject> IsSecurityRed { get; init; } = [];

    public StepEnum Step { get; private set; }
    public int InTrigger { get; private set; }
    public bool IsDoorChanging { get; private set; }

    /// <summary>Just after the door appears it stays shut, since the character may have been placed in its trigger.</summary>
    public bool IsChangingScene => Clock.Time < _openableFrom;

    public void OpenDoor(Vector3 contact)
    {
        // Drops a close still pending from the last exit, which would otherwise shut the door on a
        // character who came back within 0.6 seconds.
        CancelCalls();
        // Compares the door's forward with the line from the character to the door. Coming from
        // straight in front gives 180 degrees and opens inward; from straight behind gives 0 and
        // opens outward.
        var isInward = Vectors.Angle(Owner.Forward.Flat(), (Owner.Position - contact).Flat()) > 90f;
        Step = isInward ? StepEnum.OpenInward : StepEnum.OpenOutward;
        (isInward ? TutoEnter : TutoExit)?.Invoke();
        Owner.Require<SoundSource>().Play(doorOpen);
        if (SecurityColisionWait is { } barrier)
            Run(CheckPass(barrier));
        else
            StartMotion();
    }

    public void CloseDoor(bool fromuser)
    {
        CancelCalls();
        if (Step == StepEnum.Closed)
            return;
        Step = StepEnum.Closed;
        if (fromuser)
            Owner.Require<SoundSource>().Play(doorClose);
        IsSecurityRed.SetActive(true);
        StartMotion();
    }

    public void CloseDoorDelay() => CloseDoor(fromuser: true);

    /// <summary>
    /// IsDoorChanging is cleared in case a swing was cut off partway: left true, it would make
    /// StartMotion refuse later swings.
    /// </summary>
    protected override void OnEnabled()
    {
        (IsDoorChanging, Step, InTrigger, _openableFrom) = (false, StepEnum.None, 0, Clock.Time + ArrivalSeconds);
        CloseDoor(fromuser: false);
    }

    protected override void OnDisabled() => CancelCalls();

    protected override void OnTriggerEntered(Collider other)
    {
        // The count goes up before the arrival check, so a collider that is there from the start
        // is still matched by its exit.
        if (other.Owner.Layer == Layers.Character && InTrigger++ == 0 && !IsChangingScene)
            OpenDoor(other.Bounds.Nearest(Owner.Position));
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner.Layer == Layers.Character && --InTrigger == 0)
            After(CloseDelaySeconds, CloseDoorDelay);
    }

    /// <summary>
    /// Red lights go off at 0.4 seconds, the leaves start at 0.8 and the barrier is gone at 1.
    /// </summary>
    private IEnumerator<Wait> CheckPass(SceneObject barrier)
    {
        barrier.SetActive(true);
        yield return Wait.Seconds(0.4f);
        IsSecurityRed.SetActive(false);
        yield return Wait.Seconds(0.4f);
        StartMotion();
        yield return Wait.Seconds(0.2f);
        barrier.SetActive(false);
    }

    private void StartMotion()
    {
        if (!IsDoorChanging)
            Run(Swing());
    }

    private IEnumerator<Wait> Swing()
    {
        IsDoorChanging = true;
        while (!TurnLeaves())
            yield return Wait.Frame;
        IsDoorChanging = false;
    }

    /// <summary>True once they are where the present step wants them.</summary>
    private bool TurnLeaves()
    {
        var isSettled = true;
        for (var i = 0; i < AllDoors.Count; i++)
        {
            var door = AllDoors[i];
            var target = Step switch
            {
                StepEnum.OpenInward => door.OpenInAngle,
                StepEnum.OpenOutward => door.OpenOutAngle,
                _ => door.CloseAngle,
            };
            // Covers a share of the remaining angle, so the leaf slows as it nears the target.
            // Opening at 60 frames a second covers 3/60, or 5%, a frame: 90 degrees fall below
            // SettledDegrees after 88 frames.
            var yaw = Maths.LerpAngle(
                door.Leaf.LocalEuler.Y,
                target,
                (Step == StepEnum.Closed ? ClosingRate : OpeningRate) * Clock.Delta
            );
            door.Leaf.LocalEuler = door.Leaf.LocalEuler with { Y = yaw };
            isSettled &= MathF.Abs(Maths.AngleBetween(yaw, target)) < SettledDegrees;
        }
        return isSettled;
    }
}
