// TODO: awaiting its owner.
namespace Brackenmoor.Game.Player.OnFoot;

public sealed class Character : Component
{
    public enum StatusEnum
    {
        None,
        Ground,
        Fall,
        Paraglider,
        Dead,
        Jumping,
        FallLight,
    }

    public StatusEnum Status { get; set; }
    public Body body { get; set; } = null!;
    public Animator animator { get; set; } = null!;
    public SceneObject originalParent { get; set; } = null!;
    public SceneObject ParagliderPivot { get; set; } = null!;
    public CharacterInteraction interaction { get; set; } = null!;
    public GunCharacter gunCharacter { get; set; } = null!;
    public bool followPhysics { get; set; }
    public bool canControl { get; set; }
    public bool IsInterior { get; set; }
    public float inputAxeY { get; set; }
    public Vector3 moveTarget { get; set; }
    public Vector3 goalHorizontalForward { get; set; }
    public Vector3 horizontalForward { get; set; }

    public void InputChangeControl(bool active) { }

    public void InputCanControl(bool yes) { }

    public void StopCharacter() { }

    public void InputReset() { }

    public void InputPadX(float x) { }

    public void InputJump() { }

    public void InputParaglider(bool on) { }

    public void InputKill(float force) { }

    public void SetPosition(SceneObject point) { }

    public void ForceCharacterPos(InteractiveObject interactive) { }

    public void SetInterior(bool isInterior) { }

    public void SetStatus(StatusEnum status, bool modifyWeapState) { }

    public void SetDragGliderDefault() { }

    public void SetDragFallDefault() { }

    public void InputIsAim(int aim) { }

    public void InputShooting(bool on) { }

    public void InputReloadB(bool on) { }

    public void InputReload() { }

    public void InputChangeWeapon() { }

    public void InputSetWeapon(int weapon) { }
}
