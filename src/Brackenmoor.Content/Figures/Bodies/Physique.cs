/*
 * Turns five proportions into the four contours that skin and clothes are built on: trunk, right
 * arm, right leg and head. A proportion of 1 (0 for the bust) gives the plain man, and the other
 * bodies scale from him. Ring heights stay the same for every body, because FigureMesh chooses
 * bones by height alone.
 */
namespace Brackenmoor.Content.Figures.Bodies;

/// <summary>The shape of a body on the shared skeleton. The limbs are the right ones.</summary>
internal sealed class Physique
{
    public static readonly Physique Man = new(shoulders: 1f, waist: 1f, hips: 1f, bust: 0f, limbs: 1f);
    public static readonly Physique StoutMan = new(shoulders: 1.03f, waist: 1.22f, hips: 1.08f, bust: 0f, limbs: 1.08f);
    public static readonly Physique Woman = new(shoulders: 0.9f, waist: 0.82f, hips: 1.04f, bust: 0.02f, limbs: 0.88f);

    private Physique(float shoulders, float waist, float hips, float bust, float limbs)
    {
        // Rings must rise in Y, since Contour finds its place by counting the rings below a
        // height. The bust is added to both depth and Z, so the back stays put: for the woman the
        // ring at 1.31 still ends at -0.1 behind, while its front moves from 0.116 to 0.156.
        Trunk = new(
            0f,
            0.22f,
            (0.83f, 0.16f * hips, 0.095f, 0f),
            (0.95f, 0.172f * hips, 0.116f * hips, -0.008f),
            (1.09f, 0.152f * waist, 0.106f * waist, 0.06f * (waist - 1) + 0.004f),
            (1.2f, 0.08f * (waist + shoulders), 0.056f * (waist + shoulders), 0.04f * (waist - 1) + 0.006f),
            (1.31f, 0.174f * shoulders, 0.12f * shoulders + bust, 0.008f + bust),
            (1.41f, 0.182f * shoulders, 0.106f * shoulders, -0.002f),
            (1.475f, 0.166f * shoulders, 0.076f, -0.012f),
            (1.52f, 0.06f, 0.052f, -0.014f)
        );
        // The first slant term shifts the upper arm with the shoulder width, by -0.016 for the
        // woman, and fades to nothing at 1.1 so that the hand stays on the skeleton.
        var armX = Skeleton.Rest(Bone.RightUpperArm).X;

        // The top of the arm leans in to meet the trunk, so that the shoulder is one slope.
        Arm = Limb(
            armX,
            limbs,
            y =>
                0.16f * (shoulders - 1) * Maths.InverseLerp(1.1f, 1.4f, y)
                - 0.05f * MathF.Pow(Maths.InverseLerp(1.39f, 1.485f, y), 2),
            (0.9f, 0.027f),
            (1.08f, 0.043f),
            (1.15f, 0.041f),
            (1.22f, 0.046f),
            (1.39f, 0.056f),
            (1.44f, 0.055f),
            (1.472f, 0.043f),
            (1.485f, 0.016f)
        );
        var legX = Skeleton.Rest(Bone.RightThigh).X;
        // Legs vary half as much as arms: limbs of 0.88 gives 0.94. The rings at 0.46 and 0.57
        // bracket the knee at 0.51, where the skin has to bend.
        Leg = Limb(
            legX,
            (limbs + 1) / 2,
            _ => 0f,
            (0.08f, 0.036f),
            (0.2f, 0.04f),
            (0.38f, 0.059f),
            (0.46f, 0.055f),
            (0.51f, 0.057f),
            (0.57f, 0.062f),
            (0.82f, 0.086f),
            (0.96f, 0.074f)
        );
        // Narrows only the three lowest rings. From 1.655 up all heads are alike, so headgear with
        // fixed sizes fits each body.
        var jaw = bust > 0 ? 0.9f : 1f;
        Head = new(
            0f,
            0.12f,
            (1.558f, 0.022f * jaw, 0.02f, 0.066f),
            (1.572f, 0.047f * jaw, 0.052f, 0.042f),
            (1.605f, 0.069f * jaw, 0.081f, 0.02f),
            (1.655f, 0.081f, 0.097f, 0.007f),
            (1.71f, 0.084f, 0.102f, 0.001f),
            (1.755f, 0.077f, 0.095f, -0.001f),
            (1.787f, 0.055f, 0.07f, -0.004f),
            (1.803f, 0.012f, 0.016f, -0.006f)
        );
    }

    public Contour Trunk { get; }
    public Contour Arm { get; }
    public Contour Leg { get; }
    public Contour Head { get; }

    private static Contour Limb(
        float x,
        float thickness,
        Func<float, float> slant,
        params (float Y, float Radius)[] rings
    ) =>
        new(x, 0.05f, [.. rings.Select(ring => (ring.Y, ring.Radius * thickness, ring.Radius * thickness * 1.08f, 0f))])
        {
            Slant = slant,
        };
}
