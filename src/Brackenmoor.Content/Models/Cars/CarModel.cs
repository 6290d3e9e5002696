namespace Brackenmoor.Content.Models.Cars;

/// <summary>One look of car: a shape in a livery, with its fittings. Its meshes are made when first wanted, and shared.</summary>
public sealed class CarModel
{
    private const float ShadowScale = 0.92f;

    private static readonly Coat ClearGlass = new(Palette.Glass.WithAlpha(0.55f), Finish.Glass);

    private readonly Lazy<Coachwork> _coachwork;
    private readonly Lazy<CarPieces> _pieces;
    private readonly Lazy<Mesh> _shell;
    private readonly Lazy<Mesh> _whole;
    private readonly Lazy<Mesh> _far;
    private readonly Lazy<Mesh> _shadow;
    private readonly Lazy<CarLenses> _lenses;

    public CarModel(CarShape shape, Livery livery, string doorText = "", Action<Coachwork>? fit = null)
    {
        Shape = shape;
        _coachwork = new(() =>
        {
            var work = new Coachwork(shape, livery).Body();
            fit?.Invoke(work);
            return work;
        });
        _pieces = new(() => Cut(_coachwork.Value, doorText));
        _shell = new(JoinShell);
        _whole = new(JoinWhole);
        _far = new(() => CarSilhouette.Of(shape, livery));
        _shadow = new(() => new MeshBuilder().Add(Far, scale: ShadowScale).Build());
        _lenses = new(() => new(shape));
    }

    public CarShape Shape { get; }

    /// <summary>The body in its separate pieces, for a car whose door opens and whose driver can be seen.</summary>
    public CarPieces Pieces => _pieces.Value;

    /// <summary>Everything but the wheels as one mesh, with dark windows.</summary>
    public Mesh Shell => _shell.Value;

    /// <summary>The whole car as one mesh, for a parked or distant one.</summary>
    public Mesh Whole => _whole.Value;

    /// <summary>A stand-in of about a hundred triangles, for the end of the street.</summary>
    public Mesh Far => _far.Value;

    /// <summary>The stand-in, a little smaller than the car so that it does not darken the paint.</summary>
    public Mesh Shadow => _shadow.Value;

    public CarLenses Lenses => _lenses.Value;

    /// <inheritdoc cref="Coachwork.Beacons"/>
    public IReadOnlyList<Vector3> Beacons => _coachwork.Value.Beacons;

    /// <summary>The car as it looks, with no behaviour and no collider.</summary>
    public SceneObject Still() => new SceneObject("Car").With(new MeshRenderer { Mesh = Whole, ShadowMesh = Shadow });

    private static Mesh Make(Action<MeshBuilder> draw, float side = 1f)
    {
        var mesh = new MeshBuilder();
        draw(mesh.Push(default, default, new(side, 1f, 1f)));
        return mesh.Pop().Build();
    }

    private static CarPieces Cut(Coachwork work, string doorText)
    {
        Mesh Door(float side) => Make(mesh => work.DoorLettering(mesh.Add(Make(work.Door, side)), doorText, side));

        return new(
            work.Mesh.Build(),
            Make(mesh => work.Glass(mesh.Paint(ClearGlass))),
            Make(work.Wheel),
            Left: [Door(-1f), Make(work.Mirror, -1f), Make(mesh => work.Bumper(mesh, -1f))],
            Right: [Door(1f), Make(work.Mirror), Make(mesh => work.Bumper(mesh, 1f))]
        );
    }

    private Mesh JoinShell()
    {
        var mesh = new MeshBuilder().Add(Pieces.Body);
        foreach (var piece in Pieces.Left.Concat(Pieces.Right))
            mesh.Add(piece);
        _coachwork.Value.Glass(mesh.Paint(Coat.Glass));
        return mesh.Build();
    }

    private Mesh JoinWhole()
    {
        var mesh = new MeshBuilder().Add(Shell);
        foreach (var hub in Shape.RightHubs)
            mesh.Add(Pieces.Wheel, hub).Add(Pieces.Wheel, hub.Mirrored());
        return mesh.Build();
    }
}
