namespace Brackenmoor.Game.Missions.Triggers;

/// <summary>Makes the debris of a demolition fall about twice as fast.</summary>
public sealed class IncreaseGravity : AddGravity
{
    protected override float ExtraGravity => 10f;
}
