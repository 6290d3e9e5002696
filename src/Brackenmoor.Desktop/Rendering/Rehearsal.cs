namespace Brackenmoor.Desktop.Rendering;

/// <summary>
/// A scrap of each common kind of surface. A driver finishes compiling a shader only when it is first drawn with,
/// which can take a good part of a second; drawing these behind a loading screen keeps that out of play.
/// </summary>
internal static class Rehearsal
{
    public static (Camera Camera, List<Renderer> Renderers, Light[] Lamps) Arrange()
    {
        var camera = new Camera { Background = Colour.Black };
        new SceneObject("Rehearsal camera").Add(camera);
        var props = new SceneObject("Props").At(Vectors.Forward * 5f);
        var patterned = new Mesh(
            [.. Mesh.Quad.Vertices.ToArray().Select(vertex => vertex with { Finish = Finish.Brick })],
            [.. Mesh.Quad.Indices]
        );
        foreach (var mesh in new[] { Mesh.Quad, patterned })
        {
            props.Add(new MeshRenderer { Mesh = mesh });
            props.Add(new InstancedRenderer { Mesh = mesh, Instances = [new(Vector3.Zero)] });
        }
        props.Add(
            new SkinnedRenderer
            {
                Mesh = Mesh.Quad,
                Bones = [props],
                BindPoses = [Matrix4x4.Identity],
            }
        );
        props.Add(
            new MeshRenderer
            {
                Mesh = patterned,
                Material = new() { Texture = Texture.SoftSpot },
            }
        );

        Material[] seeThrough =
        [
            Material.Transparent,
            Material.Additive,
            Material.Unlit with
            {
                Blend = Blend.Transparent,
            },
        ];
        foreach (var material in seeThrough)
            props.Add(new LensFlare { Material = material with { Texture = Texture.SoftSpot } });
        props.Add(
            new MeshRenderer { Mesh = Mesh.Quad, Material = Material.Transparent with { Texture = Texture.SoftSpot } }
        );
        Light[] lamps = [.. Enumerable.Range(0, ViewBlock.MaxLamps).Select(_ => props.Add(new Light()))];
        return (camera, Framing.RenderersOf(props), lamps);
    }
}
