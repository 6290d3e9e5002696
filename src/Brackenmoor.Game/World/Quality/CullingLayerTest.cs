namespace Brackenmoor.Game.World.Quality;

/// <summary>Has the main camera cull the ground alone, until a quality tier replaces its distances.</summary>
public sealed class CullingLayerTest : Component
{
    private const float GroundMetres = 1000f;

    protected override void OnStarted()
    {
        var distances = Camera.Main!.LayerCullDistances;
        Array.Clear(distances);
        distances[Layers.Ground] = GroundMetres;
    }
}
