namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>The altimeter: three digits, and a needle that goes round once in a hundred metres.</summary>
public sealed class ToolAltitude : Instrument
{
    private const float HighestMetres = 9999f;
    private const int HighestReading = 999;
    private const float DegreesPerMetre = 3.6f;
    private const float GroundAllowanceMetres = 1f;
    private const float NeedleRate = 1f;

    private int _reading = -1;

    /// <summary>Whether it measures from the sea, or from the ground below.</summary>
    public bool isSeaLevel { get; init; } = true;
    public float seaLevel { get; init; }
    public Widget? rectAiguille { get; init; }
    public required Label textAltitude { get; init; }
    public float currentAngle { get; private set; }

    protected override void Read(VehiclePhysics vehicle)
    {
        var height = isSeaLevel
            ? vehicle.Owner.Position.Y - seaLevel
            : vehicle.HeightAboveGround - GroundAllowanceMetres;
        height = Math.Clamp(height, 0f, HighestMetres);
        var reading = Math.Min(Maths.RoundToInt(height), HighestReading);
        if (reading != _reading)
            textAltitude.Text = $"{_reading = reading:000}";
        currentAngle = Ease(currentAngle, DegreesPerMetre * height, NeedleRate);
        rectAiguille?.Angle = -currentAngle;
    }
}
