/*
 * Makes the whole-body clips that the animator layers play and blend. Poses are Stance values
 * copied from AtEase and altered, then held still, joined by timed keys or driven by an angle;
 * walking and running come from Gait. The angle of a Cycle makes one full turn per clip, so it may
 * only be multiplied by whole numbers, or the loop would jump at its seam. Fields are initialised
 * in order, so Ease, Leap, Dropping and Squat must stay above the clips built on them.
 */
using static Brackenmoor.Content.Figures.Clips.Keyframes;

namespace Brackenmoor.Content.Figures.Clips;

/// <summary>Standing, moving, jumping and falling.</summary>
internal static class BodyClips
{
    private static readonly Stance Ease = Stance.AtEase;

    /// <summary>
    /// The right foot leads and the left hand reaches forward with it, opposite limbs together as
    /// in a stride. The left foot trails by 0.3 with its toes pointed down.
    /// </summary>
    private static readonly Stance Leap = Ease with
    {
        Torso = new(8, 0, 0),
        RightFoot = new(0.11f, 0.48f, 0.2f),
        RightToes = new(20, 5, 0),
        LeftFoot = new(-0.11f, 0.3f, -0.3f),
        LeftToes = new(60, -5, 0),
        LeftHand = new(-0.36f, 1.36f, 0.32f),
        RightHand = new(0.44f, 1.12f, -0.16f),
        Curl = 0.7f,
    };

    /// <summary>
    /// Shared by the end of Jump, the start of Land and the whole of Flail, so that these follow
    /// one another without a jump in the pose. A change here affects all three.
    /// </summary>
    private static readonly Stance Dropping = Ease.Hands(0.55f, 1.3f, 0.14f) with
    {
        Torso = new(6, 0, 0),
        Gaze = new(18, 0, 0),
        RightFoot = new(0.14f, 0.22f, 0.12f),
        LeftFoot = new(-0.14f, 0.18f, -0.08f),
        RightToes = new(18, 9, 0),
        LeftToes = new(28, -9, 0),
        Curl = 0.15f,
    };

    /// <summary>
    /// Shift lowers the body by 0.27 while the feet stay where AtEase has them, which is what bends
    /// the knees. Moving it back by 0.1 balances the forward lean.
    /// </summary>
    private static readonly Stance Squat = Ease.Hands(0.36f, 1.08f, 0.28f) with
    {
        Shift = new(0, -0.27f, -0.1f),
        Hips = new(20, 0, 0),
        Torso = new(14, 0, 0),
        Gaze = new(14, 0, 0),
    };

    /// <summary>
    /// The weight shifts from side to side once in 9 seconds, while the breath, at three times the
    /// angle, takes 3. Hips and torso tilt in opposite directions to keep the figure upright. The
    /// fifth power holds the gaze ahead most of the time and still lets it glance both ways: a sine
    /// of 0.5 turns the head by only 0.6 degrees, a sine of 1 by 20.
    /// </summary>
    public static readonly AnimationClip Idle = Cycle(
            9f,
            angle =>
                Breathing(Ease, MathF.Sin(3 * angle)) with
                {
                    Shift = new(0.022f * MathF.Sin(angle), -0.012f, 0),
                    Hips = new(0, 2 * MathF.Cos(angle), 1.6f * MathF.Sin(angle)),
                    Torso = new(1.2f * MathF.Sin(3 * angle), 0, -2.6f * MathF.Sin(angle)),
                    Gaze = new(1, 20 * MathF.Pow(MathF.Sin(angle), 5), 0),
                }
        )
        .WithCurve("LeftFoot", _ => 1)
        .WithCurve("RightFoot", _ => 1);

    /// <summary>Standing, timed like a walk so that the two blend in step.</summary>
    public static readonly AnimationClip Still = Cycle(Gait.Walk.Seconds, _ => Ease);

    /// <summary>Left foot forward and knees bent, to take the weight of a hose or a swing.</summary>
    public static readonly AnimationClip Braced = Held(
        Ease with
        {
            Shift = new(0, -0.075f, -0.02f),
            Hips = new(4, 24, 0),
            Torso = new(2, -16, 0),
            LeftFoot = new(-0.17f, Skeleton.AnkleHeight, 0.24f),
            RightFoot = new(0.2f, Skeleton.AnkleHeight, -0.24f),
            RightToes = new(0, 42, 0),
        }
    );

    public static readonly AnimationClip Stroll = Gait.Stroll.ToClip();
    public static readonly AnimationClip Walk = Gait.Walk.ToClip();
    public static readonly AnimationClip Jog = Gait.Jog.ToClip();
    public static readonly AnimationClip Run = Gait.Run.ToClip();
    /// <summary>
    /// Negative X is the figure's left, so -1 heads left and 1 heads right.
    /// </summary>
    public static readonly AnimationClip StepLeft = SideStep(-1);
    public static readonly AnimationClip StepRight = SideStep(1);

