namespace Brackenmoor.Framework.Scenes;

/// <summary>A tree being built on another thread.</summary>
public sealed class BackgroundBuild(Template template)
{
    private readonly Task<SceneObject> _task = Task.Run(template.Invoke);
    private readonly int _firstFrame = Clock.Frame;

    /// <summary>
    /// Without a real-time host a build takes exactly one frame, however long the thread needs, so that a run
    /// can be repeated.
    /// </summary>
    public bool IsDone => Engine.IsRealTime ? _task.IsCompleted : Clock.Frame > _firstFrame;

    /// <summary>The inert tree. Blocks until it is built, and throws what its template threw.</summary>
    public SceneObject Tree => _task.GetAwaiter().GetResult();
}
