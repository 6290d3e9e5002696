namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>The speedometer.</summary>
public sealed class ToolSpeed : Instrument
{
    /// <summary>Where the needle stands at the vehicle's top speed.</summary>
    public const float TopSpeedDegrees = 280f;

    // The needle and the number ease at one rate from one start, so that the needle points at the number shown.
    private const float ReadingRate = 2f;

    private int _reading = -1;

    public required Widget rectAiguille { get; init; }
    public required Label textSpeed { get; init; }

    /// <summary>Whether the needle follows the reading through its curve, or else the share of the top speed.</summary>
    public bool realSpeed { get; init; }
    public Curve rangeAiguille0100 { get; init; } = Curve.Identity;

    /// <summary>The eased speed, in the units shown.</summary>
    public float avgSpeed { get; private set; }
    public float avgSpeed01 { get; private set; }

    public void Reset() => avgSpeed = avgSpeed01 = 0f;

    protected override void Read(VehiclePhysics vehicle)
    {
        avgSpeed = Ease(avgSpeed, vehicle.Speed * vehicle.coefRealVitesse, ReadingRate);
        avgSpeed01 = Ease(avgSpeed01, vehicle.Speed01, ReadingRate);
        var reading = Maths.RoundToInt(avgSpeed);
        if (reading != _reading)
            textSpeed.Text = $"{_reading = reading}";
        rectAiguille.Angle = -(realSpeed ? rangeAiguille0100.Evaluate(avgSpeed) : TopSpeedDegrees * avgSpeed01);
    }
}
