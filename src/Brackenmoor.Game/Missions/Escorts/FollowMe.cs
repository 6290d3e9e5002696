namespace Brackenmoor.Game.Missions.Escorts;

/// <summary>Fly three guests behind the Fire Chief's aircraft to the opening of the new station, and land.</summary>
public sealed class FollowMe : AircraftMission
{
    private const string msgGoal =
        "Follow the <color=lime>Fire Chief</color> to the opening of the new <color=orange>fire station</color>.";
    private const string msgWarning = "<color=lime>Stay close</color> to him.";
    private const string msgOK = "<color=lime>Great</color>! Mission accomplished.";
    private const float RollingShare = 0.04f;

    // The guests stop in front of the welcoming party, this far apart.
    private const float ShortOfPartyMetres = 6f;
    private const float GuestGapMetres = 1.4f;

    // Guests leave the aircraft one behind another, this far apart, from where the pilot steps out.
    private const float QueueGapMetres = 0.9f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4f)
    {
        NextMission = StoryMission.RiverChase,
        StopsVehicle = true,
    };

    public enum StepEnum
    {
        Waiting,
        Following,
        Landing,
    }

    /// <summary>The Chief's aircraft, and the start of its route.</summary>
    public required AircraftAI myAi1 { get; init; }
    public required CheckPoint AircraftAICheck1 { get; init; }
    public required ChecklistInstruction myCheckList { get; init; }

    /// <summary>Each with the starts of two walks. The parent of the second stands for the aircraft.</summary>
    public IReadOnlyList<(ManBrain Passenger, CheckPoint GetIn, CheckPoint GetOut)> Passengers { get; init; } = [];

    /// <summary>What the character faces on getting out.</summary>
    public SceneObject? WinSpawnCharacter { get; init; }

    public Pursuit Chase { get; } = new() { FullGaugeDistance = 30f };
    public StepEnum stepFollowing { get; private set; }

    protected override string msg7 =>
        "<color=lime>OK</color>, the runway isn’t far. <color=orange>Reduce</color> your speed to land.";
    protected override string msg77 => msg7;

    public void SetEndFollow() => stepFollowing = StepEnum.Landing;

    protected override void StartMission()
    {
        Pursuit.Begin(myAi1.Owner);

        // No star is earned on this gauge.
        Hud.SeuilStarFollow.SetActive(false);
        myCheckList.StartChecklist();
        foreach (var (passenger, getIn, _) in Passengers)
        {
            // A guest climbs in where the pilot would step out: beside a float plane's float, never inside it.
            if (Door is { } door)
                LastOf(getIn).Owner.Position = OnFootAt(door, LastOf(getIn).Owner.Position.Y);
            passenger.SetGoalAndGo(getIn, hideAtDest: true);
        }
        myAi1.SetStopFollowEvent = SetEndFollow;
        myAi1.StartMission();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgGoal, seconds: 12f, thenWait: 2.8f);
        yield return FlyBy();
        yield return StartEngine();
        ShowTakeOffHints(true);
        yield return Wait.Seconds(8f);
        yield return Poll(() => IsFlying);
        ShowTakeOffHints(false);
        Say(msgWarning, 12f);

        yield return Poll(() => stepFollowing == StepEnum.Landing);
        yield return GuideLanding(brakeHintDelay: 1f);
    }

    protected override void Check()
    {
        if (HasLanded)
        {
            MissionOK(Win);
            TurnExitTowards(WinSpawnCharacter);
            LetPassengersOut();
        }
        else if (stepFollowing == StepEnum.Waiting && Aircraft.Speed01 > RollingShare)
        {
            stepFollowing = StepEnum.Following;
            myAi1.SetGoalAndGo(AircraftAICheck1);
        }
        else if (stepFollowing == StepEnum.Following && !Chase.KeepUp())
            MissionFAILED(Pursuit.OutrunText);
    }

    protected override void OnStopped() => myCheckList.StopRoutines();

    /// <summary>Where the pilot steps out of the aircraft, clear of its body, its floats and its wings.</summary>
    private SceneObject? Door => Aircraft.Entry?.FinalOutPos;

    private static Vector3 OnFootAt(SceneObject door, float ground) => door.Position with { Y = ground };

    private void LetPassengersOut()
    {
        var aircraft = Aircraft.Owner;
        for (var i = 0; i < Passengers.Count; i++)
        {
            var (passenger, _, getOut) = Passengers[i];
            var ground = aircraft.Position + Vectors.Down * Aircraft.SpawnYOffset;
            getOut.Owner.Parent!.SetPose(ground, aircraft.Rotation);
            if (Door is { } door)
                getOut.Owner.Position =
                    OnFootAt(door, ground.Y) - aircraft.Forward.Flat().Normalised() * (QueueGapMetres * i);
            if (WinSpawnCharacter is { } party)
                LastOf(getOut).Owner.Position = BesideParty(party.Position, getOut.Owner.Position, i);
            passenger.SetGoalAndGo(getOut, hideAtDest: false);
        }
    }

    /// <summary>Where a guest who has left by the door joins those who have come to meet him, side by side with the others.</summary>
    private Vector3 BesideParty(Vector3 party, Vector3 door, int guest)
    {
        var toward = Vector3.Normalize((party - door).Flat());
        var across = new Vector3(-toward.Z, 0f, toward.X);
        return party - toward * ShortOfPartyMetres + across * (guest - (Passengers.Count - 1) / 2f) * GuestGapMetres;
    }

    private static CheckPoint LastOf(CheckPoint first)
    {
        var last = first;
        while (last.NextGoal is { } next)
            last = next;
        return last;
    }
}
