namespace Brackenmoor.Game.World.Effects.Expiring;

/// <summary>Keeps its object's renderer from being drawn.</summary>
public sealed class HideAwake : Component
{
    protected override void OnCreated() => Owner.Require<Renderer>().Enabled = false;
}
