/*
 * Places scenery that needs scene objects of its own, because it moves, blinks or can be pushed
 * and so cannot be baked into the site's meshes. Each method attaches an object to the site and
 * hangs renderers and behaviours on it; the windmill also builds its fixed tower in the site's
 * shell. The meshes are built once and shared, so what differs between copies has to be set on the
 * renderer. Strobe and Buoy both end in Flash, which makes the blinking light.
 */
namespace Brackenmoor.Content.Island.Construction;

/// <summary>The small things on and around buildings that move or blink.</summary>
public static class Fixtures
{
    private const float SeenMetres = 900f;

    private static readonly Mesh Aerial = new MeshBuilder()
        .Paint(Palette.Steel)
        .Block(default, new(0.3f, 0.7f, 0.3f))
        .Paint(Palette.EngineRed)
        .Box(Vectors.Up, new(4.2f, 0.8f, 0.25f))
        .Build();

    /// <summary>
    /// One arm is drawn upwards from the hub and repeated four times about the forward axis. An arm
    /// is 8.4 m long and the axle sits at 12 m, so the tips clear the ground by 3.6 m.
    /// </summary>
    private static readonly Mesh Sails = new MeshBuilder()
        .Around(
            4,
            Vectors.Forward,
            sail =>
                sail.Paint(Palette.DarkWood)
                    .Block(default, new(0.3f, 8.4f, 0.3f))
                    .Paint(Palette.White, Finish.Planks)
                    .Block(new(0.95f, 1.8f, 0f), new(1.6f, 6.4f, 0.1f))
        )
        .Build();

    /// <summary>
    /// Left white and grey because buoys share it: the colour of a single buoy comes from its
    /// renderer's Tint.
    /// </summary>
    private static readonly Mesh Float = new MeshBuilder()
        .Paint(Palette.White)
        .Cone(Vectors.Down * 0.3f, Vectors.Up * 0.5f, 1.1f, 1f, 8)
        .Paint(Colour.Grey(0.8f))
        .Cone(Vectors.Up * 0.5f, Vectors.Up * 2.6f, 0.7f, 0.12f, 6)
        .Build();

    /// <summary>The red flash that warns fliers of something tall.</summary>
    public static void Strobe(this Site site, Vector3 position) =>
        Flash(site.Attach("Strobe", position), Palette.EngineRed, size: 5f);

    public static void Radar(this Site site, Vector3 foot) =>
        site.Attach("Radar", foot)
            .With(new MeshRenderer { Mesh = Aerial, FarDistance = SeenMetres }, new RotationModel { speed = 110f });

    public static void Windmill(Site site)
    {
        // Span 0 is the tapering wall from the ground to 11 m. The spans after it, starting with
        // the eaves that jut from 2.8 to 3.2 m, are roof.
        site.Round(
            default,
            Outlines.Of(4.2f, 0f, 2.8f, 11f, 3.2f, 11f, 2.4f, 13.4f, 0f, 14.6f),
            8,
            (span, _) => span == 0 ? new Coat(Palette.Plaster, Finish.Brick) : new Coat(Palette.Slate, Finish.RoofTiles)
        );
        site.Detail.Opening(Vectors.Forward * 3.95f, new(1.3f, 2.3f), Palette.DarkWood, Palette.White)
            .Paint(Palette.DarkWood)
            .Beam(new(0f, 12f, 2f), new(0f, 12f, 4.4f), 0.5f);
        site.Attach("Axle", new(0f, 12f, 4.4f))
            .AddChild("Sails")
            .With(new MeshRenderer { Mesh = Sails, FarDistance = SeenMetres }, new Muehlenrad());
    }

    /// <summary>A channel mark, which a boat can shove aside. It finds its own way back.</summary>
    public static void Buoy(this Site site, Vector3 world, Colour colour)
    {
        // The point is converted to the site's own frame, and Attach then applies the current
        // building frame, so call this outside any At block. With gravity off the body stays at
        // its height, and a top angular speed of 0 keeps it upright when shoved.
        var buoy = site.Attach("Buoy", site.Place.ToLocal(world with { Y = 0f }))
            .OnLayer(Layers.LooseProp)
            .With(
                new MeshRenderer
                {
                    Mesh = Float,
                    Tint = colour,
                    FarDistance = SeenMetres,
                },
                new SphereCollider { Radius = 1.1f },
                new Body
                {
                    Mass = 40f,
                    UsesGravity = false,
                    Damping = 1.2f,
                    MaxAngularSpeed = 0f,
                },
                new BuoySpring { forcee = 60f, Enabled = false }
            );
        Flash(buoy.AddChild("Lamp", Vectors.Up * 2.8f), colour, size: 1.5f);
    }

    /// <summary>A barrier across the road that ends at the site, so far short of its end.</summary>
    public static Site Gate(this Site site, float metresOut)
    {
        var (road, end) = RoadNetwork.Nearest(site.Place);
        // Distance is counted from whichever end of the road is nearer the site. On a road of 200
        // m with 30 m asked for, an end at 5 gives 30 and an end at 195 gives 170.
        var along = end < road.Length / 2f ? metresOut : road.Length - metresOut;
        site.Attach("Gate", site.Place.ToLocal(road.PointAt(along)), road.HeadingAt(along) - site.Place.Heading)
            .AddChild(StreetMechanisms.Barrier(road.Width))
            .Add(new DistanceMedium());
        return site;
    }

    /// <summary>
    /// The inner Add runs first, so the flare is already on the lamp when the blinker that refers
    /// to it is added.
    /// </summary>
    private static void Flash(SceneObject lamp, Colour colour, float size) =>
        lamp.Add(
            new LightClignotement
            {
                myLens = lamp.Add(
                    new LensFlare
                    {
                        Tint = colour,
                        Size = size,
                        FarDistance = SeenMetres,
                    }
                ),
            }
        );
}
