namespace Brackenmoor.Tests.Bases;

/// <summary>Starts each test on foot in the real world, to which a small mission of the tests' own has been added.</summary>
public abstract class WorldTest : EngineTest
{
    protected const string ContentName = "Test mission content";

    protected WorldTest() => StartWorld();

    protected static AirplaneMaps Maps => Config.MyAirplaneMaps;
    protected static ManageMission Missions => Config.myMissionManager;
    protected static ControlManager Controls => Config.MyControl;
    protected static ManageDialog Dialog => Config.MyManageDialog;
    protected static GunsManager Tools => Config.MyGunsManager;
    protected Pilot Pilot { get; } = new();

    /// <summary>A mission whose truck waits on an empty lot.</summary>
    protected MissionOne Mission { get; private set; } = NewMission();

    /// <summary>Lays out a mission of the roster, runs it, and gives its script.</summary>
    protected T StartStoryMission<T>(int id)
        where T : MissionScript
    {
        var scene = Stage.Spawn(Maps.AllMissions.Single(mission => mission.Id == id).MissionTemplate!());
        Config.MissionStep = MissionPhase.Running;
        Pilot.Pass(0.2f);
        return scene.Require<T>();
    }

    /// <summary>Starts the game afresh, as a new process would, and waits for the world.</summary>
    protected void RestartWorld()
    {
        Engine.Reset();
        Config.RestoreDefaults();
        Mission = NewMission();
        StartWorld();
    }

    /// <summary>Puts the character down at a place, and lets the camera and the world catch up.</summary>
    protected void StandAt(Place place) => Pilot.SkipTo(place).Pass(2f);

    private static MissionOne NewMission() =>
        new()
        {
            Id = 99,
            CanGoOutVehicle = true,
            MissionTemplate = () => new SceneObject(ContentName),
        };

    private void StartWorld()
    {
        PreparedSave.Write(missionsWon: 0);
        GameContent.Start(WorldScene.Name);
        Resources.Register(WorldScene.Name, BuildWorld);
        Pilot.UntilInWorld();
    }

    private SceneObject BuildWorld()
    {
        var root = WorldScene.Build();
        var spawns = new SpawnKit(root.GetInChildren<AirplaneMaps>()!);
        spawns.Mission(Mission, new CarSpawnOne(), Places.Lots[0]);
        return root;
    }
}
