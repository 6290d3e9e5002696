// TODO: awaiting its owner.
namespace Brackenmoor.Game.Player.Tools;

public sealed class GunOne : Component
{
    public Config.WeaponEnum Id { get; set; }
}
