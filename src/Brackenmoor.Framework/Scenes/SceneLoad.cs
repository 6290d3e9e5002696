namespace Brackenmoor.Framework.Scenes;

/// <summary>A scene being prepared in the background.</summary>
public sealed class SceneLoad
{
    /// <summary>Where progress stops while activation is held.</summary>
    public const float ReadyProgress = 0.9f;

    // A template cannot tell how far it has got, so until it is done the bar only creeps towards this.
    private const float CreepLimit = 0.85f;

    private readonly float _startTime = Clock.RealTime;

    internal SceneLoad(string name) => (Name, Build) = (name, Resources.BuildInBackground(name));

    public string Name { get; }

    /// <summary>Whether the scene replaces the present one as soon as it is ready.</summary>
    public bool MayActivate { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1f
        : Build.IsDone ? ReadyProgress
        : CreepLimit * (1f - MathF.Exp(_startTime - Clock.RealTime));

    internal BackgroundBuild Build { get; }
}
