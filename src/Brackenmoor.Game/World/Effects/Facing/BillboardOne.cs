namespace Brackenmoor.Game.World.Effects.Facing;

/// <summary>Shows a thing as its mesh, as a flat picture, or not at all.</summary>
public sealed class BillboardOne : Component
{
    private (bool Mesh, bool Picture)? _shown;

    public required SceneObject theMesh { get; init; }
    public required SceneObject theBB { get; init; }

    public void SetMESH() => Show(mesh: true, picture: false);

    public void SetBB() => Show(mesh: false, picture: true);

    public void SetNO() => Show(mesh: false, picture: false);

    private void Show(bool mesh, bool picture)
    {
        if (_shown == (mesh, picture))
            return;
        _shown = (mesh, picture);
        theMesh.SetActive(mesh);
        theBB.SetActive(picture);
    }
}
