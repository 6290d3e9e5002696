namespace Brackenmoor.Game.Missions.Triggers;

/// <summary>A cone that reports each time the player's vehicle hits it.</summary>
public sealed class CheckTouched : Component
{
    public event Action? TouchedConeEvent;

    protected override void OnContactBegan(in Contact contact)
    {
        if (Config.Step == GamePhase.Playing && contact.Other.Owner.Layer == Layers.PlayerVehicle)
            TouchedConeEvent?.Invoke();
    }
}
