namespace Brackenmoor.Game.Missions.BaseJumps;

/// <summary>Jump from a height, glide through the rings, and land on the pad. The player has control from the start.</summary>
public sealed class BasejumpChekpoint : MissionScript
{
    private const string msg1 = "It's time to do <color=lime>Base jumping</color>! <color=orange>Jump</color>!";
    private const string msg2 = "Open your <color=orange>Parachute</color>";
    private const string msg3 = "Pass through the <color=orange>Checkpoints</color>.";
    private const string msg33 = "To speed up, try <color=orange>Base-Jump</color>.";
    private const string msg4 = "Land on the <color=orange>Pad</color>.";
    private const string msgOK = "<color=lime>Great</color>, your are alive!";
    private const string StarLine = "Star Collected : <color=orange>";
    private const int StarCount = 2;
    private const float GliderDrag = 3f;

    // Long enough for the first rings to show the way before the faster way down is suggested.
    private const float AdviceSeconds = 23f;

    private static readonly Vector2 FallDrag = new(1.5f, 1.1f);
    private static readonly Descent Descent = new(msg2, msg3, PassRingsSeconds: 6f, msg33, AdviceSeconds);
    private static readonly MissionWin Win = new(msgOK, Delay: 2.5f);

    /// <summary>Where the jumper stands at the start, facing the way to jump.</summary>
    public required SceneObject StartPos { get; init; }
    public required CheckOne FirstCheck { get; init; }

    /// <summary>The pad, which the map points at after the last ring.</summary>
    public required SceneObject DestinationPos { get; init; }
    public required ClignoteMesh myHelipadWarn { get; init; }

    public RingCourse Rings => field ??= new(FirstCheck);

    /// <summary>The paraglider has been opened, so a landing before the last ring loses.</summary>
    public bool CanLose { get; private set; }

    /// <summary>Every ring has been passed.</summary>
    public bool isMissionOK => Rings.CurrentCheck is null;

    private static Character Jumper => Config.MyCharacter;
    private static bool IsStanding => Jumper.Status == Character.StatusEnum.Ground;

    protected override void StartMission()
    {
        Jumper.ForcePositionRotation(StartPos.Position, StartPos.Forward);
        Jumper.SetDragGlider(GliderDrag);
        Jumper.SetDragFall(FallDrag);
        BeginCourse(Rings, OnRingPassed);
        myHelipadWarn.startClignote(false);
        Hud.SetScore(Tally(StarLine, 0, StarCount));
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msg1, 6f);

        yield return DescendThroughRings(Descent, ringsPassed: () => isMissionOK, onOpened: () => CanLose = true);
        Say(msg4);
    }

    protected override void Check()
    {
        if (IsStanding && CanLose && !isMissionOK)
            MissionFAILED(RingCourse.MissedText);
        else if (IsStanding && isMissionOK && IsInEndTrigger)
            MissionOK(Win);
    }

    protected override void OnStarTaken() => Hud.SetScore(Tally(StarLine, Maps.winGetStar, StarCount));

    protected override void OnStopped()
    {
        Jumper.body.IsKinematic = false;
        myHelipadWarn.startClignote(false);
    }

    private void OnRingPassed()
    {
        if (!isMissionOK)
            return;
        Map.SetDesitination(DestinationPos);
        myHelipadWarn.startClignote(true);
    }
}
