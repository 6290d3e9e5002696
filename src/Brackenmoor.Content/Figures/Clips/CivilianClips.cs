/*
 * Builds its clips once, in static fields, mostly by altering three base stances: Ease, Hurt and
 * Lying. Held adds breath to a fixed stance, Cycle works a stance out afresh from an angle that
 * runs once round, Through eases between timed keys, and the injured gaits pass each stride
 * through Limping. CivilianStates then files the clips under state names. A cycle closes without a
 * jump because its sines and cosines take whole multiples of the angle, so keep new multiples
 * whole.
 */
using static Brackenmoor.Content.Figures.Clips.Keyframes;

namespace Brackenmoor.Content.Figures.Clips;

/// <summary>What survivors, passers-by and ground crews do.</summary>
internal static class CivilianClips
{
    /// <summary>
    /// Static fields are set from top to bottom, so Ease and OnRibs must stay above Hurt, and the
    /// base stances above the clips that copy them. A stance read too early would be all zeros.
    /// </summary>
    private static readonly Stance Ease = Stance.AtEase.Hands(0.255f, 0.92f, 0.04f);
    private static readonly Vector3 OnRibs = new(0.01f, 1.13f, 0.17f);

    /// <summary>
    /// The hips move 0.04 towards the right foot, which stays as in Ease, so the weight comes off
    /// the left leg. The left hand crosses to the ribs and, being carried by the chest, stays there
    /// as the torso leans.
    /// </summary>
    private static readonly Stance Hurt = Ease with
    {
        Shift = new(0.04f, -0.07f, -0.05f),
        Hips = new(10, 0, 3),
        Torso = new(18, 0, 4),
        Gaze = new(16, 0, 5),
        LeftFoot = new(-0.14f, 0.12f, 0.12f),
        LeftToes = new(18, -15, 0),
        LeftHand = OnRibs,
        RightHand = new(0.24f, 0.95f, 0.2f),
        Elbows = new(0.8f, -0.5f, -0.4f),
    };

    /// <summary>
    /// The limbs are solved upright and Tumble then tips the result about the hips. The ankles are
    /// therefore given below the lowered hips, as if he stood: -0.74 against a Shift of -0.85, not
    /// at their final place on the ground.
    /// </summary>
    private static readonly Stance Lying = Ease with
    {
        Shift = new(0, -0.85f, -0.45f),
        Tumble = new(-90, 0, 0),
        Gaze = new(0, 40, 0),
        LeftFoot = new(-0.22f, -0.74f, -0.47f),
        RightFoot = new(0.14f, -0.66f, -0.47f),
        LeftToes = new(30, -35, 0),
        RightToes = new(30, 35, 0),
        LeftHand = new(-0.48f, 1.02f, -0.05f),
        RightHand = new(0.5f, 1.62f, -0.05f),
        Elbows = new(1, -0.3f, -0.2f),
    };

    /// <summary>
    /// Depth 2.5 times the 1.2 degrees in Breathing rocks the torso 3 degrees each way, between 15
    /// and 21.
    /// </summary>
    public static readonly AnimationClip IdleInjured = Held(Hurt, breathSeconds: 1.5f, depth: 2.5f);

    /// <summary>
    /// Limping changes the stance only, so the clip keeps the velocity and foot curves of the gait.
    /// </summary>
    public static readonly AnimationClip WalkInjured = Gait.Stroll.ToClip(Limping);

    public static readonly AnimationClip RunInjured = Gait.Jog.ToClip(Limping);

    public static readonly AnimationClip Waving = Cycle(
        0.9f,
        angle =>
            Ease.Hands(0.33f + 0.2f * MathF.Sin(angle), 1.87f - 0.05f * MathF.Sin(angle), 0.1f) with
            {
                Shift = new(0, 0.012f * MathF.Cos(angle) - 0.02f, 0),
                Torso = new(-4, 0, 2 * MathF.Cos(angle)),
                Gaze = new(-5, 0, 0),
                Elbows = new(1, -0.2f, 0),
                Curl = 0,
            }
    );

    public static readonly AnimationClip InjuredWaving = Cycle(
        1.2f,
        angle =>
            Breathing(Hurt, 2 * MathF.Sin(angle)) with
            {
                Gaze = new(-2, 0, 5),
                RightHand = new(0.36f + 0.15f * MathF.Sin(angle), 1.85f, 0.02f),
                Curl = 0,
            }
    );

    // A swimmer's origin is on the water's surface.
    public static readonly AnimationClip TreadWater = Cycle(
        1.6f,
        angle =>
            Ease with
            {
                Shift = new(0, 0.035f * MathF.Sin(angle) - 1.33f, 0),
                Gaze = new(-10, 0, 0),
                LeftFoot = new(-0.15f, -1.1f, 0.2f * MathF.Sin(angle)),
                RightFoot = new(0.15f, -1.1f, -0.2f * MathF.Sin(angle)),
                LeftHand = new(-0.45f - 0.13f * MathF.Sin(angle), 1.33f, 0.28f + 0.1f * MathF.Cos(angle)),
                RightHand = new(0.34f + 0.16f * MathF.Sin(2 * angle), 1.87f, 0.1f),
                Elbows = new(1, -0.4f, -0.2f),
                Curl = 0,
            }
    );

