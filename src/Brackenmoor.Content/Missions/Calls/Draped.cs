namespace Brackenmoor.Content.Missions.Calls;

/// <summary>Moves things that were laid out on a level up or down to the terrain, keeping their heights above it.</summary>
internal sealed class Draped : Component
{
    public required IReadOnlyList<SceneObject> Things { get; init; }

    protected override void OnCreated()
    {
        foreach (var thing in Things)
            thing.Position = Terrain.Under(thing.Position) + Vectors.Up * thing.LocalPosition.Y;
    }
}
