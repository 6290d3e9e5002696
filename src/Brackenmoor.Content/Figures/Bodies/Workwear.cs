/*
 * Makes a firefighter's gear as four separate figure meshes (coat, trousers, gloves and boots),
 * all fitted to the contours of the given physique. The garments overlap where they meet, and
 * their lifts settle which is outside: coat over trousers at the waist, glove cuffs over sleeves,
 * trouser legs over boots. Cloth goes through Trunk, Arms or Legs so that it bends with the
 * joints, while the collar and air tank are tied rigidly to the chest. Reflective supplies the
 * shining bands for coat and trousers.
 */
namespace Brackenmoor.Content.Figures.Bodies;

/// <summary>A firefighter's coat, trousers, gloves and boots.</summary>
internal static class Workwear
{
    public static readonly Coat Silver = new(Colour.Hex(0xE6EAED), Finish.NightGlow);

    private const int TrunkSides = 16;
    private const int LimbSides = 10;
    private const float Padding = 0.02f;

    private static readonly Colour Webbing = Colour.Hex(0x24262B);

    /// <summary>The coat, with the harness and the air tank over it.</summary>
    public static FigureMesh TurnoutCoat(Physique body, Colour cloth, Colour band, Colour tank) =>
        new FigureMesh()
            .Trunk(mesh =>
            {
                // Bands must be listed from the bottom up, each starting where the last ended. The
                // first Reflective ends at 0.96, and plain cloth then runs from there to 1.27.
                body.Trunk.Wrap(
                    mesh,
                    TrunkSides,
                    Padding + 0.006f,
                    0.845f,
                    [
                        .. Reflective(0.9f, cloth, band),
                        .. Reflective(1.27f, cloth, band),
                        (1.41f, cloth),
                        (1.52f, cloth.Shade(0.8f)),
                    ]
                );
                Fittings(mesh, body.Trunk, cloth);
            })
            .Arms(mesh =>
            {
                body.Arm.Wrap(
                    mesh,
                    LimbSides,
                    0.014f,
                    0.93f,
                    [
                        .. Reflective(0.99f, cloth, band),
                        .. Reflective(1.27f, cloth, band),
                        (1.41f, cloth),
                        (1.487f, cloth.Shade(0.8f)),
                    ]
                );
                // Centred on 90 degrees, the outer side of the right arm; Arms mirrors it onto the
                // left.
                body.Arm.Patch(mesh.Paint(Palette.EngineRed), (62, 118), (1.35f, 1.405f), 0.018f);
            })
            .Rigid(
                Bone.Chest,
                mesh =>
                {
                    // Through Trunk the collar's top at 1.565 would follow the head by 90%, and
                    // the tank would bend with the spine. Tied to the chest alone, both stay
                    // stiff.
                    Vector2[] collar = [new(0.092f, 1.49f), new(0.083f, 1.565f), new(0.073f, 1.565f), new(0.05f, 1.5f)];
                    // The tilt turns about the floor, so at a height of 1.53 it moves the collar
                    // by about 1.53 × sin 7° = 0.19 along Z. The offset of -0.2 brings it back
                    // round the neck.
                    mesh.Paint(cloth.Shade(0.68f))
                        .At(new(0, 0, -0.2f), new(7, 0, 0), at => at.Lathe(default, collar, 12, caps: false));
                    AirTank(mesh, body.Trunk.At(180, 1.31f, Padding).Z, tank);
                }
            );

    public static FigureMesh Trousers(Physique body, Colour cloth, Colour band) =>
        new FigureMesh()
            .Trunk(mesh => body.Trunk.Wrap(mesh, TrunkSides, 0.006f, 0.83f, (1f, cloth)))
            .Legs(mesh =>
            {
                var leg = body.Leg;
                // The wider lower leg covers the boot top between 0.2 and 0.23, and runs 0.01 past
                // the start of the upper piece to close the seam.
                leg.Wrap(mesh, LimbSides, 0.03f, 0.2f, [.. Reflective(0.26f, cloth, band), (0.38f, cloth)]);
                leg.Wrap(mesh, LimbSides, 0.022f, 0.37f, (0.9f, cloth));
                // Spans the knee joint at 0.51. With a lift of 0.03 it stands 0.008 proud of the
                // cloth.
                leg.Patch(mesh.Paint(Colour.Lerp(cloth, Webbing, 0.7f)), (-48, 48), (0.43f, 0.585f), 0.03f);
                leg.Patch(mesh.Paint(cloth.Shade(0.88f)), (58, 125), (0.62f, 0.76f), 0.038f);
                // The flap overlaps the top of the pocket, from 0.745 to 0.76, and needs the
                // larger lift to lie over it.
                leg.Patch(mesh.Paint(cloth.Shade(0.7f)), (55, 128), (0.745f, 0.785f), 0.042f);
            });

    public static FigureMesh Gloves(Physique body, Colour leather) =>
        new FigureMesh().Arms(mesh =>
        {
            Anatomy.Hand(mesh.Paint(leather), plump: 1.2f);
            // Reaches 0.025 above the sleeve's end at 0.93, and at 0.019 against 0.014 it lies
            // outside the sleeve.
            body.Arm.Wrap(mesh, LimbSides, 0.019f, 0.895f, (0.955f, leather.Shade(0.72f)));
        });

    public static FigureMesh Boots(Physique body, Colour rubber, Colour trim) =>
        new FigureMesh().Legs(mesh =>
        {
            var shine = new Coat(rubber, Finish.Paint);
            Anatomy.Shoe(mesh, shine, trim, bulk: 1.25f);
            body.Leg.Wrap(mesh, LimbSides, 0.018f, 0.08f, (0.16f, shine), (0.178f, trim), (0.23f, shine));
        });

