namespace Brackenmoor.Content.Missions.Kit;

/// <summary>What floats in the scene of a mission afloat. Positions are on the map.</summary>
public static class Flotsam
{
    /// <summary>A channel buoy with a lamp on its top, white to be tinted.</summary>
    public static Prop Buoy { get; } =
        new(
            "Buoy",
            mesh =>
                mesh.Paint(Colour.White, Finish.Paint)
                    .Lathe(default, Outlines.Of(0.7f, -0.4f, 1.05f, 0.1f, 1f, 0.5f, 0f, 0.6f), 10)
                    .Around(3, Vectors.Up, leg => leg.Beam(new(0f, 0.5f, 0.7f), new(0f, 2.5f, 0.15f), 0.1f))
                    .Cone(new(0f, 2.2f, 0f), new(0f, 3.2f, 0f), 0.55f, 0.1f, 8)
                    .Paint(Palette.Lamp, Finish.Glow)
                    .Sphere(new(0f, 3.3f, 0f), 0.16f, 6)
        );

    /// <summary>Lays something on the water, where it rocks gently.</summary>
    public static SceneObject Float(this MissionKit kit, SceneObject thing, Vector3 world, float heading = 0f) =>
        kit.PutInWorld(thing, world, heading).With(new Bobbing());

    /// <summary>A boat at anchor, which other boats cannot pass through. Gives its hull, which rocks.</summary>
    public static SceneObject Anchor(this MissionKit kit, BoatModel model, Place place, float listDegrees = 0f)
    {
        var size = new Vector3(model.Shape.Beam, 2f * model.Shape.Freeboard, model.Shape.Length * 0.9f);
        var berth = kit.PutInWorld(new SceneObject("Boat at Anchor"), place.AtHeight(0f), place.Heading);
        berth.OnLayer(Layers.LooseProp).Add(new BoxCollider { Size = size });
        return berth
            .AddChild(model.Still().At(default, new(0f, 0f, listDegrees)))
            .With(new Bobbing { RollDegrees = 2f });
    }

    /// <summary>A red and a green buoy on either side of a point of a channel.</summary>
    public static void Gate(this MissionKit kit, Place middle, float halfWidth)
    {
        kit.Float(Buoy.Create(tint: Palette.EngineRed), middle.Offset(-halfWidth, 0f));
        kit.Float(Buoy.Create(tint: Palette.Grass), middle.Offset(halfWidth, 0f));
    }

    /// <summary>Crates and barrels adrift about a point. They are no obstacle.</summary>
    public static void Wreckage(this MissionKit kit, Vector3 centre, float radius, int count)
    {
        var random = new Rng(count);
        Prop[] cargo = [YardProps.Crate, YardProps.Barrel, YardProps.Pallets];
        for (var i = 0; i < count; i++)
        {
            var piece = new SceneObject("Wreckage");
            piece.AddLook(cargo[i % cargo.Length].Mesh, Vectors.Down * 0.4f, new(random.Spread(25f), 0f, 12f));
            kit.Float(piece, centre + (random.InCircle() * radius).AtHeight(0f), random.Range(0f, 360f));
        }
    }
}
