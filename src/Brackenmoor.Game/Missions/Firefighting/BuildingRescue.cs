namespace Brackenmoor.Game.Missions.Firefighting;

/// <summary>A mission on foot in a burning building, with a hose laid from a connection of its own.</summary>
public abstract class BuildingRescue : FireMission
{
    protected const string msgOK = "<color=lime>Great</color>! Mission accomplished.";

    public required SceneObject StartPos { get; init; }
    public required SceneObject CustomHoseConnectPointFinal { get; init; }

    /// <summary>What it takes to get through this building's doors and put its fires out.</summary>
    public required IReadOnlyList<Config.WeaponEnum> IssuedTools { get; init; }

    /// <summary>The building's inside, in the frame of this scene, which stands at the middle of its floor.</summary>
    public required Bounds Indoors { get; init; }

    protected abstract MissionWin Win { get; }
    protected override string FirstSurvivorLine => SurvivorLine;
    protected override string FiresOutMessage =>
        "All fires are extinguished, <color=lime>rescue trapped survivors</color>.";

    protected override void StartMission()
    {
        Config.MyCharacter.SetPosition(StartPos);
        FollowIndoors();
        RegisterGroups();
        ShowFireLine();
        FollowFight();
        Issue(IssuedTools);

        LayHose(CustomHoseConnectPointFinal);
    }

    protected override void Check()
    {
        FollowIndoors();
        FightToWin(Win);
    }

    // The camera draws in close while the firefighter is inside, where its usual distance would put it in a wall,
    // and stands back again out in the street, where the survivors are led and the crew waits.
    private void FollowIndoors()
    {
        var isInside = Indoors.Contains(Owner.PointToLocal(Config.MyCharacter.Owner.Position));
        if (isInside != Config.MyCharacter.IsInterior)
            Config.MyCharacter.SetInterior(isInside);
    }
}