    /// <summary>Plain cloth up to a height, and there the triple band that shines in headlights.</summary>
    private static (float, Coat)[] Reflective(float y, Colour cloth, Colour band) =>
        [
            (y, cloth),
            (y + 0.02f, new(band, Finish.NightGlow)),
            (y + 0.04f, Silver),
            (y + 0.06f, new(band, Finish.NightGlow)),
        ];

    private static void Fittings(MeshBuilder mesh, Contour trunk, Colour cloth)
    {
        // Lifts set the layering here: coat 0.026, front flap 0.032, straps 0.034, belt 0.035,
        // buckle 0.042. The straps start at 1.1, just under the belt's upper edge at 1.105, so
        // their ends are hidden.
        trunk.Patch(mesh.Paint(cloth.Shade(0.74f)), (-4, 4), (0.845f, 1.5f), Padding + 0.012f);
        trunk.Wrap(mesh, TrunkSides, Padding + 0.015f, 1.055f, (1.105f, Webbing));
        trunk.Patch(mesh.Paint(Coat.Chrome), (-7, 7), (1.05f, 1.11f), Padding + 0.022f);
        mesh.Mirrored(side =>
        {
            trunk.Patch(side.Paint(cloth.Shade(0.88f)), (20, 60), (0.965f, 1.03f), Padding + 0.02f);
            trunk.Patch(side.Paint(Webbing), (24, 39), (1.1f, 1.475f), Padding + 0.014f);
            // The back strap, still in webbing. Its angles are the front ones taken from 180, so
            // the two line up over the shoulder.
            trunk.Patch(side, (141, 156), (1.1f, 1.475f), Padding + 0.014f);
            // Both points lie near the middle of their straps and a little below the ends at
            // 1.475, so the piece over the shoulder joins without a gap.
            var (front, back) = (trunk.At(31, 1.468f, Padding + 0.008f), trunk.At(149, 1.468f, Padding + 0.008f));
            side.Sweep(
                [front, front with { Y = 1.508f, Z = 0.04f }, back with { Y = 1.508f, Z = -0.06f }, back],
                Outlines.Rectangle(0.044f, 0.012f)
            );
        });
        // Drawn outside the mirrored part, so the radio sits only on the left strap and the gauge
        // only on the right.
        var radio = trunk.At(-31, 1.385f, Padding + 0.028f);
        mesh.Paint(Palette.Charcoal)
            .BevelBox(radio, new(0.05f, 0.08f, 0.03f), 0.006f)
            .Cylinder(radio - Vectors.Right * 0.015f, radio + new Vector3(-0.015f, 0.1f, 0), 0.005f, 4);
        var gauge = trunk.At(31, 1.375f, Padding + 0.012f);
        mesh.Paint(Palette.EngineRed).Cylinder(gauge, gauge + Vectors.Forward * 0.022f, 0.024f, 8);
        // Narrower than the red cylinder but 0.003 longer, which leaves a white dial inside a red
        // rim.
        mesh.Paint(Palette.White).Cylinder(gauge, gauge + Vectors.Forward * 0.025f, 0.016f, 8);
    }

    private static void AirTank(MeshBuilder mesh, float back, Colour colour)
    {
        var shell = new Coat(colour, Finish.Paint);
        // Pairs of radius and height. The repeated radius of 0.078 marks colour edges: span 3 is
        // the strap from 1.16 to 1.19, and span 5 the silver band from 1.33 to 1.375. Adding a
        // point before them shifts those numbers.
        Vector2[] bottle =
        [
            new(0.02f, 1.02f),
            new(0.056f, 1.045f),
            new(0.078f, 1.095f),
            new(0.078f, 1.16f),
            new(0.078f, 1.19f),
            new(0.078f, 1.33f),
            new(0.078f, 1.375f),
            new(0.078f, 1.42f),
            new(0.066f, 1.46f),
            new(0.038f, 1.487f),
            new(0f, 1.495f),
        ];
        // The bottle's axis lies 0.098 behind the back, leaving 0.02 between the back and its
        // radius of 0.078, which the webbing plate fills. Y stays 0 so that the profile's heights
        // count from the ground.
        var foot = new Vector3(0, 0, back - 0.098f);
        mesh.Paint(Webbing).BevelBox(new(0, 1.26f, back - 0.008f), new(0.17f, 0.38f, 0.04f), 0.015f);
        mesh.Paint(shell)
            .Lathe(
                foot,
                bottle,
                14,
                (span, _) =>
                    span == 3 ? Webbing
                    : span == 5 ? Silver
                    : shell
            );
        mesh.Paint(Coat.Chrome).Cylinder(foot with { Y = 0.975f }, foot with { Y = 1.03f }, 0.018f, 6);
        mesh.Paint(Palette.EngineRed)
            .Cylinder(foot + new Vector3(0.01f, 0.99f, 0), foot + new Vector3(0.055f, 0.99f, 0), 0.02f, 6);
        // Runs from the valve up the left side of the tank and over the shoulder to the chest. The
        // first four points move with the depth of the back; the last two are fixed.
        Vector3[] hose =
        [
            foot + new Vector3(-0.01f, 0.99f, 0),
            new(-0.09f, 1.03f, back - 0.06f),
            new(-0.115f, 1.25f, back - 0.03f),
            new(-0.115f, 1.45f, back + 0.005f),
            new(-0.11f, 1.528f, -0.03f),
            new(-0.11f, 1.47f, 0.09f),
        ];
        mesh.Paint(Palette.Rubber).Tube(hose, 0.01f, 5);
    }
}
