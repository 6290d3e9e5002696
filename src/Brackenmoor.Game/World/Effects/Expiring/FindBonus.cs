namespace Brackenmoor.Game.World.Effects.Expiring;

/// <summary>The banner for a hidden star. Whoever creates it fills in its texts.</summary>
public sealed class FindBonus : Component
{
    private const float ShownSeconds = 8f;

    public required Label txtText { get; init; }
    public required Label txtText2 { get; init; }
    public required Label txtTextRank { get; init; }

    protected override void OnStarted() => Owner.Destroy(ShownSeconds);
}
