/*
 * Builds the carried, aimed and use poses of five tools, one record each, gathered in All. Each
 * factory sets its two stances through Holding, then derives the use clip from the aimed one. Four
 * tools pass that clip through Striking, which adds the sound and shot events; the water gun loops
 * without them. CarriedAt lays a gait over a tool's carried stance, while Change and Reload belong
 * to no single tool. Static fields are filled in the order they are written, so Ease and TwoHands
 * must stay above All, whose factories read them.
 */
using static Brackenmoor.Content.Figures.Clips.Keyframes;

namespace Brackenmoor.Content.Figures.Clips;

/// <summary>How one class of tool is carried, aimed and used. Only the upper body of these clips is shown.</summary>
internal sealed record ToolClips(Config.WeaponTypeEnum Handling, Stance Carried, Stance Aimed, AnimationClip Use)
{
    private static readonly Stance Ease = Stance.AtEase;
    /// <summary>
    /// Holding starts from this stance, so whatever a tool leaves unset, such as its elbows, comes
    /// from here and not from Ease.
    /// </summary>
    private static readonly Stance TwoHands = Ease with { Hold = Vector2.One, Elbows = new(0.6f, -0.7f, -0.6f) };

    public static readonly ToolClips[] All = [WaterGun(), Bucket(), Axe(), Shovel(), BoltCutter()];

    /// <summary>A reach over the shoulder; the tools are swapped while the hand is behind the head.</summary>
    public static readonly AnimationClip Change = Through(
        (0, Ease with { RightHand = new(0.3f, 1.15f, 0.3f), Curl = 1 }),
        (
            0.36f,
            Ease with
            {
                RightHand = new(0.27f, 1.62f, 0),
                Elbows = new(0.6f, -0.3f, 0.5f),
                Torso = new(3, 14, 0),
                Gaze = new(8, 20, 0),
                Curl = 1,
            }
        ),
        (
            0.52f,
            Ease with
            {
                RightHand = new(0.27f, 1.64f, -0.03f),
                Elbows = new(0.6f, -0.3f, 0.5f),
                Torso = new(3, 16, 0),
                Curl = 1,
            }
        ),
        (0.7f, Ease with { RightHand = new(0.28f, 1.3f, 0.3f), Curl = 1 })
    );

    /// <summary>Head down over the tool, while the left hand works at it.</summary>
    public static readonly AnimationClip Reload = Cycle(
        0.55f,
        angle =>
            Holding(new(0.15f, 1.12f, 0.27f), new(-12, -35, 0), new(0, 0.05f, 0.16f + 0.05f * MathF.Sin(angle))) with
            {
                Torso = new(10, 0, 0),
                Gaze = new(32, 0, 0),
            }
    );

    /// <summary>The carrying stance, with as much of a gait's lean and swing as a full pair of hands leaves.</summary>
    public AnimationClip CarriedAt(Gait gait) =>
        Cycle(
            gait.Seconds,
            angle =>
            {
                var body = gait.At(angle);
                // Only the upper body is shown, so the turn of the hips has to be added to that of
                // the torso or it would be lost.
                var turn = body.Hips + body.Torso;
                // Torso, grip and aim are offsets on the carried stance, while gaze and left hand
                // are replaced by the gait's. A turn of 10 degrees about y gives the torso 5.5 and
                // the aim 6, and moves the grip by 0.02 in x and -0.05 in z.
                return Carried with
                {
                    Torso = Carried.Torso + turn * new Vector3(1, 0.55f, 1),
                    Gaze = body.Gaze,
                    LeftHand = body.LeftHand,
                    Grip = Carried.Grip + new Vector3(0.002f * turn.Y, 0.04f * gait.Vigour, 0.005f * (turn.X - turn.Y)),
                    Aim = Carried.Aim + new Vector3(0, 0.6f * turn.Y, 0),
                };
            }
        );

    /// <summary>
    /// The support is an offset that goes with the tool: a factory can swing the aim from key to
    /// key and leave the support alone, and the left hand keeps its place on the shaft.
    /// </summary>
    private static Stance Holding(Vector3 grip, Vector3 aim, Vector3 support) =>
        TwoHands with
        {
            Grip = grip,
            Aim = aim,
            Support = support,
        };

