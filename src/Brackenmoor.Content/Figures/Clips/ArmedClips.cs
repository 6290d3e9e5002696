/*
 * Builds the poses and clips of gunmen and hostages out of Stance values, mostly copied from
 * AtEase and altered. ArmedStates consumes them: the carried, aimed and port stances become held
 * states of its arms layer together with Reload, and the other clips go into its body and hostage
 * layers. Static fields are initialised from top to bottom, so a stance has to stand above the
 * fields that copy it; FaceDown and Kneeling are properties, worked out on demand, and may stand
 * below their users. Fall and LyingFlat build a new clip at each call and pass their stances
 * through Mirror to get the other side.
 */
using static Brackenmoor.Content.Figures.Clips.Keyframes;

namespace Brackenmoor.Content.Figures.Clips;

/// <summary>How armed men hold, aim, reload and fall, and how their hostages kneel, lie flat and run.</summary>
internal static class ArmedClips
{
    /// <summary>The variants of a fall, each of which has its mirror image.</summary>
    public const int Falls = SoldierMain.DeadVariants;

    private static readonly Stance Ease = Stance.AtEase;
    /// <summary>
    /// Both components of Hold are 1 for a weapon in two hands, where PistolCarried sets only the
    /// second. The rifle stances and Reloading keep these Elbows; PistolAimed replaces them.
    /// </summary>
    private static readonly Stance TwoHands = Ease with { Hold = Vector2.One, Elbows = new(0.7f, -0.6f, -0.5f) };

    // The left fist lies along the barrel, under the fore-end.
    private static readonly Vector3 ForeEnd = new(0, -0.03f, 0.3f);
    /// <summary>
    /// An offset from the weapon, within 0.04 of its grip on each axis, against the 0.3 that
    /// ForeEnd reaches forward. Because it moves with Grip and Aim, PistolPort can keep it while
    /// the pistol is drawn in and tipped up.
    /// </summary>
    private static readonly Vector3 Cupped = new(-0.04f, -0.04f, -0.01f);

    /// <summary>
    /// The torso is turned by 26 while Aim stays within 2 of straight ahead, so the body stands
    /// side-on behind a level barrel. The grip is at 1.42, the same height as in PistolAimed.
    /// </summary>
    public static readonly Stance RifleAimed = TwoHands with
    {
        Grip = new(0.15f, 1.42f, 0.16f),
        Aim = new(0, -2, 0),
        Support = ForeEnd,
        Torso = new(2, 26, 0),
        Gaze = new(0, 4, 0),
    };

    /// <summary>
    /// A positive X in Aim dips the muzzle, here by 32, as the negative X of RiflePort raises it.
    /// Reload starts and ends on this stance and Reloading is copied from it, so a change here also
    /// moves the reload.
    /// </summary>
    public static readonly Stance RifleCarried = TwoHands with
    {
        Grip = new(0.19f, 1.06f, 0.2f),
        Aim = new(32, -34, 0),
        Support = ForeEnd,
        Torso = new(3, 12, 0),
    };

    /// <summary>The muzzle up and close to the chest, as behind a wall.</summary>
    public static readonly Stance RiflePort = TwoHands with
    {
        Grip = new(0.17f, 1.22f, 0.2f),
        Aim = new(-62, -12, 0),
        Support = ForeEnd,
        Torso = new(0, 8, 0),
    };

    /// <summary>
    /// The grip is pushed out to 0.44 ahead, against 0.16 for the rifle, so the arms reach forward
    /// instead of drawing the weapon in to the shoulder. The straighter reach needs Elbows of its
    /// own.
    /// </summary>
    public static readonly Stance PistolAimed = TwoHands with
    {
        Grip = new(0.06f, 1.42f, 0.44f),
        Aim = new(0, -1, 0),
        Support = Cupped,
        Torso = new(0, 6, 0),
        Elbows = new(0.9f, -0.3f, -0.2f),
    };

    /// <summary>
    /// Built on Ease and not on TwoHands, since one hand is enough here: Support and Elbows stay as
    /// AtEase has them, and the other arm hangs at rest.
    /// </summary>
    public static readonly Stance PistolCarried = Ease with
    {
        Hold = Vector2.UnitY,
        Grip = new(0.27f, 0.92f, 0.14f),
        Aim = new(64, 4, 0),
        Curl = 0.6f,
    };

    /// <summary>
    /// Takes the two-handed hold, Support and Elbows from PistolAimed, so it has to be declared
    /// after it. Only the grip is drawn back, from 0.44 to 0.16, and the muzzle tipped up by 70.
    /// </summary>
    public static readonly Stance PistolPort = PistolAimed with
    {
        Grip = new(0.14f, 1.3f, 0.16f),
        Aim = new(-70, 0, 0),
        Torso = new(0, 4, 0),
    };

