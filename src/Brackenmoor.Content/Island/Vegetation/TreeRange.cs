/*
 * Applies the landscape's vegetation switch and tree distance to the renderers beneath its owner
 * that have a FarMesh, once on creation and again at each Landscape.Changed.
 */
namespace Brackenmoor.Content.Island.Vegetation;

/// <summary>Draws the trees below it as far as the landscape's quality allows.</summary>
public sealed class TreeRange : Component
{
    private const float ThinnedShare = 0.8f;

    private List<InstancedRenderer> _trees = [];
    private Landscape? _landscape;

    protected override void OnCreated()
    {
        // Gathered once, so trees added beneath the owner after this call keep their own settings.
        _trees = Owner
            .AllInChildren<InstancedRenderer>(includeHidden: true)
            .FindAll(renderer => renderer.FarMesh is not null);
        _landscape = Owner.Root.GetInChildren<Landscape>() ?? Config.MyQuality.IfPresent()?.mainTerrain;
        _landscape?.Changed += Apply;
        Apply();
    }

    protected override void OnDestroyed() => _landscape?.Changed -= Apply;

    private void Apply()
    {
        if (_landscape is null)
            return;
        foreach (var trees in _trees)
        {
            trees.Enabled = _landscape.HasVegetation;
            trees.FarDistance = _landscape.TreeDistance;
            // A TreeDistance of 1000 gives a ThinningDistance of 800.
            trees.ThinningDistance = _landscape.TreeDistance * ThinnedShare;
        }
    }
}
