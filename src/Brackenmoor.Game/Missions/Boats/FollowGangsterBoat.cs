/*
 * Has the player tail the boats in AllIA, and is won at the end trigger. StartMission sets the
 * gangsters going while the player's boat is held at zero top speed, until CastOff gives it the
 * mission's speed. Once IsFollowing is set, Check asks Chase whether the player keeps up and
 * scales the gangsters' speed by its ratio. AllIA needs at least one boat, as the first is the one
 * pursued.
 */
namespace Brackenmoor.Game.Missions.Boats;

/// <summary>Tail a gangster's boat to his boss's house. The script sits on that boat.</summary>
public sealed class FollowGangsterBoat : BoatMission
{
    private const string msg1 =
        "<color=lime>Follow</color> this Gangster to locate the <color=orange>Boss's hideout</color>";
    private const string msg2 =
        "Check your <color=lime>distance</color> with the boat. Don't get <color=orange>outrun</color>";
    private const string msgOK = "<color=lime>Great</color>, you have located the <color=orange>Boss's house!</color>";
    private const float LeastEnginePower = 270f;

    private static readonly MissionWin Win = Coasting(msgOK, nextMission: StoryMission.ConvoyIntercept);

    public required Pursuit Chase { get; init; }
    public bool IsFollowing { get; private set; }

    protected override void StartMission()
    {
        base.StartMission();
        foreach (var gangster in AllIA)
        {
            gangster.canControl = true;
            gangster.StartMision();
        }
        Boat.SetMaxSpeed(0f);
        // Raises a weak engine and leaves a strong one alone: 200 becomes 270, while 300 stays.
        Boat.enginePower = MathF.Max(Boat.enginePower, LeastEnginePower);
        Pursuit.Begin(AllIA[0].Owner);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 0f, thenWait: 3f);
        yield return FlyBy();
        // Set before CastOff, so the pursuit is already judged while the player has yet to open
        // the throttle.
        IsFollowing = true;
        yield return CastOff();
        Say(msg2, 12f);
    }

    protected override void Check()
    {
        if (IsInEndTrigger)
            MissionOK(Win);
        if (!IsFollowing)
            return;

        if (!Chase.KeepUp(isLeaderAhead: Boat.Owner.Faces(Owner)))
            MissionFAILED(Pursuit.OutrunText, showsAtOnce: false);
        for (var i = 0; i < AllIA.Count; i++)
            AllIA[i].carController.SetMaxSpeed(AllIA[i].carController.maxVelocity * Chase.currentAISpeedRatio);
    }
}
