namespace Brackenmoor.Content.Figures.Clips;

/// <summary>The animators of everybody but the player.</summary>
public static class CivilianStates
{
    /// <summary>Poses that are played by name: survivors, bystanders and crews.</summary>
    public static readonly AnimatorLayer Poses = new AnimatorLayer()
        .State("Idle", BodyClips.Idle)
        .State("Walk", BodyClips.Walk)
        .State("Run", BodyClips.Run)
        .State("IdleInjured", CivilianClips.IdleInjured)
        .State("WalkInjured", CivilianClips.WalkInjured)
        .State("RunInjured", CivilianClips.RunInjured)
        .State("InjuredWaving", CivilianClips.InjuredWaving)
        .State("Waving", CivilianClips.Waving)
        .State("IdleSwim", CivilianClips.TreadWater)
        .State("Swim", CivilianClips.Swim)
        .State("Death", CivilianClips.Death)
        .State("Sit", CivilianClips.Sit)
        .State("Celebrate", CivilianClips.Cheer)
        .State("Kneel", BodyClips.Kneel)
        .State("Drive", VehicleClips.Drive)
        .State("Ride", VehicleClips.Ride)
        .State("death", CivilianClips.Death)
        .State("phonelong", CivilianClips.OnThePhone)
        .State("waiting", CivilianClips.HandsOnHips);

    /// <summary>Somebody hurt who lies where he fell, until he is struck again.</summary>
    public static readonly AnimatorLayer Casualty = new AnimatorLayer()
        .State("Lying", CivilianClips.LyingHurt)
        .State("death", CivilianClips.LyingStill);

    /// <summary>A pedestrian driven by <see cref="Locomotion"/>, whose clips keep pace with its speed.</summary>
    public static readonly AnimatorLayer Walker = new AnimatorLayer()
        .State(Locomotion.IdleState, BodyClips.Idle)
        .State(Locomotion.MovingState, Paces(BodyClips.Still, BodyClips.Stroll, BodyClips.Jog, BodyClips.Run))
        .When(Locomotion.IdleState, Locomotion.MovingState, animator => SpeedOf(animator) > 0.15f)
        .When(Locomotion.MovingState, Locomotion.IdleState, animator => SpeedOf(animator) < 0.08f);

    private static float SpeedOf(Animator animator) => animator.GetFloat("Speed") - Locomotion.SpeedBias;

    private static ClipBlend Paces(params AnimationClip[] clips) =>
        new("Speed", [.. clips.Select(clip => (clip.Velocity.Z + Locomotion.SpeedBias, (ClipSource)clip))]);
}