    /// <summary>The events of a stroke. The shot is called for a little early, since an unaimed one waits a moment.</summary>
    private static AnimationClip Striking(AnimationClip clip, float impactSeconds) =>
        clip.WithEvent(impactSeconds - 0.2f, nameof(AnimatorEvents.PlaySFX_BeforeHit))
            .WithEvent(impactSeconds - 0.1f, nameof(AnimatorEvents.ShootManager_Shoot))
            .WithEvent(impactSeconds - 0.05f, nameof(AnimatorEvents.SetShootingB_False));

    private static ToolClips WaterGun()
    {
        var support = new Vector3(0, 0.05f, 0.2f);
        var carried = Holding(new(0.2f, 1.02f, 0.17f), new(12, -38, 0), support) with { Torso = new(3, 14, 0) };
        var aimed = Holding(new(0.2f, 1.2f, 0.14f), new(-10, -3, 0), support) with { Torso = new(0, 36, 0) };
        // The sines use only whole multiples of the angle, so the pose repeats after a full turn
        // and the loop has no jump. The grip stays between 0.022 and 0.038 behind the aimed one,
        // as if pushed back by the jet.
        var spraying = Cycle(
            0.3f,
            angle =>
                aimed with
                {
                    Torso = new(3 + 0.5f * MathF.Sin(angle), 38, 0),
                    Grip =
                        aimed.Grip + new Vector3(0, 0.004f * MathF.Sin(2 * angle), 0.008f * MathF.Sin(angle) - 0.03f),
                }
        );
        return new(Config.WeaponTypeEnum.WaterGunish, carried, aimed, spraying);
    }

    // The bucket hangs from the fist, towards -y.
    private static ToolClips Bucket()
    {
        var support = new Vector3(-0.15f, -0.22f, 0);
        // Hold and elbows are set back here because Holding brings those of TwoHands; the aimed
        // stance below keeps them.
        var carried = Holding(new(0.39f, 0.88f, 0.05f), default, support) with
        {
            Hold = Vector2.UnitY,
            Torso = new(0, 0, 4),
            Elbows = Ease.Elbows,
        };
        var aimed = Holding(new(0.17f, 1.27f, 0.36f), new(0, 0, 0), support) with { Torso = new(0, 18, 0) };
        var back = aimed with { Grip = new(0.38f, 1.14f, 0.05f), Aim = new(22, 45, 0), Torso = new(10, 58, 0) };
        var thrown = aimed with { Grip = new(0.08f, 1.46f, 0.6f), Aim = new(72, -5, 0), Torso = new(4, -8, 0) };
        // From 0.44 to 0.6 only the aim changes, from 72 to 92, so the bucket tips on while the
        // arms stay out.
        var clip = Through(
            (0, aimed),
            (0.22f, back),
            (0.44f, thrown),
            (0.6f, thrown with { Aim = new(92, -5, 0) }),
            (0.95f, aimed)
        );
        // An impact at 0.4 puts the events at 0.2, 0.3 and 0.35, all before the arms are fully out
        // at 0.44.
        return new(Config.WeaponTypeEnum.Bucketish, carried, aimed, Striking(clip, 0.4f));
    }

