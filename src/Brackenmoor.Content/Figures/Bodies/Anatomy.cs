/*
 * Adds the parts of a person to a mesh, in the rest pose, with y measured up from the ground and z
 * pointing forward. Head is the entry for everything above the shoulders: it draws the neck, wraps
 * the skull, and calls Face and Hair, which place their features on the head's Contour by angle
 * and height so that they follow its shape. Angles are in degrees from the front. Hand and Shoe
 * draw only the right side, in a frame at that bone's rest position. Paint stays set on the
 * builder until changed, so the order of painting matters.
 */
namespace Brackenmoor.Content.Figures.Bodies;

/// <summary>Heads, faces, hair, hands and feet.</summary>
internal static class Anatomy
{
    /// <summary>
    /// Moves only the eyes and the bridge of the nose, which sits 0.008 higher. Mouth, brows, ears
    /// and beard have heights of their own and must be moved with it.
    /// </summary>
    private const float EyeHeight = 1.683f;
    private const float EyeAngle = 21f;

    private static readonly Colour Iris = Colour.Hex(0x2A2320);
    /// <summary>
    /// Never used neat: Face blends it with the skin, 0.55 of the way for men and 0.9 for women.
    /// </summary>
    private static readonly Colour Lip = Colour.Hex(0xA8453F);

    /// <summary>The neck, head and hair. With fewer than ten sides it is for the distance, and has no face.</summary>
    public static FigureMesh Head(this FigureMesh figure, Appearance looks, int sides, bool isUnderHat = false)
    {
        var head = looks.Physique.Head;
        // The neck goes in through Trunk, while skull, face and hair go in as one rigid piece on
        // the head bone, so that no feature slides over the skull as it turns. The neck needs
        // fewer sides: 12 for the head gives 8 here, by whole-number division.
        return figure
            .Trunk(mesh =>
                mesh.Paint(looks.Skin.Shade(0.92f))
                    .Tube(
                        [new(0, 1.48f, -0.014f), new(0, 1.545f, -0.008f), new(0, 1.62f, 0)],
                        looks.IsMale ? 0.05f : 0.043f,
                        sides * 2 / 3
                    )
            )
            .Rigid(
                Bone.Head,
                mesh =>
                {
                    head.Wrap(mesh, sides, 0f, head.Bottom, (head.Top, looks.Skin));
                    // Glasses, beard and moustache are drawn inside Face, so they go when it goes.
                    // Hair is drawn at any number of sides.
                    if (sides >= 10)
                        Face(mesh, looks, head);
                    // Curls stand 0.034 off the skull and the swept style has a raised quiff, so
                    // under a hat both become the cropped style at 0.007. Other styles keep their
                    // shape.
                    Hair(
                        mesh.Paint(looks.Hair),
                        isUnderHat && (looks.Style is HairStyle.Curly or HairStyle.Swept)
                            ? HairStyle.Cropped
                            : looks.Style,
                        head,
                        sides
                    );
                }
            );
    }

    /// <summary>The right hand, palm inward, with a thumb and four fingers; a glove makes it plumper.</summary>
    public static void Hand(MeshBuilder mesh, float plump = 1f)
    {
        // Plumpness widens x and z but not y, so a glove is thicker without being longer. The
        // matching Pop must stay, or whatever is drawn next would land in the hand's frame.
        mesh.Push(Skeleton.Rest(Bone.RightHand), default, new(plump, 1, plump));
        mesh.Tube([new(0, 0.02f, 0), new(0, -0.02f, 0)], 0.025f)
            .BevelBox(new(0, -0.052f, 0), new(0.034f, 0.086f, 0.078f), 0.012f);
        mesh.Tube(
            [new(-0.006f, -0.025f, 0.026f), new(-0.02f, -0.056f, 0.05f), new(-0.036f, -0.088f, 0.048f)],
            [0.017f, 0.013f, 0.009f],
            4
        );
        for (var finger = 0; finger < 4; finger++)
        {
            // Fingers run from front to back, at z 0.028, 0.0093, -0.0094 and -0.0281. The middle
            // two have full length and reach down to -0.158; the outer two stop at about -0.142.
            // All start at -0.085, inside the palm, which ends at -0.095, so no gap shows.
            var (z, length) = (0.028f - 0.0187f * finger, finger is 1 or 2 ? 1f : 0.9f);
            mesh.Tube(
                [new(0, -0.085f, z), new(-0.003f, -0.135f * length, z), new(-0.03f, -0.158f * length, z)],
                [0.012f, 0.0115f, 0.009f],
                4
            );
        }
        mesh.Pop();
    }

