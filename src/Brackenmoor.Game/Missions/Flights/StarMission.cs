namespace Brackenmoor.Game.Missions.Flights;

/// <summary>Fly a policeman out to the aircraft carrier and stop on its short deck, picking up two stars on the way.</summary>
public sealed class StarMission : AircraftMission
{
    private const string msgGoal =
        "Wait for the <color=orange>Policeman</color>, and go to the <color=lime>Aircraft carrier</color>";
    private const string msgWarning = "Becareful, the runway is very <color=orange>small</color>";
    private const string msgOK = "<color=lime>Great</color>, your passanger is very <color=lime>happy</color>!";
    private const int StarCount = 2;

    // Near enough to the carrier to slow down for it.
    private const float ApproachMetres = 900f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4f) { StopsVehicle = true };

    /// <summary>The carrier's deck, shown on the map.</summary>
    public required SceneObject DestinationPos { get; init; }

    /// <summary>The policeman, and the starts of his walk to the aircraft and of his walk away from it.</summary>
    public required ManBrain myPassanger { get; init; }
    public required CheckPoint ManGetIn { get; init; }
    public required CheckPoint ManGetOut { get; init; }

    public int NbStars { get; private set; }

    protected override string msg7 => "Aircraft carrier on approach! <color=orange>Reduce</color> your speed to land.";
    protected override string msg8 => "Use <color=orange>brake button</color> to Stop.";

    protected override void StartMission()
    {
        myPassanger.SetGoalAndGo(ManGetIn, hideAtDest: true);
        Map.SetDesitination(DestinationPos);
        Hud.SetScore(Tally("Stars Collected : <color=orange>", 0, StarCount));
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msgGoal);
        yield return Wait.Seconds(8f);
        Say(msgWarning, 12f);
        yield return AdviseLanding(ApproachMetres);
    }

    protected override void Check()
    {
        if (!HasLanded)
            return;
        MissionOK(Win);
        LetOut(myPassanger, ManGetOut);
    }

    protected override void OnStarTaken() =>
        Hud.SetScore(Tally("Stars Collected : <color=lime>", ++NbStars, StarCount));
}
