/*
 * Redraws the terrain tile from the main camera's position in the late frame, once the camera has
 * moved 15 m or the landscape has reported a change.
 */
namespace Brackenmoor.Content.Island.Land;

/// <summary>Keeps the terrain fine near the camera and coarse far from it.</summary>
public sealed class TerrainView : Component
{
    private const float RefreshMetres = 15f;

    private TerrainTile? _whole;
    private Vector3? _shownFrom;

    public required Landscape Landscape { get; init; }

    protected override void OnCreated() => Landscape.Changed += () => _shownFrom = null;

    protected override void OnLateFrame()
    {
        // With no remembered position the distance is null, and null compared with a number is
        // false, so the first frame and one after a change go on to refresh.
        if (
            !Picture.IsShown
            || Camera.Main?.Owner.Position is not { } eye
            || _shownFrom?.DistanceTo(eye) < RefreshMetres
        )
            return;
        _shownFrom = eye;
        _whole ??= new(0, 0, Terrain.Cells);
        _whole.Show(Owner, eye, Maths.Remap(Landscape.PixelError, 100, 1, 0.4f, 1.1f), Landscape.BaseMapDistance);
    }
}
