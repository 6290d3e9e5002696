/*
 * Repeats the magnet carry until enough gear has been dropped. MessageInstruction leads through
 * the intro and engine start into CarryToPlatform, while EventGetOneMoreTrash counts the drops in
 * collectedAmount. isMissionOK is worked out from that count, and both CarryToPlatform and Check
 * go by it.
 */
namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>Lifts the arsonists' gear off their boat with the magnet and drops it in the junkyard, against the clock.</summary>
public sealed class DockerBoat : MagnetMission
{
    public const string TooLateText = "You take too much time...";

    private const string msg1 = "It’s time to <color=lime>steal the arsonists’ gear</color>, move fast!";
    private const string msg111 = "Go to the <color=lime>target area</color> and <color=orange>grab</color> the gear.";
    private const string msg2 = "Pick up the <color=orange>gear</color>.";
    private const string msg3 = "Now head to the police <color=lime>junkyard</color>.";
    private const string msg4 = "Drop the gear on the <color=lime>platform</color>.";
    private const string msg6 = "<color=lime>Great!</color> Land on the helipad.";
    private const string msgOK = "<color=lime>Good job</color>!";

    private const float ArrivalMetres = 200f;

    private static readonly CarryLines Lines = new(msg111, msg2, msg3, msg4, msg6);

    private static readonly MissionWin Win = new(msgOK)
    {
        NextMission = StoryMission.TrawlerFire,
        StopsVehicle = true,
        KeepsPlaying = true,
    };

    // The animated outlines round the gear and round the platform.
    public required SceneObject AnimeSqaure { get; init; }
    public required SceneObject AnimeSqaureTrash { get; init; }
    public required int CollectableAmount { get; init; }

    public int collectedAmount { get; private set; }
    /// <summary>
    /// With 3 to collect, this is false at 2 and true from 3 on. An amount of 0 would make it true
    /// before any drop.
    /// </summary>
    public bool isMissionOK => collectedAmount >= CollectableAmount;

    protected override void StartMission()
    {
        base.StartMission();
        ShowClock();
        EventSlowOut();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 12f, thenWait: 2.5f);
        yield return FlyBy();
        yield return StartEngine();
        // The condition is passed as a lambda so that it is read afresh after each drop; a plain
        // value would stay as it was at this call.
        yield return CarryToPlatform(Lines, ArrivalMetres, delivered: () => isMissionOK, loadOutline: AnimeSqaure);
    }

    protected override void Check() => LandAgainstClock(isMissionOK, Win, TooLateText);

    protected override void EventGetOneMoreTrash()
    {
        // Counted first, because the test and the number left below both depend on it.
        collectedAmount++;
        if (isMissionOK)
        {
            Maps.audioOK.Play();
            // CarryToPlatform is given only the gear's outline, so the platform's is hidden here.
            AnimeSqaureTrash.SetActive(false);
            return;
        }
        Map.SetDesitination(DestinationPos1);
        // With 3 to collect, the first drop reports 2 left. The last drop has returned above, so 0
        // is not announced.
        Say($"Great, {CollectableAmount - collectedAmount} more left.");
    }
}
