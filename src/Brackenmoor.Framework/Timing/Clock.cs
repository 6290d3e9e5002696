namespace Brackenmoor.Framework.Timing;

/// <summary>Game time and real time, in seconds.</summary>
public static class Clock
{
    public const float DefaultFixedStep = 0.02f;

    // A slower frame slows the game down rather than piling up fixed steps.
    private const float LongestFrame = 0.06f;

    // Keeps rounding from dropping a step when the frame and the step are equally long.
    private const double StepTolerance = 1e-7;

    private static double _frameTime;
    private static double _steppedTime;
    private static double _sceneLoadTime;
    private static float _frameDelta;
    private static float _stepDelta;

    /// <summary>Game seconds per real second. At 0 frames go on, but no fixed step runs.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0f, value);
    } = 1f;

    /// <summary>Game seconds per fixed step. A step of no length would never end, so it is ignored.</summary>
    public static float FixedStep
    {
        get;
        set => field = value > 0f ? value : field;
    } = DefaultFixedStep;

    /// <summary>The game time that this frame covers, or inside a fixed step, that step.</summary>
    public static float Delta => IsInFixedStep ? _stepDelta : _frameDelta;

    public static float RealDelta { get; private set; }
    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;
    public static float TimeSinceSceneLoad => (float)(ExactTime - _sceneLoadTime);
    public static int Frame { get; private set; }
    public static int StepCount { get; private set; }
    public static bool IsInFixedStep { get; private set; }

    /// <summary>How far, 0 to 1, the frame has got from the last fixed step towards the next.</summary>
    public static float StepFraction => Maths.Clamp01((float)((_frameTime - _steppedTime) / FixedStep));

    internal static double ExactTime => IsInFixedStep ? _steppedTime : _frameTime;
    internal static double ExactRealTime { get; private set; }

    internal static void BeginFrame(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        ExactRealTime += realSeconds;
        _frameDelta = Math.Min(realSeconds, LongestFrame) * Scale;
        _frameTime += _frameDelta;
    }

    /// <summary>Enters the next fixed step if one is due, and otherwise returns to the frame.</summary>
    internal static bool NextFixedStep()
    {
        IsInFixedStep = Scale > 0f && _steppedTime + FixedStep <= _frameTime + StepTolerance;
        if (!IsInFixedStep)
            return false;
        _stepDelta = FixedStep;
        _steppedTime += FixedStep;
        StepCount++;
        return true;
    }

    internal static void MarkSceneLoad() => _sceneLoadTime = _frameTime;

    internal static void Reset()
    {
        _frameTime = _steppedTime = _sceneLoadTime = ExactRealTime = 0;
        _frameDelta = RealDelta = 0f;
        Frame = StepCount = 0;
        (Scale, FixedStep, IsInFixedStep) = (1f, DefaultFixedStep, false);
    }
}
