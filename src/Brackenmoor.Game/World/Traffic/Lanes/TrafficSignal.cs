namespace Brackenmoor.Game.World.Traffic.Lanes;

/// <summary>All the traffic lights that change together.</summary>
public sealed class TrafficSignal
{
    /// <summary>The lit lenses of each aspect.</summary>
    public required IReadOnlyList<SceneObject> Lamps { get; init; }

    public SignalAspect Aspect { get; private set; }

    public void Show(SignalAspect aspect)
    {
        Aspect = aspect;
        for (var i = 0; i < Lamps.Count; i++)
            Lamps[i].SetActive(i == (int)aspect);
    }
}
