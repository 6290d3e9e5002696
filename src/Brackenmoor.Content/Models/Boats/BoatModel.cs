namespace Brackenmoor.Content.Models.Boats;

/// <summary>One look of boat: a hull in a livery, with what stands on it. Its meshes are made when first wanted, and shared.</summary>
public sealed class BoatModel
{
    private readonly Lazy<(Boatwright Layout, Mesh Hull, Mesh Glass, Mesh Motor)> _built;

    public BoatModel(HullShape hull, Livery livery, Action<Boatwright> fit)
    {
        Shape = hull;
        _built = new(() =>
        {
            var boat = new Boatwright(hull, livery).Hull();
            fit(boat);
            return (boat, boat.Mesh.Build(), boat.Glass.Build(), boat.Motor.Build());
        });
    }

    public HullShape Shape { get; }

    /// <summary>The name of the child that holds the windows and windscreens.</summary>
    public const string GlassName = "Glass";

    /// <summary>Where its helm, seats and motors are.</summary>
    public Boatwright Layout => _built.Value.Layout;

    /// <summary>The boat as it looks, with no behaviour and no collider. What swings with the rudder is the child "Motor".</summary>
    public SceneObject Still()
    {
        var (layout, hull, glass, motor) = _built.Value;
        var boat = new SceneObject("Model").With(new MeshRenderer { Mesh = hull });
        boat.AddChild(GlassName)
            .Add(
                new MeshRenderer
                {
                    Mesh = glass,
                    Material = Material.Transparent,
                    CastsShadow = false,
                }
            );
        var mount = boat.AddChild("Motor", layout.MotorMount);
        if (layout.Motor.TriangleCount > 0)
            mount.Add(new MeshRenderer { Mesh = motor });
        return boat;
    }
}
