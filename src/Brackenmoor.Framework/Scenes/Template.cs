namespace Brackenmoor.Framework.Scenes;

/// <summary>
/// Builds and wires an inert tree. It may run off the main thread, so it touches nothing but the tree it returns.
/// </summary>
public delegate SceneObject Template();
