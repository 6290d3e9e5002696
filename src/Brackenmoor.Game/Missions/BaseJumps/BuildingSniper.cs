/*
 * Leads the player by helicopter to a roof and then on foot to a vantage point, with IsOnRoof
 * separating the two legs. Check watches for the landing and calls MissionDriveOK, which sets that
 * flag and moves the map's destination. MessageInstruction waits on the same flag before it gives
 * the second instruction and lets the player out. Check then wins by the distance to the map's
 * destination, so the flag and the destination have to change together.
 */
namespace Brackenmoor.Game.Missions.BaseJumps;

/// <summary>Fly to the roof from which the base jump starts, and walk to its vantage point.</summary>
public sealed class BuildingSniper : HelicopterMission
{
    private const string msgIntro =
        "A <color=orange>boat is on fire</color> at sea! We need a position from the <color=lime>vantage point</color>.";
    private const string msgDrive =
        "Take a <color=orange>helicopter</color> and go to the <color=lime>roof of the building</color>.";
    private const string msgSnipe =
        "<color=orange>Exit the helicopter</color> and reach the <color=lime>vantage position</color>.";
    private const string msgEND = "<color=lime>Great!</color> You’re all set for the base jump.";
    private const float ArrivalMetres = 4f;

    private static readonly MissionWin Win = new(msgEND)
    {
        NextMission = StoryMission.FreighterJump,
        KeepsPlaying = true,
        IsSilent = true,
    };

    /// <summary>The rings show a good way, but need not be passed.</summary>
    public required CheckOne FirstCheck { get; init; }

    public required SceneObject SnipePos { get; init; }
    public required SceneObject SnipeArrow { get; init; }

    /// <summary>What the character faces on getting out.</summary>
    public SceneObject? WinSpawnCharacter { get; init; }

    public RingCourse Rings => field ??= new(FirstCheck);
    public bool IsOnRoof { get; private set; }

    protected override void StartMission()
    {
        base.StartMission();
        // Keeps the goal of the second leg out of sight until MissionDriveOK shows it.
        ShowVantagePoint(false);
        BeginCourse(Rings, CheckpointOK);
        CallToHelipad();
        Hud.SetScore("Fly to the <color=orange>vantage point</color>");
        Helicopter.MissionReduceTurn = 0.9f;
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgIntro, seconds: 0f, thenWait: 3.5f);
        yield return FlyBy();
        Say(msgDrive, 13f);
        yield return StartEngine();

        yield return Wait.Until(() => IsOnRoof);
        // Comes before GetOut, so that the facing is set by the time the character leaves the
        // helicopter.
        TurnExitTowards(WinSpawnCharacter);
        Say(msgSnipe, 13f);
        yield return GetOut();
    }

    protected override void Check()
    {
        // The limit is exclusive: 3.9 wins and 4 does not. Before the landing the distance is to
        // another goal, hence the test of IsOnRoof.
        if (IsOnRoof && Map.DestinationDist < ArrivalMetres)
            MissionOK(Win);
        else if (!IsOnRoof && Controls.MyHeli.Exists() && HasLanded)
            MissionDriveOK();
    }

    protected override void OnStopped()
    {
        base.OnStopped();
        Config.MyCamera.rotateView = Vector3.Zero;
        ShowVantagePoint(false);
        DestinationPos.SetActive(false);
    }

    private void CheckpointOK()
    {
        // While rings remain in flight, the map is left alone. The last ring points it at the
        // landing place; a ring passed after the landing keeps it on SnipePos instead of sending
        // the player back.
        if (IsOnRoof || Rings.CurrentCheck is null)
            Map.SetDesitination(IsOnRoof ? SnipePos : DestinationPos);
    }

    private void MissionDriveOK()
    {
        IsOnRoof = true;
        ShowVantagePoint(true);
        myHelipadWarn.startClignote(false);
        DestinationPos.SetActive(false);
        // Check measures its winning distance to this destination, so leaving it at DestinationPos
        // would put the finish at the landing place.
        Map.SetDesitination(SnipePos);
    }

    private void ShowVantagePoint(bool isShown)
    {
        SnipePos.SetActive(isShown);
        SnipeArrow.SetActive(isShown);
    }
}
