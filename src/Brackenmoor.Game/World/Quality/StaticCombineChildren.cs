/*
 * Merges meshes once, at creation. OnCreated groups the renderers below it by material, tint,
 * shadow and layer; Merge bakes each group into one mesh in the owner's space and disables the
 * sources.
 */
namespace Brackenmoor.Game.World.Quality;

/// <summary>Merges the meshes below it, which must never move or hide, into one for each material and layer.</summary>
public sealed class StaticCombineChildren : Component
{
    protected override void OnCreated()
    {
        Config.RefreshMemoryClass();

        // The merged copies cost memory on top of the originals.
        if (Config.lowMemoryDevice)
            return;
        // Renderers with a near or far limit are left out, since one merged mesh could not keep
        // each part's own range.
        var plain = Owner
            .AllInChildren<MeshRenderer>()
            .Where(part => part is { Enabled: true, NearDistance: 0f, FarDistance: float.PositiveInfinity });
        // ToArray completes the grouping before the loop disables sources and adds children.
        foreach (
            var group in plain.GroupBy(part => (part.Material, part.Tint, part.CastsShadow, part.Owner.Layer)).ToArray()
        )
        {
            var (material, tint, castsShadow, layer) = group.Key;
            var merged = new MeshRenderer
            {
                Mesh = Merge(group),
                Material = material,
                Tint = tint,
                CastsShadow = castsShadow,
            };
            Owner.AddChild(new SceneObject("Combined").OnLayer(layer).With(merged));
        }
    }

    private Mesh Merge(IEnumerable<MeshRenderer> parts)
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var part in parts)
        {
            // Indices go first, while vertices.Count is still this part's offset: after a part of
            // 24 vertices, index 3 becomes 27.
            foreach (var index in part.Mesh.Indices)
                indices.Add(vertices.Count + index);
            foreach (var vertex in part.Mesh.Vertices)
            {
                var position = Owner.PointToLocal(part.Owner.PointToWorld(vertex.Position));
                var normal = Owner.DirectionToLocal(part.Owner.DirectionToWorld(vertex.Normal));
                vertices.Add(vertex with { Position = position, Normal = normal });
            }
            part.Enabled = false;
        }
        return new([.. vertices], [.. indices]);
    }
}
