namespace Brackenmoor.Playtest.Bench;

/// <summary>A fixed stretch of play whose frames are timed. It begins on foot in a newly loaded world.</summary>
public abstract class BenchRoute
{
    public string Name => Catalogue.NameOf(this, "Route");

    /// <summary>Gets to the start. This is not timed.</summary>
    public virtual void Prepare(Pilot player) { }

    public abstract void Play(Pilot player);

    protected static void StandAt(Pilot player, Place place)
    {
        Config.MyCharacter.SetPosition(new SceneObject().At(place.Raised(0.1f), place.Euler));
        Config.refreshObjectsForceFullRefresh = true;
        player.Pass(2f);
    }
}
