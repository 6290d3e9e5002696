namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>The artificial horizon.</summary>
public sealed class ToolHorizontal : Instrument
{
    /// <summary>The card, half sky and half earth.</summary>
    public required Widget rectCompass { get; init; }

    /// <summary>How far the card slides for each degree of pitch.</summary>
    public required float pitchToYRatio { get; init; }

    protected override void Read(VehiclePhysics vehicle)
    {
        var attitude = vehicle.Owner.Euler;

        // Seen from the cockpit, the horizon leans against the bank.
        var tilt = -Utils.Angle180(attitude.Z);
        var up = new Vector2(-Maths.SinDegrees(tilt), Maths.CosDegrees(tilt));
        (rectCompass.Angle, rectCompass.Offset) = (tilt, up * (Utils.Angle180(attitude.X) * pitchToYRatio));
    }
}
