namespace Brackenmoor.Game.Vehicles.Gear;

/// <summary>A trigger that hides itself at the first touch.</summary>
public sealed class Zone : Component
{
    protected override void OnTriggerEntered(Collider other) => Owner.SetActive(false);
}
