namespace Brackenmoor.Playtest.Shell;

/// <summary>A story played against the real game, from its launch, in a process and a data folder of its own.</summary>
public abstract class Scenario
{
    public virtual string Name => Catalogue.NameOf(this, nameof(Scenario));

    /// <summary>A name that plays this scenario together with the others that give the same.</summary>
    public virtual string? Group => null;

    /// <summary>What is played after each launch. Between two of them the game quits, and keeps its data folder.</summary>
    public virtual Action[] Launches => [Play];

    public virtual string FirstScene => GameContent.FirstScene;

    /// <summary>Set for an endurance run, in which a scenario that can go on for longer does so, with this seed.</summary>
    public int? LongSeed { get; set; }

    /// <summary>Writes the stored settings that the first launch finds.</summary>
    public virtual void PrepareSave() { }

    protected abstract void Play();
}
