namespace Brackenmoor.Game.World.Effects.Zones;

/// <summary>A developer's switch, flipped by the button that it is on.</summary>
public sealed class DebugSmoke : Component
{
    public bool smoke { get; private set; }

    protected override void OnCreated() => Owner.Require<Button>().Clicked += () => smoke = !smoke;
}
