namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>One look of aircraft: an airframe in a livery, with its fittings. Its meshes are made when first wanted, and shared.</summary>
public sealed class AircraftModel(AirframeShape shape, AircraftLivery livery, Action<Planewright> fit)
{
    private readonly Lazy<Planewright> _built = new(() => Planewright.Build(shape, livery, fit));

    public AirframeShape Shape => shape;

    /// <summary>Where the smoke of each engine comes out.</summary>
    public IReadOnlyList<Vector3> Exhausts => _built.Value.Exhausts;

    /// <summary>The aircraft as it looks, with no behaviour and no collider. Its parts are named as <see cref="AirframePiece"/> lists.</summary>
    public SceneObject Still()
    {
        var model = new SceneObject("Model");
        foreach (var piece in _built.Value.Pieces)
            piece.AddTo(model);
        return model;
    }
}
