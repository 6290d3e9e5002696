namespace Brackenmoor.Content.Island.Streets;

/// <summary>Lays a town's streets and gives its blocks their kerbs, pavements and furniture.</summary>
public static class TownStreets
{
    /// <summary>What ends the name of a town's asphalt, after the town's name.</summary>
    public const string StreetsSuffix = " Streets";

    /// <summary>How far a stop line lies before the kerb of the street that crosses.</summary>
    public const float StopLineSetback = 6.5f;

    // The kerb curves away from the crossing, so the crossing lies as near the stop line as it may, where the kerb is
    // still nearly straight, and is no wider than a crossing needs.
    private const float StopLineWidth = 0.4f;
    private const float CrossingWidth = 2.4f;
    private const float CrossingShortOfKerb = StopLineSetback - StopLineWidth / 2 - 0.3f - CrossingWidth / 2;

    /// <summary>
    /// How far a hydrant stands back from the end of the kerb, some way along from where it begins to curve, since a
    /// truck that cuts the corner runs over the pavement there.
    /// </summary>
    public const float HydrantShortOfKerb = Town.KerbCornerRadius + 4.5f;

    // The walker cannot step up, so a kerb collides as a ramp this wide.
    private const float KerbRamp = 0.7f;
    private const int KerbCornerSteps = 4;

    // A truck that strays over the kerb should meet a lamp or a trunk only when it is well onto the pavement. A trunk
    // and a bench are thicker, so they stand a little nearer to keep out of the walkers' way.
    private const float KerbsideInset = 1.3f;
    private const float TreeInset = 1.2f;
    private const float BenchInset = 1f;
    private const float KerbStripWidth = 0.3f;
    private const float DashPitch = 8f;

    // A long vehicle that cuts a corner sweeps the open corner of the pavement, so the post stands short of it, by
    // the building line and clear of the footpath.
    private const float PostShortOfCorner = 2f;
    private const float PostOffWall = 0.35f;

    // A truck that cuts a corner, or swings wide out of one, runs along the kerb for some way past it, so the lamp by
    // the corner stands well back along the side. A landmark's front keeps its lamp near the end, clear of its drive.
    private const float LampShortOfCorner = 14f;
    private const float FrontLampShortOfCorner = 6f;

    public static Site Asphalt(Town town)
    {
        var site = new Site(new(town.Name + StreetsSuffix, town.Centre, 0));
        foreach (var block in town.Blocks)
            site.Pave(
                block.X - town.Centre.X,
                block.Z - town.Centre.Z,
                new(town.Pitch + Town.StreetWidth),
                Surfacing.Asphalt
            );
        return site;
    }

    /// <summary>Starts the site of a block, facing south like the forecourts. Its lot is left bare.</summary>
    public static Site Block(Town town, Vector3 centre, bool hasOpenFront)
    {
        var site = new Site(new("Block", centre, 180));
        var kerb = Outline(town.BlockSize);
        var foot = Outline(town.BlockSize + KerbRamp);
        var top = Outline(town.BlockSize - KerbRamp);
        site.Hull([.. foot.Select(p => p.AtHeight(-Town.KerbHeight)), .. top.Select(p => p.AtHeight(0))]);
        site.Shell.Paint(Surfacing.Pavement).Lid(kerb, 0);
        site.Detail.Paint(Palette.Pavement.Shade(1.15f)).Facade(kerb, -Town.KerbHeight, 0);
        KerbStrip(site.Detail, kerb, Outline(town.BlockSize - 2 * KerbStripWidth, KerbStripWidth));
        for (var side = 0; side < 4; side++)
        {
            var isOpen = hasOpenFront && side == 0;
            site.At(default(Vector3), side * 90, edge => Furnish(edge, town, isOpen));
            var isShared = town.Blocks.Contains(
                Vector3.Round(site.Place.Offset(0, 0, side * 90).Offset(0, town.Pitch).Position) with
                {
                    Y = centre.Y,
                }
            );
            if (!isShared && town != Towns.PortCity)
                site.At(Vectors.Down * Town.KerbHeight, side * 90, edge => Outskirt(edge, town));
            if (side < 2 || !isShared)
                site.At(Vectors.Down * Town.KerbHeight, side * 90, edge => Mark(edge, town));
        }
        return site;
    }