    /// <summary>Talking, with a nod and a shrug, over the breath of standing.</summary>
    public static readonly AnimationClip Talking = Cycle(
        2.4f,
        angle =>
            Breathing(Ease, MathF.Sin(2 * angle)) with
            {
                Torso = new(1.5f * MathF.Sin(angle), 6 * MathF.Sin(angle), 0),
                Gaze = new(4 * MathF.Sin(3 * angle), 14 * MathF.Sin(angle), 3 * MathF.Cos(2 * angle)),
            }
    );

    /// <summary>Back to the wall, feet apart, waiting to step out.</summary>
    public static readonly AnimationClip CoverStand = Held(
        Ease.Feet(0.17f, Skeleton.AnkleHeight, 0.02f) with
        {
            Shift = new(0, -0.06f, -0.04f),
            Torso = new(-3, 0, 0),
            Gaze = new(0, 25, 0),
        },
        breathSeconds: 1.8f,
        depth: 2f
    );

    /// <summary>Down on one knee behind a low wall.</summary>
    public static readonly AnimationClip Crouch = BodyClips.Kneel;

    /// <summary>Walking backwards, still facing the danger.</summary>
    public static readonly AnimationClip Backing = (Gait.Walk with { Speed = 1.3f, Heading = -Vector3.UnitZ }).ToClip();

    /// <summary>
    /// The left hand tugs twice, at 0.6 and 1.3 seconds, between two keys of RifleCarried that let
    /// the clip join the carrying state without a jump. ReloadSeconds is the time of the last key,
    /// so it must stay above 1.3 for the hand to return to the fore-end.
    /// </summary>
    public static readonly AnimationClip Reload = Through(
        (0, RifleCarried),
        (0.3f, Reloading(0)),
        (0.6f, Reloading(1)),
        (1f, Reloading(0)),
        (1.3f, Reloading(1)),
        (SoldierGuns.ReloadSeconds, RifleCarried)
    );

    /// <summary>
    /// The hands sit at 1.74, slightly behind the head. That is the height for a standing figure,
    /// although Shift lowers the body by 0.43: hand targets go down with the body, while foot
    /// targets are given from the ground.
    /// </summary>
    public static readonly AnimationClip KneelHandsUp = Held(
        Kneeling with
        {
            LeftHand = new(-0.13f, 1.74f, -0.06f),
            RightHand = new(0.13f, 1.74f, -0.06f),
            Elbows = new(1, 0.4f, -0.1f),
            Gaze = new(10, 0, 0),
            Curl = 0.2f,
        },
        breathSeconds: 1.1f,
        depth: 2.5f
    );

    /// <summary>Running away bent double, hands over the head.</summary>
    public static readonly AnimationClip ScaredRun = Gait.Jog.ToClip(
        (stride, angle) =>
            stride with
            {
                Torso = stride.Torso * 0.4f + new Vector3(22, 0, 0),
                Gaze = new(-6, 0, 0),
                LeftHand = new(-0.14f, 1.7f + 0.03f * MathF.Sin(angle), 0.12f),
                RightHand = new(0.14f, 1.7f - 0.03f * MathF.Sin(angle), 0.12f),
                Elbows = new(1, 0.2f, 0.4f),
                Curl = 0.4f,
            }
    );

    // The legs hang straight below the hips before the whole figure is tipped forward onto the ground.
    private static Stance FaceDown =>
        Ease with
        {
            Shift = new(0, -0.85f, -0.45f),
            Tumble = new(90, 0, 0),
            Gaze = new(0, 70, 0),
            LeftFoot = new(-0.2f, -0.72f, -0.47f),
            RightFoot = new(0.16f, -0.7f, -0.42f),
            LeftToes = new(-30, -15, 0),
            RightToes = new(-30, 15, 0),
            Elbows = new(1, 0.2f, 0.4f),
        };

    /// <summary>
    /// Shift, both feet and the right toes have the same numbers as BodyClips.Kneel, so change them
    /// together if the two kneeling figures are to match. This one starts from Ease instead of
    /// Squat, which leaves the back upright and the hands free for KneelHandsUp to place.
    /// </summary>
    private static Stance Kneeling =>
        Ease with
        {
            Shift = new(0, -0.43f, -0.05f),
            Hips = new(4, 0, 0),
            LeftFoot = new(-0.14f, 0.09f, 0.3f),
            RightFoot = new(0.12f, 0.17f, -0.42f),
            RightToes = new(65, 0, 0),
        };

    /// <summary>Face down with the hands clasped over the head, the face turned to one side.</summary>
    public static AnimationClip LyingFlat(bool isMirrored) =>
        Held(
            Mirror(
                FaceDown with
                {
                    LeftHand = new(-0.13f, 1.82f, 0.12f),
                    RightHand = new(0.13f, 1.84f, 0.08f),
                    Elbows = new(1, 0.5f, 0.3f),
                },
                isMirrored
            ),
            breathSeconds: 0.9f,
            depth: 1.5f
        );

