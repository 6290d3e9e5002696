namespace Brackenmoor.Game.World.Traffic;

/// <summary>Holds the island's lanes and footpaths, and gives each set of traffic lights its turn.</summary>
public sealed class TrafficManager : Component
{
    private const float GreenSeconds = 9f;
    private const float AmberSeconds = 2.5f;
    private const float AllRedSeconds = 1f;

    /// <summary>Where cars can appear.</summary>
    public required LaneSpot[] RoadSpots { get; init; }

    /// <summary>Where walkers can appear.</summary>
    public required LaneSpot[] FootpathSpots { get; init; }

    public required IReadOnlyList<TrafficSignal> Signals { get; init; }

    protected override void OnEnabled() => Run(Cycle());

    private IEnumerator<Wait> Cycle()
    {
        foreach (var signal in Signals)
            signal.Show(SignalAspect.Red);
        for (var turn = 0; Signals.Count > 0; turn = (turn + 1) % Signals.Count)
        {
            Signals[turn].Show(SignalAspect.Green);
            yield return Wait.Seconds(GreenSeconds);
            Signals[turn].Show(SignalAspect.Amber);
            yield return Wait.Seconds(AmberSeconds);
            Signals[turn].Show(SignalAspect.Red);
            yield return Wait.Seconds(AllRedSeconds);
        }
    }
}
