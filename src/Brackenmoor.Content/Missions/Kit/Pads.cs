namespace Brackenmoor.Content.Missions.Kit;

/// <summary>The pads that a mission lays down for its helicopter: a helipad, and a platform to set loads down on.</summary>
public static class Pads
{
    /// <summary>The height of a platform's top above its foot.</summary>
    public const float PlatformHeight = 0.5f;

    // The height of the platform's word, for each metre of its side.
    private const float WordShare = 0.1125f;

    private const float HelipadRadius = 10f;
    private const float DeckHeight = 0.08f;

    // However far the deck is raised, its rim reaches down this far into the ground.
    private const float SkirtDepth = 0.6f;

    // The ground under the deck is looked at on a grid this fine.
    private const float SampleMetres = 1f;

    private static readonly Prop HelipadProp = new(
        "Helipad",
        mesh =>
            mesh.Paint(Palette.Slate)
                .Disc(Vectors.Up * DeckHeight, HelipadRadius, 0f, 20)
                .Cone(Vectors.Up * DeckHeight, Vectors.Down * SkirtDepth, HelipadRadius, HelipadRadius, 20)
                .Paint(Palette.SafetyYellow)
                .Disc(Vectors.Up * 0.11f, 9f, 8.2f, 20)
                .Paint(Palette.White)
                .FloorText("H", Vectors.Up * 0.11f, 7f)
    );

    /// <summary>A helipad painted on a slab, the width of a landing zone.</summary>
    public static SceneObject Helipad(this MissionKit kit, Vector3 pad, float heading) =>
        kit.PutInWorld(HelipadProp.Create(), pad with { Y = MathF.Max(pad.Y, HighestGroundUnder(pad)) }, heading);

    // The ground is drawn in facets, and one that rises through the deck would cut a wedge out of it.
    private static float HighestGroundUnder(Vector3 centre)
    {
        var highest = float.MinValue;
        for (var x = -HelipadRadius; x <= HelipadRadius; x += SampleMetres)
        for (var z = -HelipadRadius; z <= HelipadRadius; z += SampleMetres)
            if (x * x + z * z <= HelipadRadius * HelipadRadius)
                highest = MathF.Max(highest, Terrain.HeightAt(centre.X + x, centre.Z + z));
        return highest;
    }

    /// <summary>A square concrete platform with a striped edge and a word on it.</summary>
    public static Prop Platform(float side, string word) =>
        new("Platform", mesh => DrawPlatform(mesh, side, word)) { Bulk = new(side, PlatformHeight, side) };

    private static void DrawPlatform(MeshBuilder mesh, float side, string word)
    {
        var edge = side / 2f - 0.5f;
        mesh.Paint(Palette.Concrete, Finish.Concrete)
            .Block(default, new(side, PlatformHeight, side))
            .Paint(Palette.Navy)
            .FloorText(word, Vectors.Up * (PlatformHeight + 0.03f), side * WordShare);
        for (var i = 0; i < side - 1f; i++)
        {
            var tile = new Vector3(i - edge, PlatformHeight + 0.03f, edge);
            mesh.Paint(i % 2 == 0 ? Palette.SafetyYellow : Palette.Charcoal)
                .Around(4, Vectors.Up, sides => sides.Floor(tile, 1f, 1f));
        }
    }
}
