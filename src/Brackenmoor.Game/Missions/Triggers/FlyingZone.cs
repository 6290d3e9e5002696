namespace Brackenmoor.Game.Missions.Triggers;

/// <summary>A zone that reports every part of the player's vehicle as it enters.</summary>
public sealed class FlyingZone : PlayerZone
{
    protected override bool Counts(int layer) => layer == Layers.PlayerVehicle;

    protected override void OnEntry(bool isFirst) => SendEventNow();
}
