namespace Brackenmoor.Framework.Graphics.Views;

/// <summary>Places a camera so that a model fills its picture.</summary>
public static class Framing
{
    private const float Margin = 1.08f;

    /// <summary>The renderers that a tree shows from close by, whether or not it is on the stage.</summary>
    public static List<Renderer> RenderersOf(SceneObject tree)
    {
        var renderers = tree.Components.OfType<Renderer>().Where(renderer => renderer.Enabled).ToList();
        foreach (var child in tree.Children.Where(child => child.IsActiveSelf))
            renderers.AddRange(RenderersOf(child));
        return renderers;
    }

    /// <summary>The world positions of the vertices of all solid meshes.</summary>
    public static List<Vector3> PointsOf(IEnumerable<Renderer> renderers)
    {
        var points = new List<Vector3>();
        foreach (var renderer in renderers.Where(renderer => renderer.Material.Blend != Blend.Additive))
        {
            var toWorld = renderer.Owner.WorldMatrix;
            if (renderer is MeshRenderer plain)
                points.AddRange(
                    plain.Mesh.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, toWorld))
                );
            else if (renderer is SkinnedRenderer skin)
                points.AddRange(
                    skin.Mesh.Vertices.ToArray()
                        .Select(vertex =>
                            Vector3.Transform(
                                vertex.Position,
                                skin.BindPoses[vertex.BoneA] * skin.Bones[vertex.BoneA].WorldMatrix
                            )
                        )
                );
            else if (renderer is InstancedRenderer)
                points.AddRange(CornersOf(renderer.WorldBounds));
        }
        return points;
    }

    public static List<Vector3> CornersOf(Bounds bounds) =>
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                    bounds.Centre + bounds.Extents * (new Vector3(i & 1, i >> 1 & 1, i >> 2) * 2f - Vector3.One)
                ),
        ];

    /// <summary>Looks at the points from <paramref name="yaw"/> degrees round from +z towards +x, and from above.</summary>
    public static void Frame(Camera camera, List<Vector3> points, float yaw, float pitch)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw + 180f),
            float.DegreesToRadians(pitch),
            0f
        );
        var seen = points
            .DefaultIfEmpty()
            .Select(point => Vector3.Transform(point, Quaternion.Conjugate(rotation)))
            .ToArray();
        var slopeY = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2f)) / Margin;
        var slopeX = slopeY * camera.Aspect;

        // Slide each side of the view's pyramid in until it touches a point; opposite sides meet at the eye.
        var right = seen.Max(point => point.X - point.Z * slopeX);
        var left = seen.Min(point => point.X + point.Z * slopeX);
        var top = seen.Max(point => point.Y - point.Z * slopeY);
        var bottom = seen.Min(point => point.Y + point.Z * slopeY);
        var depth = MathF.Min((left - right) / (2f * slopeX), (bottom - top) / (2f * slopeY));
        camera.Owner.Rotation = rotation;
        camera.Owner.Position = Vector3.Transform(
            new Vector3((left + right) / 2f, (top + bottom) / 2f, depth),
            rotation
        );
        camera.NearClip = Math.Clamp((seen.Min(point => point.Z) - depth) / 2f, 0.01f, 0.2f);
        camera.ShadowReach = (seen.Max(point => point.Z) - depth) * 1.5f;
    }
}
