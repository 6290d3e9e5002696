namespace Brackenmoor.Game.World.Effects.Afloat;

/// <summary>Draws a buoy back to its mooring. It may be left disabled until a vehicle strikes it.</summary>
public sealed class BuoySpring : Component
{
    private Vector3 _mooring;

    /// <summary>Newtons for each metre adrift.</summary>
    public float forcee { get; init; } = 10f;

    protected override void OnStarted() => _mooring = Owner.Position;

    protected override void OnFixedStep() => Owner.Require<Body>().AddForce((_mooring - Owner.Position) * forcee);

    protected override void OnContactBegan(in Contact contact) =>
        Enabled |= contact.Other.Owner.Layer == Layers.PlayerVehicle;
}