    /// <summary>The right shoe, on its sole; a boot is a bulkier one.</summary>
    public static void Shoe(MeshBuilder mesh, Coat upper, Coat sole, float bulk = 1f)
    {
        mesh.Push(Skeleton.Rest(Bone.RightFoot).Flat(), default, new(bulk, bulk, (bulk + 1) / 2));
        // Slices from heel to toe, in order of z. The first and last are only 0.002 to each side,
        // which all but closes the ends.
        CrossSection[] last =
        [
            Section(-0.074f, 0.002f, 0.06f),
            Section(-0.068f, 0.028f, 0.075f),
            Section(-0.04f, 0.042f, 0.105f),
            Section(0.04f, 0.045f, 0.1f),
            Section(0.115f, 0.05f, 0.062f),
            Section(0.175f, 0.043f, 0.052f),
            Section(0.196f, 0.028f, 0.04f),
            Section(0.202f, 0.002f, 0.032f),
        ];
        // Bands count round the slice: 0 and 6 are the low edges up to 0.022 on either side and 7
        // is the underside, so these three form the sole. Changing the number of points in Section
        // would shift these numbers.
        mesh.Paint(upper).Loft(last, (_, band) => band is 0 or 6 or 7 ? sole : upper).Pop();

        // Pairs of half-width and height, from the ground up, mirrored to eight points. The third
        // height is 0.011 + 0.6 × height, so a height must be above 0.0275 or that point would
        // rise past the top; the lowest used, 0.032, gives 0.0302.
        static CrossSection Section(float z, float half, float height) =>
            new(
                z,
                Outlines.Symmetric(
                    half,
                    0,
                    half * 1.03f,
                    0.022f,
                    half * 0.92f,
                    0.011f + height * 0.6f,
                    half * 0.45f,
                    height
                )
            );
    }

    private static void Face(MeshBuilder mesh, Appearance looks, Contour head)
    {
        var (bridge, tip) = (head.At(0, EyeHeight + 0.008f, -0.004f), head.At(0, 1.648f));
        var nose = looks.IsMale ? 1f : 0.8f;
        // Three rings from the underside up to the bridge, each with the same four points so that
        // they can be joined. The outer points lie 0.006 back, which sinks the sides of the nose
        // into the face.
        mesh.Paint(looks.Skin.Shade(0.96f))
            .Skin([
                NoseRing(tip - new Vector3(0, 0.008f, 0), 0.012f, 0.008f),
                NoseRing(tip, 0.017f * nose, 0.022f * nose),
                NoseRing(bridge, 0.007f, 0.006f),
            ]);
        // Crosses the middle of the face, so it is drawn whole and not mirrored. The corners are
        // 0.005 higher than the centre, which gives a slight smile.
        mesh.Paint(Colour.Lerp(looks.Skin, Lip, looks.IsMale ? 0.55f : 0.9f))
            .Tube(
                [head.At(-19, 1.619f, -0.001f), head.At(-9, 1.614f), head.At(9, 1.614f), head.At(19, 1.619f, -0.001f)],
                [0.002f, 0.0052f, 0.0052f, 0.002f],
                4
            );
        mesh.Mirrored(side => HalfFace(side, looks, head));
        // HalfFace leaves the ear's skin colour on the builder, so the hair colour must be set
        // again before the beard and moustache. A beard brings a moustache with it.
        mesh.Paint(looks.Hair);
        if (looks.HasBeard)
            Beard(mesh, head);
        if (looks.HasBeard || looks.HasMoustache)
            mesh.Tube(
                [head.At(-25, 1.62f), head.At(-11, 1.631f, 0.002f), head.At(11, 1.631f, 0.002f), head.At(25, 1.62f)],
                [0.004f, 0.008f, 0.008f, 0.004f],
                4
            );

        static Vector3[] NoseRing(Vector3 at, float half, float proud) =>
            [
                at + new Vector3(-half, 0, -0.006f),
                at + new Vector3(-half * 0.4f, 0, proud),
                at + new Vector3(half * 0.4f, 0, proud),
                at + new Vector3(half, 0, -0.006f),
            ];
    }

