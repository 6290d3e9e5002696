namespace Brackenmoor.Playtest.Pilots;

/// <summary>The keys that a pilot means to hold or let go, which reach the keyboard a reaction time later.</summary>
public sealed class LateHands(Pilot pilot)
{
    private readonly Queue<(float Time, Key Key, bool IsDown)> _intentions = new();
    private readonly Dictionary<Key, float> _downSince = [];

    /// <summary>A finger that has just gone down stays for a tap of at least these seconds.</summary>
    public float ShortestTap { get; init; }

    public void Intend(Key key, bool isDown, float lateness) =>
        _intentions.Enqueue((Clock.RealTime + lateness, key, isDown));

    /// <summary>Presses and lets go whatever is due.</summary>
    public void Act()
    {
        while (_intentions.TryPeek(out var next) && next.Time <= Clock.RealTime)
            Press(_intentions.Dequeue());
    }

    public void Forget() => _intentions.Clear();

    private void Press((float Time, Key Key, bool IsDown) intention)
    {
        var (_, key, isDown) = intention;
        if (isDown && !_downSince.ContainsKey(key))
            _downSince[key] = Clock.RealTime;
        if (!isDown && _downSince.TryGetValue(key, out var since))
        {
            if (Clock.RealTime - since < ShortestTap)
                return;
            _downSince.Remove(key);
        }
        pilot.Hold(key, isDown);
    }
}
