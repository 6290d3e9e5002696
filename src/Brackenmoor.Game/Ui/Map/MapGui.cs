// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Map;

public sealed class MapGui : Component
{
    public void SetMinimapSize() { }

    public void SetZoomMap() { }
}
