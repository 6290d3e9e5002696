namespace Brackenmoor.Game.World.Effects.Zones;

/// <summary>A boundary that pushes the player's vehicle back for as long as it is inside.</summary>
public sealed class RepousseLimite : Component
{
    private const string PlayerName = "Player";

    private bool _mustPush;

    // The direction of the push along the world's axes.
    public int X { get; init; }
    public int Z { get; init; }

    /// <summary>In metres a second squared.</summary>
    public required float force { get; init; }
    public Body? car { get; private set; }

    protected override void OnStarted() => car = Stage.Find(PlayerName)?.Get<Body>();

    protected override void OnTriggerStayed(Collider other) => _mustPush |= other.Owner.Layer == Layers.PlayerVehicle;

    protected override void OnFixedStep()
    {
        if (_mustPush)
            car.IfPresent()?.AddForce(new Vector3(X, 0f, Z) * force, ForceKind.Acceleration);
        _mustPush = false;
    }
}
