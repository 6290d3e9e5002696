/*
 * Runs the flight in which the gear breaks away and water becomes the place to land. The base
 * class arms the failure at the first moment in the air and calls Fail 19 seconds later, which
 * moves the destination and starts the routine that sheds the gear. MessageInstruction runs
 * alongside, waiting on the base's stepWarning and the aircraft's status, while CheckLanding tests
 * for the win.
 */
namespace Brackenmoor.Game.Missions.Flights;

/// <summary>The airliner's landing gear falls off soon after take-off, and it must be set down on the water.</summary>
public sealed class EmergencyLanding : EmergencyFlight
{
    private const string msgGoal = "All passengers are on-board, start departure to <color=lime>Port City</color>.";
    private const string msgWarning =
        "<color=red>Warning...</color> There is a problem with the <color=orange>landing gear</color>";
    private const string msgWarning2 = "You have to land on the <color=orange>WATER</color>";
    private const string msgOK = "<color=lime>Great</color>, your passengers are <color=lime>alive</color>!";

    // Each part leaves this much sooner after the one before, down to a frame.
    private const float FirstDropSeconds = 0.7f;
    private const float DropQuickening = 0.2f;
    private const float FlungForward = 40f;
    private const float FlungSideways = 10f;
    private const float FlungUp = 6f;
    private const float PartLifeSeconds = 20f;

    private static readonly MissionWin Win = new(msgOK, Delay: 3f) { StopsVehicle = true, RespawnsAtNearest = true };

    protected override float TimeleftFailure => 19f;

    protected override void StartMission()
    {
        base.StartMission();
        Aircraft.SetHasWaterLanding();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msgGoal);
        // Returns 8 seconds after the failure, so the map already points to the new destination
        // when the order to land on water appears.
        yield return Wait.For(AnnounceFailure(msgWarning));
        Say(msgWarning2);
        yield return Wait.For(BrakeOn(AircraftPhysics.StatusEnum.Water));
    }

    // Setting down on the water wins whenever it comes; on land, the aircraft that ditches crashes by itself.
    protected override void CheckLanding()
    {
        if (IsStoppedOn(AircraftPhysics.StatusEnum.Water))
            MissionOK(Win);
    }

    protected override void Fail()
    {
        audioWarning.Play();
        ShowDestination(DestinationPos2, other: DestinationPos1);
        Aircraft.Parts.AnimGear?.Destroy();
        Run(DetachGear());
    }

    private IEnumerator<Wait> DetachGear()
    {
        var aircraft = Aircraft.Owner;
        var gears = Aircraft.allDestructibleGears;
        for (var i = 0; i < gears.Count; i++)
        {
            var gear = gears[i];
            // Reparented beside the aircraft, the part stops moving with it and can fall under its
            // own body.
            gear.SetParent(aircraft.Parent);
            gear.Layer = Layers.GadgetReach;
            gear.Add(new TimedDestroyer { DestroyTime = PartLifeSeconds });
            var body = gear.Add(new Body { Mass = 1f });
            gear.Add(new SphereCollider { Radius = 0.3f });
            // The forward push scales with speed: at a Speed01 of 0.5 it is 20. With a mass of 1,
            // the impulse equals the change in velocity.
            var fling =
                aircraft.Forward * (FlungForward * Aircraft.Speed01)
                + aircraft.Right * (Utils.nbRandomSens() * FlungSideways)
                + Vectors.Up * FlungUp;
            body.AddForce(fling, ForceKind.Impulse);
            body.AddTorque(Utils.RandomSigns(), ForceKind.Impulse);
            audioDetach.Play();

            // Pauses run 0.7, 0.5, 0.3 and 0.1 seconds; from the fifth part the result is
            // negative, so a single frame is waited instead.
            var pause = FirstDropSeconds - DropQuickening * i;
            yield return pause > 0f ? Wait.Seconds(pause) : Wait.Frame;
        }
    }
}
