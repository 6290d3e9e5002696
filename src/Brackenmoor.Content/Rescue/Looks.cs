namespace Brackenmoor.Content.Rescue;

/// <summary>Shorthand for giving objects a look.</summary>
public static class Looks
{
    /// <summary>Adds a child that shows a mesh, and returns the child.</summary>
    public static SceneObject AddLook(
        this SceneObject parent,
        Mesh mesh,
        Vector3 position = default,
        Vector3 euler = default
    ) => parent.AddChild("Look", position, euler).With(new MeshRenderer { Mesh = mesh });

    /// <summary>Shows a mesh on the object, and makes the box round it solid.</summary>
    public static SceneObject WithSolid(this SceneObject thing, Mesh mesh) =>
        thing.With(
            new MeshRenderer { Mesh = mesh },
            new BoxCollider { Centre = mesh.Bounds.Centre, Size = mesh.Bounds.Size }
        );

    /// <summary>An unlit picture in the x-y plane, to be seen from -z.</summary>
    public static MeshRenderer Card(Texture picture, float width, float height)
    {
        var (x, y) = (width / 2f, height / 2f);
        var mesh = new MeshBuilder()
            .Paint(Colour.White)
            .Quad(new(-x, y, 0), new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), Vector2.One)
            .Build();
        var material = Material.Unlit with { Texture = picture, Blend = Blend.CutOut, IsTwoSided = true };
        return new()
        {
            Mesh = mesh,
            Material = material,
            CastsShadow = false,
        };
    }
}