    /// <summary>
    /// Pushes off from the toes, leaps, draws the trailing foot up and in from -0.3 to -0.1, and
    /// ends in Dropping, ready for Flail or Land.
    /// </summary>
    public static readonly AnimationClip Jump = Through(
        (0, Ease.Hands(0.3f, 1.2f, 0.3f) with { LeftToes = new(35, 0, 0), RightToes = new(35, 0, 0) }),
        (0.3f, Leap),
        (0.75f, Leap.Hands(0.48f, 1.36f, 0.16f) with { LeftFoot = new(-0.12f, 0.42f, -0.1f) }),
        (1.3f, Dropping)
    );

    /// <summary>
    /// The feet start together at 0.09, near the ground. The knees give way in 0.12 seconds and
    /// straighten over the next 0.36, three times as slowly, which makes the landing look heavy.
    /// </summary>
    public static readonly AnimationClip Land = Through(
        (0, Dropping.Feet(0.125f, 0.09f, 0)),
        (0.12f, Squat),
        (0.48f, Ease)
    );

    /// <summary>
    /// The right limbs take the opposite sign of the left, so they circle half a turn apart: at
    /// angle 0 the left hand is at 0.26 ahead and the right at -0.06.
    /// </summary>
    public static readonly AnimationClip Flail = Cycle(
        0.9f,
        angle =>
            Dropping with
            {
                LeftHand = new(-0.58f, 1.5f + 0.16f * MathF.Sin(angle), 0.1f + 0.16f * MathF.Cos(angle)),
                RightHand = new(0.58f, 1.5f - 0.16f * MathF.Sin(angle), 0.1f - 0.16f * MathF.Cos(angle)),
                LeftFoot = new(-0.15f, 0.27f + 0.08f * MathF.Cos(angle), -0.18f * MathF.Sin(angle)),
                RightFoot = new(0.15f, 0.27f - 0.08f * MathF.Cos(angle), 0.18f * MathF.Sin(angle)),
            }
    );

    /// <summary>
    /// The body is tipped forward by 68, and the torso and gaze bend back by 16 and 48, which
    /// leaves the face about 4 from level. The flutter runs at 5, 3 and 4 times the angle, so that
    /// hands and feet do not shake in step and yet the loop closes.
    /// </summary>
    public static readonly AnimationClip FreeFall = Cycle(
        1.6f,
        angle =>
            Ease.Hands(0.54f, 1.66f + 0.015f * MathF.Sin(5 * angle), 0.02f) with
            {
                Tumble = new(68, 0, 0),
                Hips = new(0, 3 * MathF.Sin(angle), 0),
                Torso = new(-16, 0, 0),
                Gaze = new(-48, 0, 0),
                LeftFoot = new(-0.3f, 0.3f, -0.36f + 0.03f * MathF.Sin(3 * angle)),
                RightFoot = new(0.3f, 0.3f, -0.36f + 0.03f * MathF.Cos(4 * angle)),
                LeftToes = new(85, -25, 0),
                RightToes = new(85, 25, 0),
                Elbows = new(1, -0.8f, -0.3f),
                Curl = 0,
            }
    );

    /// <summary>
    /// Keeps the lean and lowered gaze of Squat but sets its own hips, feet and hands.
    /// ArmedClips.Crouch is this very clip, so a change here also alters armed men behind a low
    /// wall.
    /// </summary>
    public static readonly AnimationClip Kneel = Held(
        Squat with
        {
            Shift = new(0, -0.43f, -0.05f),
            Hips = new(8, 0, 0),
            LeftFoot = new(-0.14f, 0.09f, 0.3f),
            RightFoot = new(0.12f, 0.17f, -0.42f),
            RightToes = new(65, 0, 0),
            LeftHand = new(-0.16f, 1.16f, 0.36f),
            RightHand = new(0.2f, 1.02f, 0.3f),
        }
    );

    /// <summary>Hanging in the harness, with the brake line pulled on the side of the turn (-1 to 1).</summary>
    public static AnimationClip Gliding(float turn) =>
        Cycle(
            3f,
            angle =>
                Ease with
                {
                    Hips = new(-16, 0, 0),
                    Torso = new(10, 0, -5 * turn),
                    Gaze = new(10, 22 * turn, 0),
                    LeftFoot = new(-0.12f, 0.42f, 0.36f + 0.05f * MathF.Sin(angle)),
                    RightFoot = new(0.12f, 0.42f, 0.36f + 0.05f * MathF.Sin(angle + 1.3f)),
                    LeftToes = new(20, -8, 0),
                    RightToes = new(20, 8, 0),
                    LeftHand = new(-0.33f, 1.72f + 0.2f * MathF.Min(turn, 0.3f), 0.12f),
                    RightHand = new(0.33f, 1.72f - 0.2f * MathF.Max(turn, -0.3f), 0.12f),
                    Elbows = new(0.8f, -1, 0.2f),
                    Curl = 1,
                }
        );

    // The short stride keeps the feet from crossing.
    private static AnimationClip SideStep(float side) =>
        new Gait(1.5f, 0.56f, 0.48f, 0.05f) { Heading = new(side, 0, 0) }.ToClip();
}