    /// <summary>
    /// Tumble turns the head along with the body, so the gaze has to win it back: 68 - 55 leaves
    /// the face 13 degrees below level.
    /// </summary>
    public static readonly AnimationClip Swim = Cycle(
        1.5f,
        angle =>
            Ease.Hands(0.3f + 0.2f * MathF.Sin(angle), 1.62f + 0.26f * MathF.Cos(angle), 0.2f) with
            {
                Shift = new(0, 0.03f * MathF.Sin(angle) - 1.16f, -0.3f),
                Tumble = new(68, 0, 0),
                Gaze = new(-55, 0, 0),
                LeftFoot = new(-0.12f, -1.03f, 0.14f * MathF.Sin(3 * angle) - 0.42f),
                RightFoot = new(0.12f, -1.03f, -0.14f * MathF.Sin(3 * angle) - 0.42f),
                LeftToes = new(60, 0, 0),
                RightToes = new(60, 0, 0),
                Elbows = new(1, -0.4f, -0.3f),
                Curl = 0,
            }
    );

    /// <summary>
    /// The last two keys differ only in Gaze, so the body is at rest by 1.05 seconds and the head
    /// alone rolls over after that. The end is exactly Lying, the stance that LyingHurt and
    /// LyingStill hold.
    /// </summary>
    public static readonly AnimationClip Death = Through(
        (0, Ease),
        (0.3f, Hurt with { Shift = new(0, -0.2f, -0.08f) }),
        (0.7f, Hurt.Feet(0.15f, -0.1f, -0.05f) with { Shift = new(0, -0.7f, -0.35f), Tumble = new(-40, 0, 0) }),
        (1.05f, Lying with { Gaze = new(20, 10, 0) }),
        (1.3f, Lying)
    );

    /// <summary>On his back where he fell, breathing hard.</summary>
    public static readonly AnimationClip LyingHurt = Held(Lying, breathSeconds: 1.5f, depth: 2.5f);

    /// <summary>On his back, without a breath.</summary>
    public static readonly AnimationClip LyingStill = Held(Lying, depth: 0f);

    public static readonly AnimationClip Sit = Held(VehicleClips.Seated.Feet(0.14f, 0.09f, 0.45f));

    /// <summary>
    /// While the sine is positive, feet and hips rise together by up to 0.11, which makes the jump.
    /// While it is negative, Max keeps the feet down and only the hips sink, to -0.13, which bends
    /// the knees.
    /// </summary>
    public static readonly AnimationClip Cheer = Cycle(
        0.7f,
        angle =>
            Ease.Hands(0.36f, 1.78f + 0.12f * MathF.Sin(angle), 0.12f)
                .Feet(0.13f, 0.09f + MathF.Max(0, 0.11f * MathF.Sin(angle)), 0) with
            {
                Shift = new(0, 0.11f * MathF.Sin(angle) - 0.02f, 0),
                Torso = new(-3 - 5 * MathF.Sin(angle), 0, 0),
                Gaze = new(-14, 0, 0),
                Elbows = new(1, -0.5f, 0.2f),
                Curl = 1,
            }
    );

    /// <summary>
    /// The right hand is carried by the chest, which turns 9 degrees while the head turns 12 in the
    /// same phase. They part by 3 degrees at most, so the hand stays by the ear.
    /// </summary>
    public static readonly AnimationClip OnThePhone = Cycle(
        5f,
        angle =>
            Ease with
            {
                Shift = new(0.03f * MathF.Sin(angle), -0.015f, 0),
                Torso = new(0, 9 * MathF.Sin(angle), 0),
                Gaze = new(5 + 4 * MathF.Sin(4 * angle), 12 * MathF.Sin(angle), -7),
                RightHand = new(0.13f, 1.56f, 0.08f),
                LeftHand = new(-0.3f - 0.05f * MathF.Sin(3 * angle), 1.14f + 0.06f * MathF.Cos(2 * angle), 0.27f),
                Elbows = new(0.5f, -1, 0.1f),
                Curl = 0.6f,
            }
    );

    public static readonly AnimationClip HandsOnHips = Held(
        Ease.Hands(0.22f, 1.08f, 0.02f).Feet(0.17f, 0.09f, 0) with
        {
            Elbows = new(1, 0, -0.5f),
            Curl = 0.9f,
        }
    );

    /// <summary>
    /// The sine is positive in the half cycle after the right foot lands and negative after the
    /// left. The hips thus drop from -0.005 to -0.055 on the hurt side, and the added lean grows
    /// from 13 to 19 degrees. The left foot keeps 55 percent of its lift, but its X and Z are
    /// untouched, so it still does not slide while planted.
    /// </summary>
    private static Stance Limping(Stance stride, float angle) =>
        stride with
        {
            Shift = stride.Shift + new Vector3(0, 0.025f * MathF.Sin(angle) - 0.03f, 0),
            Torso = stride.Torso * 0.5f + new Vector3(16 - 3 * MathF.Sin(angle), 0, 4 - 5 * MathF.Sin(angle)),
            Gaze = Hurt.Gaze,
            LeftFoot = stride.LeftFoot with { Y = float.Lerp(stride.LeftFoot.Y, Skeleton.AnkleHeight, 0.45f) },
            LeftToes = stride.LeftToes * 0.55f + new Vector3(0, -18, 0),
            LeftHand = OnRibs,
            Elbows = Hurt.Elbows,
        };
}
