namespace Brackenmoor.Framework.Timing;

/// <summary>What a routine yields to say when it goes on. Every wait but a nested routine lasts at least a frame.</summary>
public readonly struct Wait
{
    // Frame times are single precision: without slack, a wait of a whole number of frames could last one more.
    internal const double Slack = 1e-5;

    private readonly double _untilTime;
    private readonly double _untilRealTime;
    private readonly object? _subject;

    private Wait(double time = 0, double realTime = 0, object? subject = null) =>
        (_untilTime, _untilRealTime, _subject) = (time, realTime, subject);

    public static Wait Frame => default;

    internal IEnumerator<Wait>? Nested => _subject as IEnumerator<Wait>;

    internal bool IsOver =>
        _subject switch
        {
            Func<bool> condition => condition(),
            _ => Clock.ExactTime + Slack >= _untilTime && Clock.ExactRealTime + Slack >= _untilRealTime,
        };

    public static Wait Seconds(float seconds) => new(time: Clock.ExactTime + seconds);

    /// <summary>Ends whatever the time scale is.</summary>
    public static Wait RealSeconds(float seconds) => new(realTime: Clock.ExactRealTime + seconds);

    public static Wait Until(Func<bool> condition) => new(subject: condition);

    /// <summary>Runs other steps as a part of this routine, with no frame lost before or after them.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(subject: steps);
}
