namespace Brackenmoor.Game.World.Station;

/// <summary>Puts a room's own light in place of the weather's for as long as the room is shown.</summary>
public sealed class IndoorLight(Atmosphere air) : Component
{
    private Atmosphere _outdoors = null!;

    protected override void OnEnabled() => (_outdoors, Atmosphere.Current) = (Atmosphere.Current, air);

    protected override void OnDisabled()
    {
        if (Atmosphere.Current == air)
            Atmosphere.Current = _outdoors;
    }
}
