namespace Brackenmoor.Playtest.Shell;

/// <summary>A scenario that skips the menu and the first-day tour, and begins on foot in the world.</summary>
public abstract class WorldScenario : Scenario
{
    public override string FirstScene => WorldScene.Name;

    /// <summary>How many missions of the roster the prepared save has won.</summary>
    protected virtual int MissionsWon => 0;

    /// <summary>A prepared starting place, in place of the one that the game would choose.</summary>
    protected virtual Place? StartPlace => null;

    public override void PrepareSave() => PreparedSave.Write(MissionsWon);

    protected sealed override void Play()
    {
        var player = new Pilot().UntilInWorld();
        if (StartPlace is { } place)
            player.SkipTo(place);
        Play(player);
    }

    protected abstract void Play(Pilot player);
}
