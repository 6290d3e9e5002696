/*
 * Keeps templates in a concurrent dictionary, so that threads can look names up while others
 * register them, and builds or spawns trees from them.
 */
using System.Collections.Concurrent;

namespace Brackenmoor.Framework.Scenes;

/// <summary>Templates by name: how behaviour reaches content, scenes included, without referring to it.</summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Template> Templates = [];

    /// <summary>
    /// A name registered again replaces its earlier template; trees already built from that one
    /// stay as they are.
    /// </summary>
    public static void Register(string name, Template template) => Templates[name] = template;

    public static Template? Find(string name) => Templates.GetValueOrDefault(name);

    /// <summary>Builds the named tree and leaves it inert.</summary>
    public static SceneObject Build(string name) => Require(name)();

    public static SceneObject Spawn(string name, SceneObject? parent = null) => Stage.Spawn(Build(name), parent);

    public static SceneObject Spawn(string name, Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Stage.Spawn(Build(name), position, rotation, parent);

    /// <summary>
    /// The name is looked up before the task starts, so an unknown one throws here and not later
    /// from the build's Tree.
    /// </summary>
    public static BackgroundBuild BuildInBackground(string name) => new(Require(name));

    internal static void Reset() => Templates.Clear();

    private static Template Require(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no resource named '{name}'.");
}
