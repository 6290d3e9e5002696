/*
 * Lifts one load and delivers it, with the steps driven by MessageInstruction. After the intro and
 * the engine start, that routine hands over to CarryToPlatform, which learns of the delivery
 * through isMissionOK. EventGetOneMoreTrash sets that flag, and Check passes it on to
 * LandAgainstClock.
 */
namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>Lifts a burning wreck off the highway with the magnet and drops it in the junkyard, against the clock.</summary>
public sealed class DockerAccident : MagnetMission
{
    public const string TooLateText = "You take too much time...";

    private const string msg1 = "There is a <color=orange>car accident</color> on highway. Go fast!";
    private const string msg11 = "Use your helicotper <color=orange>to grab</color> the car.";
    private const string msg111 = "Go to the <color=lime>location</color> of the accident.";
    private const string msg2 = "Grab the <color=orange>car</color>";
    private const string msg3 = "Great, now go to the <color=lime>junkyard</color>";
    private const string msg4 = "Drop the car on the <color=lime>platform</color>";
    private const string msg6 = "<color=lime>Great!</color> Land on the Helipad";
    private const string msgOK = "Good Job, Officer!";

    private const float ArrivalMetres = 200f;

    /// <summary>
    /// The order is go, grab, carry, drop, land; two lines swapped would still build, but show the
    /// wrong instruction.
    /// </summary>
    private static readonly CarryLines Lines = new(msg111, msg2, msg3, msg4, msg6);

    private static readonly MissionWin Win = new(msgOK) { StopsVehicle = true };

    /// <summary>The wreck's fire, which dies as the wreck is lifted off the burning fuel.</summary>
    public required FireArea particleFire { get; init; }

    /// <summary>
    /// A single drop is enough, so this is a flag and not a count, and nothing sets it back.
    /// </summary>
    public bool isMissionOK { get; private set; }

    protected override void StartMission()
    {
        base.StartMission();
        ShowClock();
        EventSlowOut();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 0f, thenWait: 4.5f);
        Say(msg11, 3f);
        yield return Wait.Seconds(1.9f);
        // CameraPosIntro must be set for this mission: the ! checks nothing, and a null throws
        // here.
        BeginFlyBy(CameraPosIntro!.Position, CameraLookIntro);
        yield return Wait.Seconds(1.5f);
        yield return EndOfFlyBy();
        // Comes before StartEngine, which points at the engine button and waits until the engine
        // runs.
        Controls.CanvasAllControl.SetActive(true);
        yield return StartEngine();
        yield return CarryToPlatform(Lines, ArrivalMetres, delivered: () => isMissionOK);
    }

    protected override void Check() => LandAgainstClock(isMissionOK, Win, TooLateText);

    /// <summary>
    /// The damage equals the health the fire has left, so one call uses it all up, however strong
    /// the fire is.
    /// </summary>
    protected override void OnFirstGrab() => particleFire.TakeDamage(particleFire.Health, particleFire.Owner.Position);

    protected override void EventGetOneMoreTrash()
    {
        isMissionOK = true;
        Maps.audioOK.Play();
    }
}
