// TODO: awaiting its owner.
namespace Brackenmoor.Game.Player.Range;

public sealed class ShootingTrainingTarget : Component
{
    public void SetShootCollision() { }
}
