namespace Brackenmoor.Content.Island.Construction;

/// <summary>The parts that buildings are made of. Each stands on the origin of the site's frame and faces +z.</summary>
public static class Architecture
{
    public const float Storey = 3.4f;
    public static readonly Coat FlatRoof = new(Colour.Hex(0x8A8C8E), Finish.Matt);

    private const float Bay = 3.4f;

    /// <summary>Walls round a plan between two heights, with a whole number of windows each way.</summary>
    public static MeshBuilder Facade(this MeshBuilder mesh, Vector2[] plan, float from, float to, float storey = Storey)
    {
        var storeys = MathF.Max(1, MathF.Round((to - from) / storey));
        for (var i = 0; i < plan.Length; i++)
        {
            Vector2 left = plan[i],
                right = plan[(i + 1) % plan.Length];
            var bays = MathF.Max(1, MathF.Round(Vector2.Distance(left, right) / Bay * Storey / storey));
            mesh.Quad(
                left.AtHeight(from),
                left.AtHeight(to),
                right.AtHeight(to),
                right.AtHeight(from),
                new(bays, storeys)
            );
        }
        return mesh;
    }

    /// <summary>A level lid on a plan.</summary>
    public static MeshBuilder Lid(this MeshBuilder mesh, Vector2[] plan, float y) =>
        mesh.Polygon([.. Enumerable.Reverse(plan).Select(corner => corner.AtHeight(y))]);

    /// <summary>A solid, flat-roofed volume with windows, whose foot is at height <paramref name="from"/>.</summary>
    public static Site Storeys(this Site site, Vector3 size, Coat walls, float from = 0f)
    {
        var plan = Outlines.Rectangle(size.X, size.Z);
        site.Shell.Paint(walls)
            .Facade(plan, from, from + size.Y)
            .Paint(FlatRoof.Colour * site.Rng.Range(0.8f, 1.2f))
            .Floor(new(0, from + size.Y, 0), size.X, size.Z);
        return site.Solid(new(0, from, 0), size);
    }

    /// <summary>A projecting band round the top of a volume, which hides the edge of its flat roof.</summary>
    public static MeshBuilder Parapet(this MeshBuilder mesh, Vector3 size, float height = 0.7f)
    {
        return mesh.Skin(
            [Ring(0, -0.5f), Ring(0.7f, -0.2f), Ring(0.7f, height), Ring(-0.6f, height), Ring(-0.6f, -0.5f)],
            caps: false
        );

        Vector3[] Ring(float grow, float rise) =>
            Array.ConvertAll(Outlines.Rectangle(size.X + grow, size.Z + grow), p => p.AtHeight(size.Y + rise));
    }

    /// <summary>A solid roof on a volume, its ridge along x. With a <paramref name="gable"/> coat its ends are upright.</summary>
    public static Site PitchedRoof(this Site site, Vector3 size, float rise, Coat roof, Coat? gable = null)
    {
        const float Eaves = 0.5f;
        float x = size.X / 2 + Eaves,
            z = size.Z / 2 + Eaves,
            low = size.Y - Eaves * rise / (size.Z / 2),
            top = size.Y + rise;
        var ridge = gable is null ? MathF.Max(0, x - z) : x;
        site.Shell.Around(
            2,
            Vectors.Up,
            side =>
            {
                side.Paint(roof).Quad(new(x, low, z), new(ridge, top, 0), new(-ridge, top, 0), new(-x, low, z));
                if (gable is { } wall)
                    side.Paint(wall)
                        .Triangle(
                            new(size.X / 2, size.Y, -size.Z / 2),
                            new(size.X / 2, top, 0),
                            new(size.X / 2, size.Y, size.Z / 2)
                        );
                else
                    side.Triangle(new(x, low, -z), new(ridge, top, 0), new(x, low, z));
            }
        );
        site.Detail.Paint(Palette.White)
            .Around(
                2,
                Vectors.Up,
                side =>
                {
                    side.Quad(new(-x, low, z), new(-ridge, top - 0.02f, 0), new(ridge, top - 0.02f, 0), new(x, low, z))
                        .Panel(new(0, low - 0.1f, z), 2 * x, 0.24f);
                    if (gable is not null)
                        side.Mirrored(end =>
                            end.Quad(new(x, low - 0.26f, z), new(x, top - 0.26f, 0), new(x, top, 0), new(x, low, z))
                        );
                }
            );
        return site.Hull([
            .. Outlines.Rectangle(size.X, size.Z).Select(p => p.AtHeight(size.Y)),
            new(ridge, top, 0),
            new(-ridge, top, 0),
        ]);
    }

