namespace Brackenmoor.Game.World.Quality;

/// <summary>The world's terrain as the game sees it: its heights and ground kinds, and how finely it is drawn.</summary>
public sealed class Landscape : Component
{
    /// <summary>The height of the ground at an x and z.</summary>
    public required Func<float, float, float> HeightAt { get; init; }

    /// <summary>The weight, from 0 to 1, of one kind of ground at an x and z.</summary>
    public required Func<float, float, int, float> WeightAt { get; init; }
    public required int GroundKindCount { get; init; }

    /// <summary>The side of the square that it covers, centred on the origin.</summary>
    public required float Size { get; init; }

    /// <summary>How coarse distant hills may be, from 1 (finest) to 100.</summary>
    public float PixelError { get; set; } = 50f;

    /// <summary>The distance beyond which the ground is drawn at its coarsest.</summary>
    public float BaseMapDistance { get; set; } = 2500f;

    /// <summary>
    /// Whether the device may draw the ground instanced, as the quality tiers decide. Nothing reads it: the ground is
    /// drawn as plain tile meshes, and every device that opens the window draws instanced copies, so there is no
    /// other way to switch to.
    /// </summary>
    public bool DrawsInstanced { get; set; } = true;

    /// <summary>Whether there are trees and grass at all.</summary>
    public bool HasVegetation { get; set; } = true;
    public float TreeDistance { get; set; } = 1750f;
    public float GrassDistance { get; set; } = 80f;
    public float GrassDensity { get; set; } = 0.5f;

    /// <summary>Raised after the settings above have changed.</summary>
    public event Action? Changed;

    public void Refresh() => Changed?.Invoke();
}
