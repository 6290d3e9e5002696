/*
 * Runs a mission in two stages, a descent on foot through rings and then a fire fight, with
 * IsOnShip as the switch between them. MessageInstruction speaks the texts and waits, while Check
 * decides separately whether the player has failed, landed or may win. They meet in shared state:
 * opening the paraglider sets CanLose, the ring course yields isMissionOK, and the last ring
 * reveals the landing area. LandedOnShip then sets IsOnShip, after which Check only calls
 * FightToWin.
 */
namespace Brackenmoor.Game.Missions.BaseJumps;

/// <summary>Jump from a tower, glide through the rings onto a burning ship, and put it out with its own hose.</summary>
public sealed class BasejumpBuilding : FireMission
{
    private const string msgIntro =
        "A <color=orange>raging fire</color> is spreading across the <color=lime>boat</color>!";
    private const string msg1 =
        "<color=lime>Base jump</color> down and <color=orange>stop the fire</color>! <color=lime>Jump</color> now!";
    private const string msg2 = "Open your <color=orange>parachute</color>.";
    private const string msg3 = "Fly through the <color=orange>checkpoints</color>.";
    private const string msg33 = "To go faster, try <color=orange>base-jumping</color> more directly!";
    private const string msg4 = "Land on the <color=orange>open deck area</color> of the boat.";
    private const string msgOK =
        "Great, you’re alive! <color=lime>Extinguish</color> all remaining <color=orange>fires</color>.";
    private const string msgEnd = "<color=lime>Mission accomplished</color>.";
    private const float GliderDrag = 3f;
    private const float GlideViewPitch = 5f;
    private const float AdviceSeconds = 13f;

    private static readonly Vector2 FallDrag = new(1.5f, 1.1f);
    private static readonly Descent Descent = new(msg2, msg3, PassRingsSeconds: 6f, msg33, AdviceSeconds);
    private static readonly MissionWin Win = new(msgEnd, Delay: 2.5f)
    {
        NextMission = StoryMission.ForestRoad,
        KeepsPlaying = true,
    };

    public required SceneObject StartPos { get; init; }
    public required CheckOne FirstCheck { get; init; }

    /// <summary>The landing area, shown after the last ring.</summary>
    public required SceneObject DestinationPos { get; init; }
    public required SceneObject BoatBeacon { get; init; }
    public required ClignoteMesh myHelipadWarn { get; init; }

    /// <summary>The ship's end of the hose, if it has one.</summary>
    public SceneObject? CustomHoseConnectPointFinal { get; init; }
    public IReadOnlyList<SceneObject> CustomHoseConnectPointsManual { get; init; } = [];

    /// <summary>
    /// Built on first use, since FirstCheck is set only when the object is initialised. Later reads
    /// return the same course, so isMissionOK follows the one that StartMission begins.
    /// </summary>
    public RingCourse Rings => field ??= new(FirstCheck);

    /// <summary>The paraglider has been opened, so a landing before the last ring loses.</summary>
    public bool CanLose { get; private set; }

    /// <summary>Every ring has been passed.</summary>
    public bool isMissionOK => Rings.CurrentCheck is null;
    public bool IsOnShip { get; private set; }

    private static Character Jumper => Config.MyCharacter;
    private static bool IsStanding => Jumper.Status == Character.StatusEnum.Ground;

    protected override void StartMission()
    {
        Jumper.SetPosition(StartPos);
        Jumper.SetDragGlider(GliderDrag);
        Jumper.SetDragFall(FallDrag);
        BeginCourse(Rings, OnRingPassed);
        RegisterGroups();
        DestinationPos.SetActive(false);
        Hud.SetScore("<color=orange>Land on the ship</color>");

        // Nobody can go back for the water gun from here.
        var tools = Config.MyGunsManager.CurrentEquipment;
        if (!tools.Contains(Config.WeaponEnum.WaterGun))
            Issue([.. tools.SkipLast(1), Config.WeaponEnum.WaterGun]);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgIntro, seconds: 0f, thenWait: 2.4f);
        yield return FlyBy();
        Say(msg1, 6f);

        yield return DescendThroughRings(Descent, ringsPassed: () => isMissionOK, onOpened: OpenedParaglider);
        // Check may have registered the landing while this routine was still waiting; msg4 would
        // then follow msgOK and ask for a landing already made.
        if (!IsOnShip)
            Say(msg4);
        yield return Wait.Until(() => IsStanding);
        // Undoes the pitch that OpenedParaglider gave the view, once the jumper is on his feet.
        RestView(0f);
    }

    protected override void Check()
    {
        if (IsOnShip)
            FightToWin(Win);
        else if (IsStanding && CanLose && !isMissionOK)
            MissionFAILED(RingCourse.MissedText);
        else if (IsStanding && isMissionOK && IsInEndTrigger)
            LandedOnShip();
    }

    protected override void AnnounceFires(int left) => Praise($"{left} fires remaining");

    protected override void OnStarTaken() => Hud.SetScore(Tally("Star Collected : <color=orange>", Maps.winGetStar, 2));

    protected override void OnStopped()
    {
        base.OnStopped();
        Jumper.body.IsKinematic = false;
        // The mission can stop in mid-glide, before MessageInstruction has levelled the view.
        RestView(0f);
    }

    private void OpenedParaglider()
    {
        CanLose = true;
        RestView(GlideViewPitch);
    }

    private static void RestView(float pitch)
    {
        Config.MyCamera.rotateViewZero = Vectors.Right * pitch;
        Config.MyCamera.setResetView(true, true);
    }

    private void OnRingPassed()
    {
        // Called as rings are passed, but acts only when none is left. The landing area, hidden by
        // StartMission, thus appears only after the last ring.
        if (!isMissionOK)
            return;
        DestinationPos.SetActive(true);
        Map.SetDesitination(DestinationPos);
        myHelipadWarn.startClignote(true);
    }

    private void LandedOnShip()
    {
        IsOnShip = true;
        BoatBeacon.SetActive(false);
        // Hides the marker's whole parent, so the marker must have one.
        myHelipadWarn.Owner.Parent!.SetActive(false);
        Say(msgOK);
        ShowFireLine();
        // Without a connection point on the ship the hose is left as it is; the fire stage has
        // already begun.
        if (CustomHoseConnectPointFinal is null)
            return;

        LayHose(CustomHoseConnectPointFinal, CustomHoseConnectPointsManual);
        GMAN.MyRopeHandler.RefreshJoints();
    }
}
