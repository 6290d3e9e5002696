/*
 * Holds the coats shared by the ground and paving, and lays out parking, worn patches and a
 * helipad. Surfaces go into the site's shell and painted lines into its Marks, which Site.Build
 * draws with RoadPaint as a decal. Flat layers are kept apart by small differences in height, so a
 * new one needs a height of its own wherever it overlaps another.
 */
namespace Brackenmoor.Content.Island.Construction;

/// <summary>The coats of the ground, and what is painted on it.</summary>
public static class Surfacing
{
    public static readonly Coat Asphalt = new(Palette.Asphalt, Finish.Asphalt);
    public static readonly Coat Yard = new(Colour.Hex(0x63666B), Finish.Asphalt);
    public static readonly Coat Concrete = new(Colour.Hex(0xADAAA2), Finish.Concrete);
    public static readonly Coat Pavement = new(Palette.Pavement, Finish.Paving);
    public static readonly Coat Flagstones = new(Colour.Hex(0xD3BFA0), Finish.Paving);
    public static readonly Coat Lawn = new(Colour.Hex(0x79B356), Finish.Ground);
    public static readonly Coat Gravel = new(Colour.Hex(0xBBA47C), Finish.Ground);
    public static readonly Coat Dirt = new(Palette.Earth, Finish.Ground);
    public static readonly Colour LineWhite = Colour.Hex(0xE8E6DF);

    public static Material RoadPaint { get; } = new() { IsDecal = true };

    /// <summary>A row of parking bays along x, open towards +z, with cars in some of them.</summary>
    public static Site ParkingBays(this Site site, float x, float z, int bays, float taken = 0.6f)
    {
        const float Bay = 3f;
        // There is one more line than there are bays, to close the row. Four bays about x 0 give
        // lines at -6, -3, 0, 3 and 6, and the last pass paints its line without drawing a random
        // number or parking a car.
        for (var i = 0; i <= bays; i++)
        {
            var left = x + (i - bays / 2f) * Bay;
            site.Marks.Paint(LineWhite).Floor(new(left, 0, z), 0.14f, 5.4f);
            if (i < bays && site.Rng.Chance(taken))
                site.Put(
                    YardProps.ParkedCar,
                    left + Bay / 2,
                    z,
                    site.Rng.Pick([0f, 180f]),
                    site.Rng.Pick(YardProps.CarColours)
                );
        }
        return site;
    }

    /// <summary>A patch of worn ground with a rounded, uneven edge.</summary>
    public static Site Clearing(this Site site, float x, float z, Vector2 size, Coat coat)
    {
        var edge = Outlines.Rounded(size.X, size.Y, MathF.Min(size.X, size.Y) * 0.3f, 0, 4);
        // Each corner point is nudged by up to 0.9 m at random to roughen the edge. The height
        // equals that of Pave's default layer.
        site.Shell.Paint(coat)
            .Lid(Array.ConvertAll(edge, point => point + new Vector2(x, z) + site.Rng.InCircle() * 0.9f), 0.015f);
        return site;
    }

    public static void Helipad(Site site)
    {
        // At 0.035 the disc lies above paving of layers 1 and 2 but under the markings, which
        // Marks lifts to 0.045. Raising it by more than a centimetre would bury them.
        site.Shell.Paint(Colour.Hex(0x3F5A56)).Disc(new(0, 0.035f, 0), 10.5f, 0, 20);
        site.Marks.Paint(Palette.SafetyYellow)
            .Disc(default, 9.2f, 8.4f, 20)
            .Paint(LineWhite)
            .FloorText("H", default, 7f);
    }
}
