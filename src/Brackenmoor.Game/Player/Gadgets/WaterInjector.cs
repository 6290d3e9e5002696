namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>Registers the water below it as the world's, for water that arrives with a map section.</summary>
public sealed class WaterInjector : Component
{
    protected override void OnStarted() => Config.MyAirplaneMaps.GatherWater(Owner);
}
