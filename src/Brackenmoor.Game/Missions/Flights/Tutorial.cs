/*
 * Two things run side by side once the briefing closes: a routine of hints that moves Step from 0
 * to 8, and a check in each frame of play that wins on landing. The hints only guide, so a landing
 * wins whatever Step has reached. The frame calls StartMission before the first hint, and any
 * result ends the routine and stops the checklist through OnStopped.
 */
namespace Brackenmoor.Game.Missions.Flights;

/// <summary>The first flight, hint by hint: start the engine, take off, fly to Port City, land and stop there.</summary>
public sealed class Tutorial : AircraftMission
{
    private const string msg1 = "Hello young pilot, welcome to <color=lime>VORK</color>!";
    private const string msg2 =
        "For your first flight, you will <color=orange>take off</color> and <color=orange>land</color> at <color=lime>Port City</color>";
    private const string msg3 = "Ready ? First hold the <color=orange>Start Button</color>.";
    private const string msg4 =
        "Now use the <color=orange>Throttle</color> and the <color=orange>Control Stick</color> to take off.";
    private const string msg5 = "Tap on the <color=orange>Map</color> to see where you have to go.";
    private const string msg6 = "Complete all the <color=orange>checklist</color> to get 1 more star.";
    private const string msgOK = "<color=lime>Great</color>, your first flight is a real success!";
    private const string msg10 = "<color=lime>Great!</color>";

    // Near enough to the destination to begin the approach.
    private const float ApproachMetres = 1400f;

    /// <summary>
    /// TextDelay stays 0, so the text shows at once and the win screen opens 4 - 0 = 4 seconds
    /// later.
    /// </summary>
    private static readonly MissionWin Win = new(msgOK, Delay: 4f) { StopsVehicle = true };

    /// <summary>The touch-down point, shown on the map.</summary>
    public required SceneObject DestinationPos { get; init; }
    public required ChecklistInstruction myCheckList { get; init; }

    /// <summary>The hint that is showing, from 0 to 8.</summary>
    public int Step { get; private set; }

    protected override string msg7 => "<color=orange>Reduce</color> your speed to land.";
    protected override string msg8 => "Use <color=orange>brake button</color> to Stop near the GPS Ping.";

    protected override void StartMission()
    {
        Map.SetDesitination(DestinationPos);
        Hud.SetScore("Star Collected : <color=orange>0 / 1</color>");
        myCheckList.StartChecklist();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Controls.TutoStart.SetActive(false);
        Say(msg1);
        yield return Wait.Seconds(3.5f);

        Step = 1;
        Say(msg2);
        yield return Wait.Seconds(5f);

        Step = 2;
        Say(msg3);
        yield return StartEngine();
        Say(msg10);
        yield return Wait.Seconds(2f);

        Step = 3;
        Say(msg4);
        ShowTakeOffHints(true);
        // The take-off hints have no time limit: they stay until the aircraft flies, and five
        // seconds beyond.
        yield return Poll(() => IsFlying);
        yield return Wait.Seconds(5f);

        Step = 4;
        Say(msg10, 3f);
        ShowTakeOffHints(false);
        yield return Wait.Seconds(5f);

        Step = 5;
        Say(msg5);
        yield return Wait.Seconds(10f);

        Step = 6;
        Say(msg6);
        // The distance is tested at once, so a player already within 1400 m goes straight on to
        // the landing hints.
        yield return Poll(() => Map.DestinationDist <= ApproachMetres);

        Step = 7;
        yield return GuideLanding(brakeHintDelay: 0f, asksForGear: false);
        // Reached only if the landing guidance runs to its end; a win before that leaves Step at
        // 7.
        Step = 8;
    }

    protected override void Check()
    {
        // MissionOK marks the mission finished, which ends these checks, so the win counts once.
        if (HasLanded)
            MissionOK(Win);
    }

    /// <summary>
    /// The frame has already counted the star; only the score line changes here.
    /// </summary>
    protected override void OnStarTaken() => Hud.SetScore("Star Collected : <color=lime>1 / 1</color>");

    protected override void OnStopped() => myCheckList.StopRoutines();
}
