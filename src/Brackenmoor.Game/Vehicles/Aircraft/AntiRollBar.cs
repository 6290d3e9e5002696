namespace Brackenmoor.Game.Vehicles.Aircraft;

/// <summary>Keeps an aircraft from leaning in a turn, by passing load between its two main wheels.</summary>
public sealed class AntiRollBar : Component
{
    public required Wheel WheelL { get; init; }
    public required Wheel WheelR { get; init; }

    /// <summary>Newtons for the whole of a spring's travel.</summary>
    public float AntiRoll { get; set; } = 5000f;

    private Body Body => field ??= Owner.Require<Body>();

    protected override void OnFixedStep()
    {
        var force = (WheelL.Extension - WheelR.Extension) * AntiRoll;
        Push(WheelL, -force);
        Push(WheelR, force);
    }

    private void Push(Wheel wheel, float force)
    {
        if (wheel.IsGrounded)
            Body.AddForceAt(wheel.Owner.Up * force, wheel.Owner.Position);
    }
}
