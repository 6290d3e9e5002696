namespace Brackenmoor.Framework.Hosting;

/// <summary>The frame loop. A host feeds the input devices, calls <see cref="Frame"/> and may then draw.</summary>
public static class Engine
{
    /// <summary>Whether frames follow the wall clock. Otherwise they wait for background work, and runs repeat exactly.</summary>
    public static bool IsRealTime { get; set; }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Raised once before the process ends, while the scene is still whole.</summary>
    public static event Action? Quitting;

    public static void Frame(float realSeconds)
    {
        Clock.BeginFrame(realSeconds);
        MainThread.RunQueued();
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Ticker.StartPending();
        Canvases.RouteInput();

        while (Clock.NextFixedStep())
        {
            Ticker.Run(Ticker.FixedStep);
            PhysicsWorld.Step(Clock.Delta);
            Ticker.Run(Ticker.LateStep);
        }

        Ticker.Run(Ticker.Frame);
        Routines.ResumeAll();
        DelayedCalls.FireDue();
        Animator.AdvanceAll(Clock.Delta);
        Ticker.Run(Ticker.LateFrame);
        SoundSource.AdvanceAll(Clock.RealDelta);
        Stage.DestroyDue();
        SceneLoader.ApplyRequests();
        Settings.SaveNowAndThen();
    }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>The host's last call: lets the game store what it must, and saves.</summary>
    public static void ShutDown()
    {
        if (Quitting is { } handlers)
            Log.Guard(handlers, "shutting down");
        Settings.Save();
    }

    /// <summary>Returns the framework to the state of a new process.</summary>
    public static void Reset()
    {
        Stage.Clear(spareSurvivors: false);
        (IsQuitRequested, Quitting) = (false, null);
        SceneLoader.Reset();
        Resources.Reset();
        Animator.ResetAll();
        SoundSource.ResetAll();
        Routines.Reset();
        DelayedCalls.Reset();
        MainThread.Reset();
        Clock.Reset();
        PhysicsWorld.Reset();
        WalkingAgent.Reset();
        Keyboard.Reset();
        Mouse.Reset();
        Canvases.Reset();
        Screen.Reset();
        Picture.Reset();
        Settings.Reset();
        Emitter.ResetSeeds();
        Rng.Reseed(0);
    }
}