    private static Vector2[] Outline(float side, float inset = 0f) =>
        Outlines.Rounded(side, side, Town.KerbCornerRadius - inset, 0, KerbCornerSteps);

    /// <summary>The pale edge along the top of the kerb, round its corners as well as along its sides.</summary>
    private static void KerbStrip(MeshBuilder detail, Vector2[] outer, Vector2[] inner)
    {
        for (var i = 0; i < outer.Length; i++)
        {
            var next = (i + 1) % outer.Length;
            detail.Quad(
                outer[i].AtHeight(0.01f),
                inner[i].AtHeight(0.01f),
                inner[next].AtHeight(0.01f),
                outer[next].AtHeight(0.01f)
            );
        }
    }

    public static Site StreetLamp(this Site site, Vector3 position, float yaw) =>
        site.Put(StreetProps.Lamp, position, yaw).Put(StreetProps.Lamplight, position, yaw);

    /// <summary>In the frame of one side of a block: the post that faces the traffic at the side's end.</summary>
    public static Place CornerPost(Town town) =>
        new("Corner Post", new(town.LotSize / 2 - PostShortOfCorner, 0, town.LotSize / 2 + PostOffWall), -90);

    private static void Furnish(Site site, Town town, bool isOpen)
    {
        var (kerb, reach, post) = (town.BlockSize / 2, town.LotSize / 2, CornerPost(town));
        var z = kerb - KerbsideInset;
        site.Put(town == Towns.BigCity ? StreetProps.TrafficLight : StreetProps.RoadSign, post.Position, post.Heading);
        site.StreetLamp(new(reach - (isOpen ? FrontLampShortOfCorner : LampShortOfCorner), 0, z), 0);
        if (isOpen)
            return;
        site.StreetLamp(new(-reach * 0.2f, 0, z), 0);
        if (town == Towns.PortCity)
            return;
        var tree = site.Rng.Pick([Trees.Oak, Trees.Birch, Trees.Birch, Trees.Maple, Trees.Blossom]);
        site.Plant(tree, -reach * 0.62f, kerb - TreeInset, 0.75f)
            .Plant(tree, reach * 0.36f, kerb - TreeInset, 0.75f)
            .Put(StreetProps.Bin, -1, z);
        site.Put(site.Rng.Chance(0.15f) ? StreetProps.BusShelter : StreetProps.Bench, 3, kerb - BenchInset);
    }

    /// <summary>Lines the far side of a street that has no block there with trees, clear of any road out.</summary>
    private static void Outskirt(Site site, Town town)
    {
        var z = (town.Pitch + Town.StreetWidth) / 2;
        site.Detail.Paint(Surfacing.Pavement).Floor(new(0, 0.02f, z + 0.8f), town.BlockSize, 1.6f);
        for (var i = 0; i < 4; i++)
            site.Plant(
                site.Rng.Pick([Trees.Oak, Trees.Oak, Trees.Poplar, Trees.Birch]),
                (i - 1.5f) * town.Pitch / 5,
                z + site.Rng.Range(5f, 11f),
                1.2f
            );
    }

    private static void Mark(Site site, Town town)
    {
        var (z, end) = (town.Pitch / 2, town.BlockSize / 2);
        var dashes = (int)((2 * end - 16) / DashPitch);
        site.Marks.Paint(Surfacing.LineWhite);
        for (var i = 0; i <= dashes; i++)
            site.Marks.Floor(new((i - dashes / 2f) * DashPitch, 0, z), 3.4f, 0.2f);
        site.Marks.Push(new(0, 0, z))
            .Around(
                2,
                Vectors.Up,
                half =>
                {
                    half.Floor(
                        new(end - StopLineSetback, 0, -Town.StreetWidth / 4),
                        StopLineWidth,
                        Town.StreetWidth / 2 - 0.6f
                    );
                    for (var bar = 0; bar < (town == Towns.PortCity ? 0 : 7); bar++)
                        half.Floor(new(end - CrossingShortOfKerb, 0, (bar - 3) * 1.55f), CrossingWidth, 0.75f);
                }
            )
            .Pop();
    }
}
