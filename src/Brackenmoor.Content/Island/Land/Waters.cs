/*
 * Supplies the water in two independent halves, colliders from one method and the visible sheet
 * from the other. Both are centred on the origin and share one side length, so the drawn surface
 * and the volume below it cover the same area.
 */
namespace Brackenmoor.Content.Island.Land;

/// <summary>The one sheet of water at height 0 that is the sea, the lake and the river.</summary>
public static class Waters
{
    private const float Side = 24000f;
    private const float Depth = 60f;
    private const int Squares = 12;

    /// <summary>Builds the container of the water's colliders.</summary>
    public static SceneObject Container()
    {
        var container = new SceneObject("WaterContainer");
        var water = container.AddChild("Water").OnLayer(Layers.Water);
        // The centre lies half the depth down, at -30, so the top of the 60 m box is at height 0.
        water.Add(
            new BoxCollider
            {
                Friction = 0f,
                Centre = new(0, -Depth / 2, 0),
                Size = new(Side, Depth, Side),
                IsTrigger = true,
            }
        );

        // Not a box, because every box under the container is switched between solid and passable.
        var slab = CollisionMesh.HullOf([
            .. new[] { 0, -Depth }.SelectMany(y => Outlines.Rectangle(Side, Side).Select(corner => corner.AtHeight(y))),
        ]);
        water
            .AddChild("Slab")
            .OnLayer(Layers.Water)
            .With(
                new MeshCollider
                {
                    Mesh = slab,
                    IsConvex = true,
                    Friction = 0f,
                },
                new WaterRiverTrigger()
            );
        return container;
    }

    public static MeshRenderer Surface()
    {
        var sheet = new MeshBuilder().Paint(Colour.White);
        // Squares are numbered row by row. Column i % 12 less 5.5 runs from -5.5 to 5.5, so with
        // 2000 m squares the centres run from -11000 to 11000 and the outer edges reach 12000.
        for (var i = 0; i < Squares * Squares; i++)
            sheet.Floor(
                new Vector3(i % Squares - (Squares - 1) / 2f, 0, i / Squares - (Squares - 1) / 2f) * (Side / Squares),
                Side / Squares,
                Side / Squares
            );
        // The loop takes each vertex by reference to write into the builder's own data, and must
        // come before Build so that the mesh gets these coordinates.
        foreach (ref var vertex in sheet.Vertices)
            vertex.Uv = GroundPicture.UvOf(vertex.Position.Xz());
        return new()
        {
            Mesh = sheet.Build(),
            Material = Material.Water with { Texture = GroundPicture.Texture },
            CastsShadow = false,
        };
    }
}
