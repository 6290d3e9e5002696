/*
 * The truck idles until the player presses the pedal; MessageInstruction then releases it and sets
 * _isFollowing, which lets Check measure the gap through Truck.Follow. Too wide a gap loses, and
 * reaching the end trigger wins. The closing scene, MessageInstructionEnd, is handed to MissionOK.
 */
namespace Brackenmoor.Game.Missions.Escorts;

/// <summary>Follow another crew's truck to a warehouse fire.</summary>
public sealed class FollowGangster : MissionScript
{
    private const string msgIntro =
        "A firefighter is <color=lime>heading to</color> a <color=orange>massive warehouse fire</color>!";
    private const string msgIntro2 =
        "<color=lime>Follow him</color> and <color=orange>respond to the fire call</color> together.";
    private const string msgWarning =
        "Keep your <color=orange>distance</color> from the truck <color=red>don’t fall behind</color>!";
    private const string msgOK = "<color=lime>Great</color>, we’ve <color=orange>located the fire</color>!";
    private const string msgOK2 =
        "Now we need <color=lime>aerial photos</color> before the <color=orange>fire spreads</color>...";
    private const int WaypointsBeforeWarning = 2;

    private static readonly MissionWin Win = new(msgOK)
    {
        NextMission = StoryMission.WarehousePhotos,
        KeepsPlaying = true,
        StopsVehicle = true,
    };

    /// <summary>
    /// Set together with the truck's controls, so that the gap is not judged while the truck still
    /// idles.
    /// </summary>
    private bool _isFollowing;

    public required Escort Truck { get; init; }

    /// <summary>The firefighter who boards the truck, with his ways into it and out of it.</summary>
    public required ManBrain myPassanger1 { get; init; }

    public required CheckPoint ManGetIn1 { get; init; }
    public required CheckPoint ManGetOut1 { get; init; }

    protected override void StartMission()
    {
        Controls.goNosButton.SetActive(false);
        Truck.LineUp();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgIntro, seconds: 0f, thenWait: 2.6f);
        myPassanger1.SetGoalAndGo(ManGetIn1, hideAtDest: true, run: true);
        yield return FlyBy();
        Say(msgIntro2, 13f);
        Controls.TutoCarGaz.SetActive(true);
        yield return Wait.Until(() => Escort.IsPlayerReady);

        _isFollowing = Truck.Leader.Car.canControl = true;
        Truck.Leader.SetGyro(true);
        yield return Wait.Seconds(0.6f);
        Controls.TutoCarGaz.SetActive(false);

        // Distance changes only when Check calls Follow, so this wait relies on _isFollowing. At
        // the default LagDistance of 30, a gap of 31 at waypoint 3 brings the warning; at waypoint
        // 2 it does not. A player who never lags never hears it.
        yield return Wait.Until(() =>
            Truck.Distance > Truck.LagDistance && Truck.Leader.currentWaypoint > WaypointsBeforeWarning
        );
        Say(msgWarning, 12f);
    }

    protected override void Check()
    {
        // Tested before the gap, so a player who arrives wins even if the truck is too far ahead.
        if (IsInEndTrigger)
            MissionOK(Win, MessageInstructionEnd());
        else if (_isFollowing && !Truck.Follow())
            MissionFAILED(Escort.OutrunText);
    }

    protected override void OnStopped() => Controls.goNosButton.SetActive(true);

    private IEnumerator<Wait> MessageInstructionEnd()
    {
        Say(msgOK);
        var latest = Clock.Time + 3f;
        // Waits for the truck to finish its route, but for 3 seconds at most: started at 100, it
        // gives up at 103, and the man gets out at about 105.6.
        yield return Wait.Until(() => Truck.Leader.isFinnished || Clock.Time >= latest);
        yield return Wait.Seconds(2.6f);

        myPassanger1.SetGoalAndGo(ManGetOut1, hideAtDest: false);
        BeginFlyBy(Config.MyCameraTransform.Position, myPassanger1.Owner);
        Config.MyCamera.DecrocheAndGoMinFieldOfView(30f);
        Config.MyCamera.decrocheSpeedSens = 0.1f;
        yield return EndOfFlyBy();
        Say(msgOK2);
        yield return Wait.Seconds(5f);
    }
}
