namespace Brackenmoor.Game.World.Traffic.Bodies;

/// <summary>The zone round a passer-by in which one of the player's vehicles sends it running.</summary>
public sealed class PedestrianContactTrigger : Component
{
    public required PedestrianController myController { get; init; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsMovingVehicle(other))
            myController.SetCarCollision();
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (IsMovingVehicle(other))
            myController.StayCarCollision();
    }

    private static bool IsMovingVehicle(Collider other) =>
        other.Owner.Layer == Layers.PlayerVehicle && other.Body is { IsKinematic: false };
}
