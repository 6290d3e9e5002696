namespace Brackenmoor.Game.World.Quality;

/// <summary>Gives the main camera short cull distances, until a quality tier replaces them.</summary>
public sealed class CameraCulling : Component
{
    protected override void OnStarted()
    {
        var distances = Camera.Main!.LayerCullDistances;
        Array.Clear(distances);
        distances[Layers.SmallScenery] = 100f;
        distances[Layers.MediumScenery] = 200f;
        distances[Layers.LargeScenery] = 400f;
    }
}
