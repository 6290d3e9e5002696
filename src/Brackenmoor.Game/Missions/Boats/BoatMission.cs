namespace Brackenmoor.Game.Missions.Boats;

/// <summary>A mission afloat: nothing drifts behind the briefing, and time crawls until the player opens the throttle.</summary>
public abstract class BoatMission : MissionScript
{
    /// <summary>The boats that the mission steers.</summary>
    public IReadOnlyList<BoatAI> AllIA { get; init; } = [];

    protected static BoatPhysics Boat => Controls.MyBoat!;

    /// <summary>Gives the boat the mission's top speed, and holds the moment until the player sets off.</summary>
    protected static Wait CastOff() => Wait.For(CastingOff());

    /// <summary>The win that both lets the boat run out and gives it time to do so.</summary>
    protected static MissionWin Coasting(string text, StoryMission nextMission) =>
        new(text, Delay: 4.5f)
        {
            NextMission = nextMission,
            TextDelay = 1.5f,
            IsSilent = true,
        };

    protected override void OnCreated()
    {
        base.OnCreated();
        Boat.thisRigidbody.IsKinematic = true;
        foreach (var other in AllIA)
            other.carController.thisRigidbody.IsKinematic = true;
    }

    protected override void StartMission() => Boat.thisRigidbody.IsKinematic = false;

    protected override void OnStopped() => Controls.MyBoat.IfPresent()?.InputReset();

    private static IEnumerator<Wait> CastingOff()
    {
        Boat.SetMaxSpeed(Maps.CurrentMission!.MaxSpeed);
        Config.SetTimeScale(Config.SlowMotionScale);
        yield return Wait.Until(() => Boat.thrust > 0f);
        Config.SetTimeScale(1f);
    }
}
