namespace Brackenmoor.Framework.Scenes;

/// <summary>Replaces the scene, which is a named resource, between two frames.</summary>
public static class SceneLoader
{
    private static string? _requested;
    private static SceneLoad? _pending;

    public static string CurrentScene { get; private set; } = "";

    /// <summary>Loads a scene after this frame, discarding one that is held in the background.</summary>
    public static void Load(string name) => (_requested, _pending) = (name, null);

    /// <summary>Builds a scene on another thread and holds it until <see cref="SceneLoad.MayActivate"/> is set.</summary>
    public static SceneLoad LoadInBackground(string name) => _pending = new SceneLoad(name);

    internal static void ApplyRequests()
    {
        if (_requested is { } name)
        {
            _requested = null;
            Replace(name, Resources.Build(name));
        }
        else if (_pending is { MayActivate: true, Build.IsDone: true } load)
        {
            _pending = null;
            load.IsDone = true;
            Replace(load.Name, load.Build.Tree);
        }
    }

    internal static void Reset() => (_requested, _pending, CurrentScene) = (null, null, "");

    private static void Replace(string name, SceneObject scene)
    {
        Stage.Clear(spareSurvivors: true);
        CurrentScene = name;
        Clock.MarkSceneLoad();
        Stage.Spawn(scene);
    }
}
