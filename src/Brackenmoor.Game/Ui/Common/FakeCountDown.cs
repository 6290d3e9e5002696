namespace Brackenmoor.Game.Ui.Common;

/// <summary>A clock that counts down on real time from a number of hours, afresh each time its scene is loaded.</summary>
public sealed class FakeCountDown : Component
{
    private TimeSpan _remaining;
    private float _untilTick;

    public int StartHours { get; init; } = 1;

    /// <summary>Real seconds to each second shown.</summary>
    public int CountdownTime { get; init; } = 1;
    public required Label TXT_countdownText { get; init; }

    protected override void OnStarted() => _remaining = TimeSpan.FromHours(StartHours);

    protected override void OnFrame()
    {
        if (_remaining <= TimeSpan.Zero || (_untilTick -= Clock.RealDelta) > 0)
            return;
        _remaining -= TimeSpan.FromSeconds(1);
        _untilTick = CountdownTime;
        TXT_countdownText.Text = $"{(int)_remaining.TotalHours:D2}:{_remaining.Minutes:D2}:{_remaining.Seconds:D2}";
    }
}
