namespace Brackenmoor.Content.Fleet;

/// <summary>One model of helicopter: how it looks, handles and sounds.</summary>
/// <param name="Name">As the player sees it.</param>
/// <param name="Model">Its looks.</param>
/// <param name="Mass">Kilograms.</param>
/// <param name="TopSpeed">Metres a second.</param>
/// <param name="Agility">From 0 for a lumbering giant to 1 for a gadfly.</param>
/// <param name="Rotor">A loop.</param>
public sealed record HelicopterDesign(
    string Name,
    HelicopterModel Model,
    float Mass,
    float TopSpeed,
    float Agility,
    SoundClip Rotor
);
