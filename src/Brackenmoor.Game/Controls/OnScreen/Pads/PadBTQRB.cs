namespace Brackenmoor.Game.Controls.OnScreen.Pads;

/// <summary>A pedal.</summary>
public sealed class PadBTQRB : AnalogueControl
{
    /// <summary>The value while it is held: positive for gas, negative for the brake.</summary>
    public required float PositionMultipler { get; init; }
    public float position => status == TouchStatus.Idle ? 0f : PositionMultipler;

    public override void Reset() => status = TouchStatus.Idle;
}
