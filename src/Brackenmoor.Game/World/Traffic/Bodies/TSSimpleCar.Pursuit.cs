/*
 * Makes the car the quarry of an arrest mission, and puts it back into traffic afterwards.
 * SetArrestStatus drives it all: Wait lights the beacon, Run starts the flight, and other values
 * restore the traffic settings. During a flight OnAIUpdate passes the agent's orders to Flee, and
 * OnFixedStep calls WatchForSticking in place of the traffic motion. Contacts with the player and
 * with water go to myArrestMission while the car is wanted.
 */
namespace Brackenmoor.Game.World.Traffic.Bodies;

// The car as the quarry of a pursuit call.
public sealed partial class TSSimpleCar
{
    private const float FleeingTorque = 2300f;
    private const float FleeingLockDegrees = 30f;
    private const float FleeingThrottleFactor = 1.3f;
    private const float FleeingBrakeFactor = 0.5f;
    private const float WreckBrakeFactor = 150f;
    private const float OverspeedDamping = 0.15f;

    private const float LaneChangeSeconds = 2f;
    private const float FirstFleeingOffset = -3f;
    private const float LeftFleeingOffset = -3.5f;
    private const float RightFleeingOffset = 2f;

    private const float StuckSpeed = 3f;
    private const float StuckSeconds = 2f;
    private const float ReleaseSeconds = 2f;

    public bool CanBeArrested { get; init; }
    public Config.ArrestStatusType ArrestStatus { get; private set; }

    /// <summary>The marker over the car while it is wanted.</summary>
    public SceneObject? ArrestBeacon { get; init; }
    public ArrestationMain? myArrestMission { get; set; }

    /// <summary>The seconds for which a fleeing car may still stand before it is freed.</summary>
    public float timeStuckArrest { get; private set; }

    private bool IsWanted => ArrestStatus != Config.ArrestStatusType.None;
    private bool IsFleeing => ArrestStatus == Config.ArrestStatusType.Run;

    public Config.ArrestStatusType GetArrestStatus() => ArrestStatus;

    public void SetArrestStatus(Config.ArrestStatusType s)
    {
        // Set first, because IsWanted and IsFleeing read it below.
        ArrestStatus = s;
        Agent.IsKept = IsWanted;
        if (s == Config.ArrestStatusType.Wait)
            ArrestBeacon?.SetActive(true);
        else if (IsFleeing)
            StartFleeing();
        else
            RejoinTraffic();
    }

    /// <summary>
    /// The sign of the present offset picks the other side: from -3 the car moves to 2, and from 2
    /// to -3.5.
    /// </summary>
    public void ChangeLaneArrest() => Run(ChangeLane(Agent.LaneOffset < 0f ? RightFleeingOffset : LeftFleeingOffset));

    /// <summary>
    /// Lasts only during a flight, since in any other state the next OnAIUpdate overwrites it
    /// through UpdateMaxSpeed.
    /// </summary>
    public void UpdateMaxSpeedArrest(float speed) => currentMaxSpeed = speed;

    protected override void OnTriggerEntered(Collider other) => ReportWater(other.Owner);

    protected override void OnContactStayed(in Contact contact)
    {
        if (IsWanted && contact.OtherObject.Tag == Tags.Player)
            myArrestMission.IfPresent()?.SetCarDamage(contact.Point);
    }

    protected override void OnContactEnded(in Contact contact)
    {
        if (IsWanted && contact.OtherObject.Tag == Tags.Player)
            myArrestMission.IfPresent()?.SetCarDamageStop();
    }

    /// <summary>
    /// The switch is made by layer and names no car, so it reaches beyond the car that calls it.
    /// </summary>
    private static void SetCollidesWithClutter(bool collides)
    {
        foreach (var layer in (ReadOnlySpan<int>)[Layers.LooseProp, Layers.SmallScenery, Layers.MediumScenery])
            LayerMatrix.Set(Layers.LooseProp, layer, collides);
    }

    private void ReportWater(SceneObject other)
    {
        if (IsWanted && other.Layer == Layers.Water)
            myArrestMission.IfPresent()?.AIFailedWater();
    }

    private void StartFleeing()
    {
        // Flee works through the wheels, so the body must be real; MayChangeMode then keeps the
        // range callbacks from undoing this.
        MakeItReal(true);
        (EngineTorque, timeStuckArrest) = (FleeingTorque, StuckSeconds);
        (Agent.HasPlayerSensor, Agent.FullLockDegrees) = (false, FleeingLockDegrees);
        Run(ChangeLane(FirstFleeingOffset));
    }

    private void RejoinTraffic()
    {
        (EngineTorque, Body.Damping) = (TrafficTorque, 0f);
        // Must precede the new offset, which a lane change still running would overwrite. It may
        // also cut SlipThrough short, hence the collisions turned back on below.
        StopRoutines();
        SetCollidesWithClutter(true);
        Agent.LaneOffset = Rng.Shared.Range(Agent.LaneOffsetRange.Least, Agent.LaneOffsetRange.Most);
        (Agent.HasPlayerSensor, Agent.FullLockDegrees) = (true, TrafficLockDegrees);
        ArrestBeacon?.SetActive(false);
    }

    private void Flee(float steer, float brake, float throttle)
    {
        var isUnderCap = mySpeed < currentMaxSpeed;
        Body.Damping = isUnderCap ? 0f : OverspeedDamping;
        // Full throttle gives 2300 * 1.3 = 2990 on each back wheel; at the cap the motor cuts out
        // and damping slows the car.
        var motor = isUnderCap && !crashed ? EngineTorque * throttle * FleeingThrottleFactor : 0f;
        DriveWheels(
            steer,
            FleeingLockDegrees,
            brakeTorque * (crashed ? WreckBrakeFactor : brake * FleeingBrakeFactor),
            motor
        );
    }

    private void WatchForSticking()
    {
        mySpeed = Body.Velocity.Length();
        // Slow spells add up, as faster driving does not refill the time. Once it runs out, the
        // test for more than zero stops a second release until SlipThrough refills it.
        if (mySpeed < StuckSpeed && timeStuckArrest > 0f && (timeStuckArrest -= Clock.Delta) <= 0f)
            Run(SlipThrough());
    }

    private IEnumerator<Wait> SlipThrough()
    {
        SetCollidesWithClutter(false);
        yield return Wait.Seconds(ReleaseSeconds);
        timeStuckArrest = StuckSeconds;
        SetCollidesWithClutter(true);
    }

    private IEnumerator<Wait> ChangeLane(float offset)
    {
        var from = Agent.LaneOffset;
        for (var share = 0f; share < 1f; )
        {
            // Grows with the frame time, so the move takes about two seconds at any frame rate:
            // from 0 to -3, it is at -1.5 after one.
            share += Clock.Delta / LaneChangeSeconds;
            Agent.LaneOffset = Maths.Lerp(from, offset, share);
            yield return Wait.Frame;
        }
    }
}
