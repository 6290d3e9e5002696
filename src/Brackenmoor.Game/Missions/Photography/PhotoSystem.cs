// TODO: awaiting its owner.
namespace Brackenmoor.Game.Missions.Photography;

/// <summary>The camera of the photography missions.</summary>
public sealed class PhotoSystem : Component
{
    public SceneObject myCanvas { get; set; } = null!;
}
