/*
 * Raises tall buildings on a common kind of base. Tower and Skyscraper both call Podium and start
 * their shafts at PodiumHeight, where it ends; Tower leaves the shaft to Stepped or Glazed.
 * Heights are measured from the ground and not from the podium, so a shaft takes off what lies
 * below it, and the height passed in must be well above PodiumHeight.
 */
namespace Brackenmoor.Content.Island.Construction;

/// <summary>Office towers and skyscrapers.</summary>
public static class Towers
{
    /// <summary>The side of a roof that can be landed on.</summary>
    public const float LandingRoofSide = 34f;

    private const float PodiumHeight = Terraces.ShopHeight + Architecture.Storey * 2;

    // Above the shop fronts of the podium.
    private const float NameHeight = 5.6f;
    private static readonly Colour[] Glazing =
    [
        Colour.Hex(0x6FA3C0),
        Colour.Hex(0x5C93A0),
        Colour.Hex(0x8FB4CF),
        Colour.Hex(0x4F7396),
    ];
    private static readonly Colour[] Stone =
    [
        Palette.Plaster,
        Palette.White,
        Colour.Hex(0xD9B99B),
        Palette.PaleBlue,
        Colour.Hex(0xB98670),
    ];

    /// <summary>A tower of some style on a square podium.</summary>
    public static void Tower(Site site, float side, float height)
    {
        var stone = site.Rng.Pick(Stone);
        Podium(site, side, stone);
        // Styles 0 and 1 share the stepped shape and differ in their windows, 2 is a rounded block
        // and the rest an ellipse. The shafts are narrower than the podium, which leaves a ledge
        // round the foot.
        var style = site.Rng.Range(0, 4);
        if (style < 2)
            Stepped(site, side - 6, height, new(stone, style == 0 ? Finish.OfficeWindows : Finish.FlatWindows));
        else
            Glazed(
                site,
                style == 2 ? Outlines.Rounded(side - 7, side - 9, 4) : Outlines.Ellipse(side - 4, side - 4),
                height
            );
    }

    /// <summary>
    /// A glass shaft between corners of its own colour, with a bare roof at exactly <paramref name="height"/> and its
    /// name over the door, since the landmarks of a skyline are told apart by those.
    /// </summary>
    public static void Skyscraper(Site site, float height, Colour glazing, Colour trim, string name)
    {
        const float Side = LandingRoofSide;
        const float PodiumSide = Side + 4;
        Podium(site, PodiumSide, Palette.White);
        site.Sign(name.ToUpperInvariant(), new(0, NameHeight, PodiumSide / 2 + 0.2f), 1.2f, Palette.Navy);
        site.Storeys(new(Side, height - PodiumHeight, Side), new(glazing, Finish.CurtainWall), PodiumHeight);
        // The corner blocks start on the podium and stop 0.1 below the roof, so they don't poke
        // through the surface that is landed on.
        site.Shell.Paint(trim)
            .Parapet(new(Side, height, Side), 0.06f)
            .Around(
                4,
                Vectors.Up,
                corner =>
                    corner.Block(new(Side / 2 - 1, PodiumHeight, Side / 2 - 1), new(3, height - PodiumHeight - 0.1f, 3))
            );
        // Bands 2.2 tall, the first starting 2.6 below the roof, repeat every ten storeys down and
        // stop 15 above the podium. They stand 0.25 out from the glass on each side. No paint is
        // set here, so they depend on what Shell was last given.
        for (var y = height - 2.6f; y > PodiumHeight + 15; y -= Architecture.Storey * 10)
            site.Shell.Facade(Outlines.Rectangle(Side + 0.5f, Side + 0.5f), y, y + 2.2f);
        site.At(
            Vectors.Up * height,
            0,
            roof =>
            {
                Surfacing.Helipad(roof);
                roof.Put(RoofProps.Stairhead, -13.5f, -14)
                    .Put(RoofProps.Cooler, 14, -14.5f)
                    .Put(RoofProps.Cooler, 10.5f, -14.5f);
            }
        );
    }

    private static void Podium(Site site, float side, Colour stone)
    {
        var size = new Vector3(side, PodiumHeight, side);
        site.Storeys(
            size with
            {
                Y = PodiumHeight - Terraces.ShopHeight,
            },
            new(stone, Finish.OfficeWindows),
            Terraces.ShopHeight
        );
        site.Solid(default, size with { Y = Terraces.ShopHeight })
            .Shell.Paint(stone * 0.75f)
            .Facade(Outlines.Rectangle(side, side), 0, Terraces.ShopHeight);
        site.Detail.Paint(stone.Shade(1.08f)).Parapet(size);
        Terraces.ShopFloor(site, size, Palette.Slate);
    }

    private static void Stepped(Site site, float side, float height, Coat walls)
    {
        var from = PodiumHeight;
        // Each tier is a share of the full height and of the width. At height 100 and side 26 the
        // tiers end at 68, 88 and 100, and are 26, 19.76 and 13 wide.
        foreach (var (share, width) in (ReadOnlySpan<(float, float)>)[(0.68f, 1f), (0.88f, 0.76f), (1f, 0.5f)])
        {
            // Y is the tier's top above the ground, so taking off from leaves its own height: 88 -
            // 68 = 20 for the second tier. The lowest needs 0.68 of the height to be more than
            // PodiumHeight.
            var top = new Vector3(side * width, height * share, side * width);
            site.Storeys(top with { Y = top.Y - from }, walls, from)
                .Shell.Paint(walls.Colour.Shade(1.1f))
                .Facade(Outlines.Rectangle(top.X + 0.4f, top.Z + 0.4f), top.Y - 0.5f, top.Y + 0.5f);
            from = top.Y;
        }
        // Cap and clutter are both sized for the top tier, which is half of side; if that share
        // changes, these must follow.
        if (site.Rng.Chance(0.5f))
            site.Shell.Paint(Colour.Hex(0x6FAF9B))
                .Taper(Vectors.Up * height, new(side * 0.46f, side * 0.45f, side * 0.46f), default);
        else
            site.RoofClutter(new(side / 2, height, side / 2));
    }

    private static void Glazed(Site site, Vector2[] plan, float height)
    {
        var crown = plan.Scaled(0.6f, 0.6f);
        site.Shell.Paint(site.Rng.Pick(Glazing), Finish.CurtainWall)
            .Facade(plan, PodiumHeight, height - 2)
            .Paint(Palette.White)
            .Facade(plan, height - 2, height)
            .Paint(Architecture.FlatRoof)
            .Lid(plan, height)
            .Paint(Palette.Steel)
            .Facade(crown, height, height + 4)
            .Lid(crown, height + 4)
            .Paint(Palette.White)
            .Taper(Vectors.Up * (height + 4), new(0.9f, 16, 0.9f), default);
        // Four of crown and sixteen of mast put the light at the tip.
        site.Strobe(Vectors.Up * (height + 20));
        // Gives two points for each corner of the plan, at the foot and the top of the shaft, so
        // the crown and mast add nothing to the hull.
        site.Hull(plan.SelectMany(corner => new[] { corner.AtHeight(PodiumHeight), corner.AtHeight(height) }));
    }
}