    private static void HalfFace(MeshBuilder mesh, Appearance looks, Contour head)
    {
        // The eye sits at 21 degrees but is turned by only 14, so that it looks more nearly
        // straight ahead. The frame must be popped before the brow and ear, whose positions from
        // the contour are in the head's frame.
        mesh.Push(head.At(EyeAngle, EyeHeight, -0.003f), new(0, 14, 0));
        mesh.Paint(Palette.White).Ellipsoid(default, new(0.016f, 0.0115f, 0.006f), 6);
        // The white reaches 0.006 forward and the iris 0.008, so the iris stands just clear of it
        // and is not hidden.
        mesh.Paint(Iris, Finish.Paint).Ellipsoid(new(-0.001f, 0.0005f, 0.004f), new(0.0085f, 0.0098f, 0.004f), 6);
        if (looks.HasGlasses)
            mesh.Paint(Palette.Charcoal)
                .At(new(0, 0, 0.014f), new(90, 0, 0), rim => rim.Torus(default, 0.025f, 0.006f, 8));
        mesh.Pop();
        var thickness = looks.IsMale ? 0.005f : 0.0034f;
        mesh.Paint(looks.Hair.Shade(0.8f))
            .Tube(
                [head.At(8, 1.704f), head.At(24, 1.709f), head.At(39, 1.703f, -0.001f)],
                [thickness, thickness, thickness / 2],
                4
            );
        mesh.Paint(looks.Skin.Shade(0.94f)).Ellipsoid(head.At(94, 1.672f, 0.001f), new(0.01f, 0.025f, 0.016f), 5);
    }

    private static void Beard(MeshBuilder mesh, Contour head)
    {
        // The chin patch spans the middle, so it is drawn once; the cheeks and sideburns are
        // mirrored. Each patch overlaps the one below in height, as 1.6 lies under 1.604, so no
        // skin shows between. The cheeks begin at 30 degrees, clear of the mouth's corners at 19.
        head.Patch(mesh, (-80, 80), (1.553f, 1.604f), 0.007f);
        mesh.Mirrored(side =>
        {
            head.Patch(side, (30, 82), (1.6f, 1.636f), 0.005f);
            head.Patch(side, (66, 82), (1.63f, 1.7f), 0.004f);
        });
    }

    private static void Hair(MeshBuilder mesh, HairStyle style, Contour head, int sides)
    {
        switch (style)
        {
            case HairStyle.Bald:
                // From 85 round the back to 275 degrees, a fringe from ear to ear that leaves the
                // brow and crown bare.
                head.Patch(mesh, (85, 275), (1.65f, 1.725f), 0.006f);
                return;
            case HairStyle.Curly:
                head.Crown(mesh, sides, 0.034f, front: 1.745f, side: 1.695f, back: 1.635f);
                return;
            case HairStyle.Bob:
                head.Crown(mesh, sides, 0.017f, front: 1.732f, side: 1.66f, back: 1.64f);
                // Set back by 0.028 so that the bulk of the hair falls behind the face, whose
                // front it must not cover.
                mesh.Ellipsoid(new(0, 1.655f, -0.028f), new(0.104f, 0.095f, 0.096f), sides * 3 / 4);
                return;
        }
        // Every style that has not returned above shares this cap, high at the forehead and low at
        // the nape. Cropped ends here; the swept quiff, bun and ponytail are added on top.
        head.Crown(mesh, sides, style == HairStyle.Cropped ? 0.007f : 0.011f, front: 1.752f, side: 1.69f, back: 1.618f);
        if (style == HairStyle.Swept)
            mesh.At(
                new(0.012f, 1.785f, 0.045f),
                new(12, 0, -12),
                quiff => quiff.Ellipsoid(default, new(0.066f, 0.032f, 0.062f), 7)
            );
        else if (style == HairStyle.Bun)
            mesh.Sphere(new(0, 1.612f, -0.095f), 0.042f, 7);
        else if (style == HairStyle.Ponytail)
            mesh.Tube(
                [new(0, 1.68f, -0.09f), new(0, 1.665f, -0.135f), new(0, 1.6f, -0.155f), new(0, 1.5f, -0.145f)],
                [0.02f, 0.027f, 0.034f, 0.007f]
            );
    }
}
