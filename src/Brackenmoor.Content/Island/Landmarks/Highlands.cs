namespace Brackenmoor.Content.Island.Landmarks;

/// <summary>What stands in the mountains: the strip's hut, the wreck, and the jump ledge with its pad.</summary>
public static class Highlands
{
    /// <summary>How far ahead of its place the ledge's gangway ends, over the drop.</summary>
    public const float GangwayLength = 40f;

    private const int ScorchPatches = 6;
    private const float SootyBelow = 0.25f;

    // Where the wreck's wings meet its body, on the ground.
    private static readonly Vector2 WingRoot = new(3, -14);

    // The wreck is the parked airliner at this scale, broken where its body and its left wing meet the wing box.
    private const float HullScale = 0.62f;
    private const float NoseCut = 8f;
    private const float TailCut = -9f;
    private const float WingCut = -2.6f;

    // The airliner's wing: how far out its tip is, and the heights of its underside and its top.
    private const float WingTip = 17f;
    private const float WingUnderside = 2.9f;
    private const float WingTop = 3.25f;
    private const float FuselageRadius = 2.1f;
    private const float TailplaneFront = -12f;

    public static Func<Site>[] Sites() => [Strip, Wreck, Ledge, Pad];

    private static Site Strip() =>
        new Site(Places.MountainStrip)
            .Pave(0, 2, new(50, 34), Surfacing.Gravel)
            .At(-38, -12, 0, hut => Countryside.Cabin(hut, new(12, 3.8f, 8)))
            .Clutter(-22, -10)
            .Put(StreetProps.Flag, -27, -2);

