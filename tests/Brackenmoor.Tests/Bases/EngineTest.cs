using System.Collections.Concurrent;

// The framework and the game's registry are static: one game to a process, so one test at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Brackenmoor.Tests.Bases;

/// <summary>Gives each test a fresh framework, and fails it if an error was logged that it did not expect.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameSeconds = 0.02f;

    private readonly ConcurrentQueue<string> _errors = [];
    private DirectoryInfo? _folder;

    protected EngineTest()
    {
        Engine.Reset();
        Config.RestoreDefaults();
        Session.ForgetErrors();
        Log.Written += Record;
    }

    protected ConcurrentQueue<string> Warnings { get; } = [];

    /// <summary>An empty folder that is deleted after the test.</summary>
    protected string TempFolder => (_folder ??= Directory.CreateTempSubdirectory("brackenmoor-test-")).FullName;

    public virtual void Dispose()
    {
        Engine.Reset();
        Log.Written -= Record;
        _folder?.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(_errors.IsEmpty, string.Join('\n', _errors));
    }

    protected static void RunFrames(int count = 1, float frameSeconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
            Engine.Frame(frameSeconds);
    }

    protected static void RunSeconds(float seconds, float frameSeconds = FrameSeconds) =>
        RunFrames(Maths.RoundToInt(seconds / frameSeconds), frameSeconds);

    /// <summary>Brings a component to life on an object of its own.</summary>
    protected static T Spawn<T>(T component, Vector3 position = default)
        where T : Component
    {
        Stage.Spawn(new SceneObject(typeof(T).Name).At(position).With(component));
        return component;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected} but found {actual}.");

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected string[] TakeErrors()
    {
        var errors = _errors.ToArray();
        _errors.Clear();
        return errors;
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _errors.Enqueue(message);
        else if (level == LogLevel.Warning)
            Warnings.Enqueue(message);
    }
}
