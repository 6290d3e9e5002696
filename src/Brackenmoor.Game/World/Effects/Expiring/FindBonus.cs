namespace Brackenmoor.Game.World.Effects.Expiring;

/// <summary>The banner of a hidden star found, which goes once it has been in sight for its time.</summary>
public sealed class FindBonus : Component
{
    private const float ShownSeconds = 8f;

    private float _shownSeconds;

    public required Label txtText { get; init; }
    public required Label txtText2 { get; init; }
    public required Label txtTextRank { get; init; }

    // Counted while the banner is seen, so that one behind the lost screen is still read once that has closed.
    protected override void OnFrame()
    {
        if (WaitsBehindScreens.IsWaiting)
            return;
        _shownSeconds += Clock.Delta;
        if (_shownSeconds >= ShownSeconds)
            Owner.DestroyNow();
    }
}
