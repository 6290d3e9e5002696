/*
 * Turns a shape and a livery into meshes for cabin, tail, undercarriage and rotors. Each piece
 * sits behind a Lazy, so it is built on first reading and then shared by all who use this model.
 * Still reads the pieces and puts them together as one motionless object.
 */
namespace Brackenmoor.Content.Models.Helicopters;

/// <summary>A helicopter's looks, in the pieces that move or come off. They are built when first needed.</summary>
public sealed class HelicopterModel(HelicopterShape shape, HelicopterLivery livery)
{
    private readonly Lazy<Mesh> _cabin = new(() => new Rotorwright(shape, livery).Cabin());
    private readonly Lazy<Mesh> _tail = new(() => new Rotorwright(shape, livery).Tail());
    private readonly Lazy<Mesh> _undercarriage = new(() => new Rotorwright(shape, livery).Undercarriage());
    private readonly Lazy<RotorMeshes> _mainRotor = new(() => new(shape.RotorRadius, shape.Blades, livery.Stripe));
    /// <summary>
    /// A shrouded fan gets 8 blades; an open tail rotor follows the main rotor up to 4, so a main
    /// rotor with 5 still gives 4 here.
    /// </summary>
    private readonly Lazy<RotorMeshes> _tailRotor = new(() =>
        new(
            shape.TailRotorRadius,
            shape.Tail == HelicopterShape.TailKind.Shrouded ? 8 : Math.Min(shape.Blades, 4),
            livery.Stripe
        )
    );

    /// <summary>Lays the tail rotor's axis across the boom.</summary>
    public static Vector3 TailRotorEuler => new(0f, 0f, 90f);

    public HelicopterShape Shape => shape;
    public Mesh Cabin => _cabin.Value;
    public Mesh Tail => _tail.Value;
    public Mesh Undercarriage => _undercarriage.Value;
    public RotorMeshes MainRotor => _mainRotor.Value;
    public RotorMeshes TailRotor => _tailRotor.Value;

    /// <summary>The helicopter as scenery.</summary>
    public SceneObject Still()
    {
        var model = new SceneObject("Model");
        foreach (var piece in (Mesh[])[Cabin, Tail, Undercarriage])
            model.AddLook(piece);
        foreach (var hub in shape.Hubs)
            model.AddLook(MainRotor.Blades, hub, new(0f, 20f, 0f));
        // Tandem and tilt-rotor shapes have no tail hub, so the tail rotor's meshes are not built
        // here for them.
        if (shape.TailHub is { } tailHub)
            model.AddLook(TailRotor.Blades, tailHub, TailRotorEuler);
        return model;
    }
}