    // The right hand is at the butt and the left further up the shaft.
    private static ToolClips Axe()
    {
        var support = new Vector3(0, 0, 0.24f);
        var carried = Holding(new(0.14f, 1.04f, 0.25f), new(-32, -72, 0), support) with { Torso = new(2, 4, 0) };
        var aimed = Holding(new(0.12f, 1.14f, 0.3f), new(-68, 10, 0), support) with { Torso = new(-2, 24, 0) };
        // The first component of the aim runs from -68 back to -160 here, then through -65 to 0 at
        // the blow, so the axe goes over the head and not round the side.
        var raised = aimed with
        {
            Grip = new(0.2f, 1.68f, 0.2f),
            Aim = new(-160, 5, 0),
            Torso = new(-14, 42, 0),
            Elbows = new(0.7f, -0.4f, 0.3f),
        };
        var overhead = aimed with { Grip = new(0.1f, 1.52f, 0.38f), Aim = new(-65, 0, 0), Torso = new(6, 18, 0) };
        var struck = aimed with
        {
            Grip = new(0.04f, 1.14f, 0.42f),
            Aim = new(0, -2, 0),
            Torso = new(24, 14, 0),
            Gaze = new(14, 0, 0),
        };
        var bitten = struck with { Grip = new(0.04f, 1.08f, 0.38f), Aim = new(10, -2, 0) };
        // The keys close up towards the blow: 95 degrees in 0.13 seconds, then 65 in 0.07, so the
        // axe is fastest as it lands. Moving one time alone changes that speed.
        var clip = Through(
            (0, aimed),
            (0.28f, raised),
            (0.41f, overhead),
            (0.48f, struck),
            (0.62f, bitten),
            (1f, aimed)
        );
        // The impact must equal the time of the struck key above, or the sound and shot part from
        // the blow.
        return new(Config.WeaponTypeEnum.TwoHanded, carried, aimed, Striking(clip, 0.48f));
    }

    private static ToolClips Shovel()
    {
        var support = new Vector3(0, 0, 0.3f);
        var carried = Holding(new(0.22f, 1.06f, 0.17f), new(14, -58, 0), support) with { Torso = new(3, 8, 0) };
        var aimed = Holding(new(0.24f, 1.14f, 0.06f), new(18, -16, 0), support) with { Torso = new(6, 40, 0) };
        var drawn = aimed with { Grip = new(0.3f, 1.24f, -0.1f), Aim = new(26, -14, 0), Torso = new(4, 55, 0) };
        var dug = aimed with
        {
            Grip = new(0.14f, 0.98f, 0.34f),
            Aim = new(36, -8, 0),
            Torso = new(34, 26, 0),
            Gaze = new(28, 0, 0),
        };
        var tossed = aimed with { Grip = new(0.14f, 1.05f, 0.2f), Aim = new(-22, -38, 25), Torso = new(2, 8, 0) };
        // Between 0.42 and 0.54 only the aim eases, from 36 to 22, which levers the blade up
        // before the load is lifted and tossed aside.
        var clip = Through(
            (0, aimed),
            (0.22f, drawn),
            (0.42f, dug),
            (0.54f, dug with { Aim = new(22, -8, 0) }),
            (0.78f, tossed),
            (1.05f, aimed)
        );
        return new(Config.WeaponTypeEnum.Shovel, carried, aimed, Striking(clip, 0.42f));
    }

    // Each hand has a handle; the jaws lie ahead, half way between them.
    private static ToolClips BoltCutter()
    {
        // The support here is the gap between the handles, so changing its length opens or shuts
        // the cutter.
        var open = new Vector3(-0.22f, 0, 0);
        var carried = Holding(new(0.12f, 1.02f, 0.27f), new(32, -12, 0), open) with { Torso = new(3, 0, 0) };
        var aimed = Holding(new(0.1f, 1.22f, 0.32f), new(-10, 0, 0), open) with { Elbows = new(1, -0.5f, -0.3f) };
        var offered = aimed with
        {
            Grip = new(0.13f, 1.22f, 0.52f),
            Support = new(-0.26f, 0, 0),
            Torso = new(10, 0, 0),
        };
        // The grip moves in as the gap halves, which keeps the jaws centred: 0.13 less half of
        // 0.26 is 0, and 0.07 less half of 0.13 is 0.005.
        var shut = offered with
        {
            Grip = new(0.07f, 1.17f, 0.48f),
            Support = new(-0.13f, 0, 0),
            Torso = new(18, 0, 0),
            Gaze = new(12, 0, 0),
        };
        // The shut stance is given twice so that the cutter stays closed from 0.44 to 0.6.
        var clip = Through((0, aimed), (0.28f, offered), (0.44f, shut), (0.6f, shut), (0.9f, aimed));
        return new(Config.WeaponTypeEnum.BoltCutter, carried, aimed, Striking(clip, 0.44f));
    }
}
