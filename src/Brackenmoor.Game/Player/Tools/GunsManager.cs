// TODO: awaiting its owner.
namespace Brackenmoor.Game.Player.Tools;

public sealed class GunsManager : Component
{
    public enum AimEnum
    {
        None,
        Aiming,
        Aimed,
    }

    public AimEnum AimStatus { get; set; }
    public GunOne? CurrentWeapon { get; set; }

    public void SetShoot(bool on) { }

    public void SetReload() { }

    public void SwitchWeapon() { }

    public void SetInputAim(AimEnum aim) { }

    public float GetSensibility() => 15f;
}
