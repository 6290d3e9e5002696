namespace Brackenmoor.Playtest.Bench;

/// <summary>A fixed stretch of play whose frames are timed. It begins on foot in a newly loaded world.</summary>
public abstract class BenchRoute
{
    public string Name => Catalogue.NameOf(this, "Route");

    /// <summary>Gets to the start. This is not timed.</summary>
    public virtual void Prepare(Pilot player) { }

    public abstract void Play(Pilot player);

    /// <summary>Sets the character down, and lets the scenery round it load.</summary>
    protected static void StandAt(Pilot player, Place place) => player.SkipTo(place).Pass(1f);
}
