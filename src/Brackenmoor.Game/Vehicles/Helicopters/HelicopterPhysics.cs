// TODO: awaiting its owner.
namespace Brackenmoor.Game.Vehicles.Helicopters;

public sealed class HelicopterPhysics : VehiclePhysics
{
    public float forceRight { get; set; }
    public float forceForward { get; set; }
    public bool JumpDontCrash { get; set; }

    public override void InputChangeControl(bool isActive) { }

    public float forceStrafe { get; set; }
    public float forceAltitude { get; set; }
    public List<SceneObject> ObjsUsedOnAntiZFight { get; set; } = [];

    public void StartEngine(bool on) { }

    public void InputForward(float v) { }

    public void InputTurn(float v) { }

    public void InputAction(bool on) { }

    public void InputResetSoft() { }

    public SceneObject LadderPos { get; set; } = null!;

    public bool IsOnGround { get; set; }

    public void JumpOut() { }
}
