namespace Brackenmoor.Content.Missions.Kit;

/// <summary>The pads that a mission lays down for its helicopter: a helipad, and a platform to set loads down on.</summary>
public static class Pads
{
    /// <summary>The height of a platform's top above its foot.</summary>
    public const float PlatformHeight = 0.5f;

    // The height of the platform's word, for each metre of its side.
    private const float WordShare = 0.1125f;

    private static readonly Prop HelipadProp = new(
        "Helipad",
        mesh =>
            mesh.Paint(Palette.Slate)
                .Disc(Vectors.Up * 0.08f, 10f, 0f, 20)
                .Paint(Palette.SafetyYellow)
                .Disc(Vectors.Up * 0.11f, 9f, 8.2f, 20)
                .Paint(Palette.White)
                .FloorText("H", Vectors.Up * 0.11f, 7f)
    );

    /// <summary>A helipad painted on a slab, the width of a landing zone.</summary>
    public static SceneObject Helipad(this MissionKit kit, Vector3 pad, float heading) =>
        kit.PutInWorld(HelipadProp.Create(), pad, heading);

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
