/*
 * Runs a sea rescue that can be won in two ways: by bringing all sailors to EndBeacon, or by
 * stopping every boat in AllIA, which each ArrestBoatOne reports through EventDestroyObject.
 * StartMission spawns the sailors, and entering a sailor's zone takes him aboard. The pickup does
 * not update the score itself; Check compares GMAN's remaining count with _remainingSurvivors and
 * reacts to a difference. When none remain, AreAllAboard switches Check from the clock to the
 * distance to EndBeacon.
 */
namespace Brackenmoor.Game.Missions.Boats;

/// <summary>Pick swimming sailors up against the clock, and bring them to safety.</summary>
public sealed class ArrestGangsterBoat : BoatMission
{
    private const string msg1 =
        "Rescue the stranded <color=lime>sailors</color> who jumped from their burning <color=orange>boat</color>!";
    private const string msg2 = "You must <color=red>rescue them</color> before they <color=orange>drown</color>!";
    private const string msgOK = "<color=lime>Great</color>! All sailors have been <color=red>rescued</color>.";
    private const float NewsSeconds = 4f;
    private const float SafeMetres = 25f;

    private static readonly MissionWin Win = Coasting(msgOK, nextMission: StoryMission.ChiefsEscort) with
    {
        StopsVehicle = true,
    };

    private int _remainingSurvivors;

    /// <summary>Its children mark where the sailors swim, and are named after their resources.</summary>
    public required SceneObject MySurvivorsTransforms { get; init; }
    public required SceneObject RescueBeacon { get; init; }
    public required SceneObject EndBeacon { get; init; }
    public bool isSurvivorEnterTruckAfterSaved { get; init; }

    /// <summary>Sounds while the player pushes one of the other boats.</summary>
    public SoundSource? audioDetection { get; init; }

    public IReadOnlyList<NPC> MySurvivors { get; private set; } = [];
    public SceneObject? closestNextTarget { get; private set; }
    public bool AreAllAboard { get; private set; }

    /// <summary>How many of the other boats have been stopped.</summary>
    public int DestroyObjects { get; private set; }

    /// <summary>One of the other boats has been stopped. Stopping them all also wins.</summary>
    public void EventDestroyObject()
    {
        Maps.audioLink.Play();
        // The count goes up inside the string, so this line must run before the comparison below.
        // With two boats, the first stop shows 1/2 and the second wins.
        Hud.SetScore($"Gangster Stop : <color=lime>{++DestroyObjects}/{AllIA.Count}</color>");
        if (DestroyObjects >= AllIA.Count)
            MissionOK(Win);
        else
            Map.SetDesitination(AllIA.First(boat => !boat.Owner.Require<ArrestBoatOne>().isDead).Owner);
    }

    protected override void StartMission()
    {
        base.StartMission();
        // Must come before the target search and the saved tally, which both read MySurvivors; the
        // list is empty until then.
        SpawnSurvivors();
        SetTargetClosestSurvivor();
        ShowClock();
        ShowSaved();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msg1, seconds: 0f, thenWait: 3f);
        yield return FlyBy();
        yield return CastOff();
        // Said only once the player opens the throttle, since CastOff waits for thrust above zero.
        Say(msg2);
    }

    protected override void Check()
    {
        if (AreAllAboard)
        {
            if (Map.DestinationDist < SafeMetres)
                MissionOK(Win);
        }
        else if (RunClock("The sailors are drowned...", showsAtOnce: false))
        {
            // Reached only while RunClock returns true. The search is repeated because the nearest
            // sailor can change as the camera moves.
            SetTargetClosestSurvivor();
            if (GMAN.remainingSurvivors != _remainingSurvivors)
                CountSurvivors();
        }
    }

    protected override void OnDestroyed()
    {
        // The sailors aboard belong to the boat by now, which may outlast the mission.
        foreach (var sailor in MySurvivors)
            sailor.IfPresent()?.Owner.Destroy();
        // Clears GMAN's group only if it is still this mission's own list, compared by reference,
        // so that a group set by another mission stays.
        if (GMAN.Exists() && GMAN.activeSurvivorNPCs == MySurvivors)
            GMAN.SurvivorGroupReceiver(null);
    }

    private void SpawnSurvivors()
    {
        MySurvivors = GMAN.CreateSurvivors(MySurvivorsTransforms, EndBeacon);
        _remainingSurvivors = MySurvivors.Count;
        foreach (var sailor in MySurvivors)
        {
            (sailor.isInWater, sailor.isEnterTruckAfterSaved) = (true, isSurvivorEnterTruckAfterSaved);
            sailor.SwimFindObj!.SetActive(true);
            sailor.SwimFindObj.Require<PlayerZone>().SetEvent += isInside =>
            {
                // A sailor reached when the mission is not playing is not picked up.
                if (isInside && IsPlaying)
                    SurvivorFound(sailor);
            };
        }
    }

    // Every collider of the hull reports its own entry.
    private static void SurvivorFound(NPC sailor)
    {
        if (sailor.isSurvivorSaved)
            return;
        sailor.TakeAboard(Boat.RequestFreeSeat(-1));
        GMAN.AudioPlayerPOS(Rng.Shared.Pick(GMAN.SFXs_SurvivorPickup), 1f, 1f);
    }

    private void SetTargetClosestSurvivor()
    {
        var target = RescueTargets.Nearest(Config.MyCameraTransform.Position, [], MySurvivors);
        // The map is told only when the target changes; the assignment inside the call remembers
        // it for the next comparison.
        if (target != closestNextTarget)
            Map.SetDesitination(closestNextTarget = target);
    }

    private void CountSurvivors()
    {
        // The new count is stored before ShowSaved, which derives the tally from it: with 5
        // sailors and 3 remaining it passes 2 and 5. Storing it also keeps Check from announcing
        // the same rescue again.
        _remainingSurvivors = GMAN.remainingSurvivors;
        ShowSaved();
        if (_remainingSurvivors > 0)
            Say($"Survivor rescued! <color=lime>{_remainingSurvivors}</color> more to go", NewsSeconds);
        else
            AllSurvivorsRescued();
    }

    private void ShowSaved() =>
        Hud.SetScore2(
            Tally("Saved Survivors:\n<color=orange>", MySurvivors.Count - _remainingSurvivors, MySurvivors.Count)
        );

    private void AllSurvivorsRescued()
    {
        // Check then skips RunClock, so the trip to EndBeacon is not counted against it.
        AreAllAboard = true;
        Say("All survivors are rescued! Transfer them to the <color=lime>safety</color>", NewsSeconds);
        Hud.SetScore("Go to the <color=orange>safety</color>");
        Hud.SetScore2("");
        Hud.CanvasLabel2.SetActive(false);
        RescueBeacon.SetActive(false);
        EndBeacon.SetActive(true);
        Map.SetDesitination(EndBeacon);
    }
}
