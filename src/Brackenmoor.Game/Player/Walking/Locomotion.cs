namespace Brackenmoor.Game.Player.Walking;

/// <summary>Turns a walker's speed and turning into the parameters of its animator.</summary>
public sealed class Locomotion(Animator animator)
{
    public const string IdleState = "Locomotion.Idle";
    public const string MovingState = "Locomotion.WalkRun";

    /// <summary>What the "Speed" parameter reads while the walker stands still.</summary>
    public const float SpeedBias = 1.5f;

    private const float SpeedDampSeconds = 0.1f;
    private const float TurnDampSeconds = 0.25f;
    private const float TurnResponseSeconds = 0.2f;

    /// <summary>Feeds one frame of movement: metres a second, and the degrees still to turn.</summary>
    public void Do(float speed, float direction)
    {
        var state = animator.StateName();
        var isUnderWay = state == MovingState || animator.IsInTransition();
        animator.SetFloat("Speed", speed + SpeedBias, state == IdleState ? 0f : SpeedDampSeconds, Clock.Delta);
        animator.SetFloat(
            "AngularSpeed",
            direction / TurnResponseSeconds,
            isUnderWay ? TurnDampSeconds : 0f,
            Clock.Delta
        );
    }

    public void SetSpeedRun(float s) => animator.Speed = s;
}