    /// <summary>A framed door or window on a wall that faces +z, its sill's middle at <paramref name="foot"/>.</summary>
    public static MeshBuilder Opening(this MeshBuilder mesh, Vector3 foot, Vector2 size, Coat pane, Colour frame) =>
        mesh.Paint(frame)
            .Panel(foot + new Vector3(0, size.Y / 2 + 0.06f, 0.04f), size.X + 0.3f, size.Y + 0.18f)
            .Paint(pane)
            .Panel(foot + new Vector3(0, size.Y / 2, 0.07f), size.X, size.Y);

    /// <summary>A striped awning on a wall that faces +z.</summary>
    public static MeshBuilder Awning(this MeshBuilder mesh, Vector3 top, float width, Colour colour)
    {
        var stripes = (int)(width / 2.2f) * 2 + 1;
        Vector3 step = new(width / stripes, 0, 0),
            reach = new(0, -0.6f, 1.5f),
            hem = new(0, -0.25f, 0),
            left = top - Vectors.Right * width / 2;
        for (var i = 0; i < stripes; i++)
        {
            var a = left + step * i;
            mesh.Paint(i % 2 == 0 ? colour : Palette.White).Quad(a + step + reach, a + step, a, a + reach);
        }
        var right = left + step * stripes;
        return mesh.Paint(colour)
            .Quad(right + reach + hem, right + reach, left + reach, left + reach + hem)
            .Quad(left + reach, left, right, right + reach);
    }

    /// <summary>A board with lettering that lights up at night, facing +z.</summary>
    public static Site Sign(this Site site, string text, Vector3 centre, float height, Colour board)
    {
        site.Detail.Paint(board).Box(centre, new(height * (text.Length * 0.92f + 1), height * 1.8f, 0.3f));
        site.Detail.Paint(Palette.White, Finish.NightGlow).Text(text, centre + Vectors.Forward * 0.18f, height);
        return site;
    }

    /// <summary>Scatters plant and tanks over a flat roof.</summary>
    public static Site RoofClutter(this Site site, Vector3 size)
    {
        Prop[] kinds =
        [
            RoofProps.Stairhead,
            RoofProps.Cooler,
            site.Rng.Pick([RoofProps.Cooler, RoofProps.WaterTank, RoofProps.SolarPanels]),
        ];
        site.Rng.Shuffle(kinds);
        for (var i = 0; i < kinds.Length; i++)
            site.Put(
                kinds[i],
                new Vector3((i - 1) * size.X * 0.27f, size.Y, site.Rng.Spread(size.Z * 0.25f)),
                90 * site.Rng.Range(0, 4)
            );
        return site;
    }

    /// <summary>A solid fence or hedge of panels from one point to another.</summary>
    public static Site Fence(this Site site, Vector2 from, Vector2 to, Vector2 section, Coat coat) =>
        site.At(
            ((from + to) / 2).AtHeight(0),
            (to - from).AtHeight(0).Heading(),
            along =>
            {
                var size = new Vector3(section.X, section.Y, Vector2.Distance(from, to));
                var mesh =
                    coat == Houses.Hedge ? along.SeeThrough
                    : section.Y < 2f ? along.Detail
                    : along.Shell;
                along.Solid(default, size);
                mesh.Paint(coat).Block(default, size);
            }
        );
}
