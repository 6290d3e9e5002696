namespace Brackenmoor.Content.Fleet;

/// <summary>One model of aircraft: how it looks, handles and sounds.</summary>
/// <param name="Name">As the player sees it.</param>
/// <param name="Model">Its looks.</param>
/// <param name="TopSpeed">Metres a second.</param>
/// <param name="TurnRate">Degrees a second at full stick.</param>
/// <param name="Voice">Its engine's sounds.</param>
public sealed record AircraftDesign(
    string Name,
    AircraftModel Model,
    float TopSpeed,
    float TurnRate,
    FlightSounds.EngineVoice Voice
)
{
    /// <summary>An aerobatic aircraft holds no attitude by itself, and so can loop and roll.</summary>
    public bool IsAerobatic { get; init; }

    /// <summary>Whether it can start from water alone.</summary>
    public bool IsWater => Model.Shape.Gear == Undercarriage.Water;
}
