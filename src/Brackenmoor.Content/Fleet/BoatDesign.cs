namespace Brackenmoor.Content.Fleet;

/// <summary>One model of boat: how it looks, handles and sounds.</summary>
/// <param name="Name">As the player sees it.</param>
/// <param name="Model">Its looks.</param>
/// <param name="Mass">Kilograms.</param>
/// <param name="TopSpeed">Metres a second.</param>
/// <param name="TurnRate">Degrees a second at full rudder.</param>
/// <param name="Engine">A loop.</param>
public sealed record BoatDesign(
    string Name,
    BoatModel Model,
    float Mass,
    float TopSpeed,
    float TurnRate,
    SoundClip Engine
);
