/*
 * Picks an animation state from the figure's condition and pace, and crossfades to it when it
 * differs from the last. ChooseAnimation does this at intervals, unless isManualAnimationTrigger
 * leaves it to outside callers of TriggerAnimation. Both ways share _lastState, so neither
 * restarts a state that is already playing.
 */
namespace Brackenmoor.Game.World.Survivors;

// Choosing the pose from what the figure is doing.
public sealed partial class NPC
{
    private float _secondsToChoice;
    /// <summary>
    /// Null means that nothing is known to be playing, so the next request goes through whatever it
    /// names.
    /// </summary>
    private string? _lastState;

    public required Animator SelfAnimator { get; init; }

    /// <summary>The seconds between two choices of pose.</summary>
    public float AnimationDampingTime { get; init; }

    /// <summary>Leaves the pose to whoever calls <see cref="TriggerAnimation"/>.</summary>
    public bool isManualAnimationTrigger { get; set; }

    public string AnimStateName_Idle { get; init; } = "Idle";
    public string AnimStateName_Walk { get; init; } = "Walk";
    public string AnimStateName_Run { get; init; } = "Run";
    public string AnimStateName_IdleInjured { get; init; } = "IdleInjured";
    public string AnimStateName_WalkInjured { get; init; } = "WalkInjured";
    public string AnimStateName_RunInjured { get; init; } = "RunInjured";
    public string AnimStateName_InjuredWaving { get; init; } = "InjuredWaving";
    public string AnimStateName_Waving { get; init; } = "Waving";
    public string AnimStateName_IdleSwim { get; init; } = "IdleSwim";
    public string AnimStateName_Swim { get; init; } = "Swim";
    public string AnimStateName_Death { get; init; } = "Death";
    public string AnimStateName_Sit { get; init; } = "Sit";

    /// <summary>Plays a state, unless it is the one last played.</summary>
    public void TriggerAnimation(string stateName)
    {
        if (stateName != _lastState)
            SelfAnimator.CrossFade(stateName);
        _lastState = stateName;
    }

    // A hidden animator rewinds to its first state.
    protected override void OnDisabled() => _lastState = null;

    private void ChooseAnimation()
    {
        // The countdown starts at zero, so the first choice comes at once. It stands still while
        // the pose is manual, because the subtraction is then not reached.
        if (isManualAnimationTrigger || (_secondsToChoice -= Clock.Delta) > 0f)
            return;
        _secondsToChoice = AnimationDampingTime;
        // The first match wins, so the order sets the priority: death, sitting, water, movement,
        // then waving. An injured figure running in water therefore plays Swim, and a survivor not
        // yet found waves only when neither walking nor running.
        TriggerAnimation(
            movementHandle switch
            {
                _ when isDied => AnimStateName_Death,
                _ when isSitting => AnimStateName_Sit,
                Pace.Standing when isInWater => AnimStateName_IdleSwim,
                _ when isInWater => AnimStateName_Swim,
                Pace.Running => isInjured ? AnimStateName_RunInjured : AnimStateName_Run,
                Pace.Walking => isInjured ? AnimStateName_WalkInjured : AnimStateName_Walk,
                _ when isSurvivor && !isSurvivorFound => isInjured ? AnimStateName_InjuredWaving : AnimStateName_Waving,
                _ => isInjured ? AnimStateName_IdleInjured : AnimStateName_Idle,
            }
        );
    }
}