    /// <summary>One of the falls: back, front or side, and the way of the side.</summary>
    public static AnimationClip Fall(int variant, bool isMirrored)
    {
        // The jolt that opens each variant. The buckling stances are copies of it, so whatever
        // they do not set, such as the flung-out hands, carries on from here until the lying
        // stance takes over.
        var hit = Ease with
        {
            Shift = new(0, -0.05f, -0.05f),
            Torso = new(-14, 10, 0),
            Gaze = new(-20, 0, 0),
            LeftHand = new(-0.4f, 1.2f, 0.2f),
            RightHand = new(0.42f, 1.25f, 0.1f),
        };
        // Each pair is the stance halfway down and the stance at rest. The sign of the X in Tumble
        // decides the way of the fall: -30 and then -90 lands on the back, 20 and then 90 on the
        // face. The last arm takes 2 and any other number, so raising DeadVariants above 3 would
        // repeat the side fall until an arm is added.
        var (buckling, lying) = variant switch
        {
            0 => (
                hit with
                {
                    Shift = new(0, -0.45f, -0.25f),
                    Tumble = new(-30, 0, 0),
                },
                Ease with
                {
                    Shift = new(0, -0.86f, -0.5f),
                    Tumble = new(-90, 0, 0),
                    Gaze = new(0, 40, 0),
                    LeftFoot = new(-0.24f, -0.7f, -0.48f),
                    RightFoot = new(0.12f, -0.62f, -0.45f),
                    LeftHand = new(-0.6f, 1.3f, -0.05f),
                    RightHand = new(0.5f, 1.65f, -0.05f),
                    Elbows = new(1, -0.3f, -0.2f),
                }
            ),
            1 => (
                hit with
                {
                    Shift = new(0, -0.5f, 0.15f),
                    Torso = new(30, 0, 0),
                    Tumble = new(20, 0, 0),
                },
                FaceDown with
                {
                    LeftHand = new(-0.5f, 1.05f, 0.1f),
                    RightHand = new(0.42f, 1.6f, 0.12f),
                }
            ),
            _ => (
                hit with
                {
                    Shift = new(0.1f, -0.55f, -0.1f),
                    Tumble = new(-20, 0, 15),
                    Torso = new(10, 30, 0),
                },
                Ease with
                {
                    Shift = new(0.05f, -0.85f, -0.45f),
                    Tumble = new(-90, 0, 0),
                    Hips = new(0, 0, 12),
                    Gaze = new(0, -50, 0),
                    LeftFoot = new(-0.3f, -0.72f, -0.45f),
                    RightFoot = new(0.2f, -0.35f, -0.1f),
                    RightToes = new(-20, 10, 0),
                    LeftHand = new(-0.55f, 1.55f, -0.05f),
                    RightHand = new(0.45f, 1.0f, 0.1f),
                    Elbows = new(1, -0.3f, -0.2f),
                }
            ),
        };
        // Each key is mirrored separately, so the figure keeps to one side all the way down. At
        // 0.8 seconds the body already lies but the head is pitched 10 further, and it settles by
        // 1.1: in variant 0 Gaze goes from (10, 40, 0) to (0, 40, 0).
        return Through(
            (0, Mirror(hit, isMirrored)),
            (0.35f, Mirror(buckling, isMirrored)),
            (0.8f, Mirror(lying with { Gaze = lying.Gaze + new Vector3(10, 0, 0) }, isMirrored)),
            (1.1f, Mirror(lying, isMirrored))
        );
    }

    /// <summary>
    /// The left hand leaves the fore-end for a point 0.1 ahead of the grip and below it. A tug of 0
    /// puts it at -0.12 and a tug of 1 at -0.16, so alternating the two in Reload gives a pull of
    /// 0.04, while the gaze stays down on the work.
    /// </summary>
    private static Stance Reloading(float tug) =>
        RifleCarried with
        {
            Grip = new(0.16f, 1.12f, 0.26f),
            Aim = new(18, -40, 0),
            Support = new(0, -0.12f - 0.04f * tug, 0.1f),
            Torso = new(10, 14, 0),
            Gaze = new(30, -10, 0),
        };

    // A mirror image is a turn the other way about every upright axis, with the sides swapped.
    private static Stance Mirror(Stance stance, bool isMirrored) =>
        !isMirrored
            ? stance
            : stance with
            {
                Shift = stance.Shift.Mirrored(),
                Hips = Flip(stance.Hips),
                Torso = Flip(stance.Torso),
                Gaze = Flip(stance.Gaze),
                Tumble = Flip(stance.Tumble),
                LeftFoot = stance.RightFoot.Mirrored(),
                RightFoot = stance.LeftFoot.Mirrored(),
                LeftToes = Flip(stance.RightToes),
                RightToes = Flip(stance.LeftToes),
                LeftHand = stance.RightHand.Mirrored(),
                RightHand = stance.LeftHand.Mirrored(),
            };

    /// <summary>
    /// X keeps its sign because a lean forward is still a lean forward in a mirror, while turns and
    /// tilts change sides. The Torso of a hit, (-14, 10, 0), becomes (-14, -10, 0), and flipping it
    /// again restores it.
    /// </summary>
    private static Vector3 Flip(Vector3 euler) => euler with { Y = -euler.Y, Z = -euler.Z };
}
