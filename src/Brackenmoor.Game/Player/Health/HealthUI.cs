namespace Brackenmoor.Game.Player.Health;

/// <summary>The parts of the HUD that show the player's health.</summary>
public sealed class HealthUI : Component
{
    public required Image HealtBar { get; init; }
    public required Image BloodFrame { get; init; }

    /// <summary>Turns about the middle of the screen, carrying the arrow that points to the last hit.</summary>
    public required Widget IndicatorRect { get; init; }
    public required Image IndicatorImage { get; init; }
    public required Image ImpactImage { get; init; }
    public required Sprite[] AllImpacts { get; init; }
}