    private static Site Wreck()
    {
        var site = new Site(Places.Wreck);

        // Patches of burnt ground, each a little above the last so that none of them flickers through another.
        for (var patch = 0; patch < ScorchPatches; patch++)
            site.Shell.Paint(Colour.Lerp(Palette.Charcoal, Palette.Earth, site.Rng.Range(0.3f, 0.75f)), Finish.Ground)
                .Disc(
                    new(site.Rng.Range(-14f, 18f), 0.03f + patch * 0.02f, site.Rng.Range(-18f, -10f)),
                    site.Rng.Range(4f, 8.5f),
                    0,
                    9
                );
        var hullFrom = site.Shell.Vertices.Length;

        // It broke up as it ran in: the nose and the tail tore off either side of the wing box, the left wing with
        // them, and each piece came to rest at its own angle. Cuts are in the airliner's own units, nose towards +z.
        // Each torn end is closed by what lay inside it, so that no piece shows its hollow.
        Piece(
            default,
            new(2, 98, 6),
            default,
            torn => Bulkhead(Bulkhead(WingStub(torn), TailCut), NoseCut),
            Beyond(Vectors.Forward, TailCut),
            ShortOf(Vectors.Forward, NoseCut),
            Beyond(Vectors.Right, WingCut)
        );
        Piece(
            new(7.4f, 2.5f, -1f),
            new(9, 114, -10),
            new(0, 4, NoseCut),
            torn => Bulkhead(torn, NoseCut),
            Beyond(Vectors.Forward, NoseCut)
        );
        Piece(
            new(-8f, 2.7f, 1.1f),
            new(-5, 80, 24),
            new(0, 4, TailCut),
            torn => Bulkhead(torn, TailCut),
            ShortOf(Vectors.Forward, TailCut)
        );
        Piece(
            new(-1.9f, 1.75f, 4.2f),
            new(0, 128, 2),
            new(WingCut, 3, -1),
            torn => WingStub(torn),
            ShortOf(Vectors.Right, WingCut),
            Beyond(Vectors.Forward, TailCut),
            ShortOf(Vectors.Forward, NoseCut)
        );

        // Burnt out, worst where the wings held the fuel, and dull with soot: paint that still shone would look new.
        foreach (ref var vertex in site.Shell.Vertices[hullFrom..])
        {
            var soot = Maths.Remap(Vector2.Distance(vertex.Position.Xz(), WingRoot), 3, 16, 0.2f, 0.5f);
            vertex.Colour = vertex.Colour.ToColour() * soot;
            if (soot < SootyBelow)
                vertex.Finish = Finish.Matt;
        }
        for (var i = 0; i < 12; i++)
            site.Detail.Paint(Palette.Steel * site.Rng.Range(0.4f, 1.2f))
                .At(
                    new(site.Rng.Range(-34f, -10f), 0.2f, site.Rng.Range(-22f, -6f)),
                    site.Rng.InSphere() * 50,
                    shard => shard.Box(default, new(2, 0.12f, 1.1f))
                );
        return site.Clutter(-16, -6);

        // Lays the part of the airliner in front of all the cuts with its point at pivot where the wing root's
        // ground plus offset is, turned by euler, closes its torn ends, and makes each of its parts solid.
        void Piece(Vector3 offset, Vector3 euler, Vector3 pivot, Action<MeshBuilder> close, params Plane[] cuts)
        {
            var from = site.Shell.Vertices.Length;
            var position = WingRoot.AtHeight(-1.5f) + offset;
            site.Shell.At(
                position,
                euler,
                hull =>
                    hull.Push(default, default, new(HullScale))
                        .At(
                            -pivot,
                            piece =>
                                close(
                                    piece.AddPiece(AirportProps.Airliner.Mesh, cuts).Paint(Palette.Steel, Finish.Matt)
                                )
                        )
                        .Pop()
            );
            var turn = euler * (MathF.PI / 180f);
            var placing =
                Matrix4x4.CreateTranslation(-pivot)
                * Matrix4x4.CreateScale(HullScale)
                * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z);
            placing.Translation += position;
            Matrix4x4.Invert(placing, out var unplacing);
            var parts = site
                .Shell.Vertices[from..]
                .ToArray()
                .Select(vertex => vertex.Position)
                .Distinct()
                .GroupBy(point => PartOf(Vector3.Transform(point, unplacing)));
            foreach (var part in parts)
                site.Hull(part);
        }
    }

    // Which of the airliner's convex parts a point of it, in its own units, belongs to: the fuselage with its fin, a
    // wing with its engine, or a tailplane.
    private static int PartOf(Vector3 point) =>
        MathF.Abs(point.X) <= FuselageRadius ? 0 : MathF.Sign(point.X) * (point.Z < TailplaneFront ? 2 : 1);

    // The hull where a cut crosses it, in the airliner's own units: just inside its skin, and seen from either side.
    private static MeshBuilder Bulkhead(MeshBuilder mesh, float z) =>
        mesh.Sheet([.. Outlines.Ellipse(3.9f, 3.9f, 4, 10).Select(point => new Vector3(point.X, point.Y, z))]);

    // The left wing where it broke from the wing box.
    private static MeshBuilder WingStub(MeshBuilder mesh) =>
        mesh.Sheet(
            new(WingCut, WingUnderside, WingEdge(WingCut, 0f)),
            new(WingCut, WingTop, WingEdge(WingCut, 0f)),
            new(WingCut, WingTop, WingEdge(WingCut, 1f)),
            new(WingCut, WingUnderside, WingEdge(WingCut, 1f))
        );

    // The leading edge (0) or the trailing edge (1) of the left wing, at a point along its span.
    private static float WingEdge(float x, float edge)
    {
        var span = MathF.Abs(x) / WingTip;
        return edge == 0f ? Maths.Lerp(4.5f, -4.5f, span) : Maths.Lerp(-3f, -6f, span);
    }

    // What lies further along an axis than a cut across it, and what lies short of it.
    private static Plane Beyond(Vector3 axis, float cut) => new(axis, -cut);

    private static Plane ShortOf(Vector3 axis, float cut) => new(-axis, cut);

    private static Site Ledge()
    {
        var site = new Site(Places.JumpLedge)
            .Clearing(0, -12, new(38, 38), Surfacing.Gravel)
            .Put(AirportProps.Windsock, 8, 4, 160)
            .Put(StreetProps.Flag, -8, 4)
            .Put(YardProps.Shed, -14, -10, 90)
            .Put(StreetProps.Bench, 12, -4);
        site.Block(new(0, -0.38f, GangwayLength / 2), new(5, 0.4f, GangwayLength), new(Palette.Wood, Finish.Planks));
        site.Shell.Paint(Palette.Steel)
            .Mirrored(side => side.Beam(new(2, -0.4f, GangwayLength - 3), new(2, -22, 20), 0.4f));
        site.Marks.Paint(Palette.SafetyYellow).Floor(new(0, 0, GangwayLength - 0.5f), 5, 1);
        foreach (var x in (ReadOnlySpan<float>)[-2.4f, 2.4f])
            site.Fence(new(x, 8), new(x, GangwayLength - 3), new(0.12f, 1.05f), new(Palette.DarkWood, Finish.Planks));
        return site;
    }

    private static Site Pad()
    {
        var site = new Site(Places.JumpPad)
            .Put(AirportProps.Windsock, 34, 0, 160)
            .Put(YardProps.Tent, -20, -40, 60, Palette.SafetyYellow);
        for (var ring = 0; ring < 4; ring++)
            site.Shell.Paint(ring % 2 == 0 ? Palette.EngineRed : Palette.White)
                .Disc(new(0, 0.03f, 0), 5 * ring + 5, 5 * ring, 24);
        return site;
    }
}
