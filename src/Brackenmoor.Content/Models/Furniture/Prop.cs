namespace Brackenmoor.Content.Models.Furniture;

/// <summary>A small model that stands on its origin, faces +z and is used many times over.</summary>
public sealed class Prop(string name, Action<MeshBuilder> draw, Action<MeshBuilder>? drawFar = null)
{
    private readonly Lazy<Mesh> _mesh = new(() => Build(draw));
    private readonly Lazy<Mesh>? _farMesh = drawFar is null ? null : new(() => Build(drawFar));

    public string Name { get; } = name;
    public Mesh Mesh => _mesh.Value;

    /// <summary>The size of the box that it collides as; zero for none.</summary>
    public Vector3 Bulk { get; init; }

    /// <summary>How far away it is still drawn, in metres.</summary>
    public float Range { get; init; } = 130f;

    /// <summary>The last part of its range, over which its copies thin out.</summary>
    public float ThinnedShare { get; init; }

    /// <summary>Where its cheaper form, if it has one, takes over.</summary>
    public float DetailRange { get; init; } = 70f;
    public bool CastsShadow { get; init; } = true;
    public Material Material { get; init; } = Material.Standard;

    /// <summary>One solid copy, as an object of its own. The tint colours its white parts.</summary>
    public SceneObject Create(Vector3 position = default, float yaw = 0f, Colour? tint = null)
    {
        var copy = new SceneObject(Name).At(position, new(0, yaw, 0)).OnLayer(Layers.MediumScenery);
        copy.Add(
            new MeshRenderer
            {
                Mesh = Mesh,
                Material = Material,
                Tint = tint ?? Colour.White,
                CastsShadow = CastsShadow,
            }
        );
        return Bulk == Vector3.Zero ? copy : copy.With(ColliderAt(default, 0f, 1f));
    }

    public InstancedRenderer Copies(MeshInstance[] instances) =>
        new()
        {
            Mesh = Mesh,
            FarMesh = _farMesh?.Value,
            Instances = instances,
            Material = Material,
            FarDistance = Range,
            ThinningDistance = Range * ThinnedShare,
            DetailDistance = DetailRange,
            CastsShadow = CastsShadow,
        };

    public BoxCollider ColliderAt(Vector3 foot, float yaw, float scale) =>
        new()
        {
            Centre = foot + Vectors.Up * (Bulk.Y * scale / 2),
            Size = Bulk * scale,
            Rotation = Rotations.Yaw(yaw),
        };

    private static Mesh Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }
}
