namespace Brackenmoor.Game.World.Effects.Expiring;

/// <summary>Keeps its object on one layer for a moment after each showing, then moves it to another.</summary>
public sealed class LayerDelay : Component
{
    private const float DelaySeconds = 2f;

    public required int firstLayer { get; init; }
    public required int secondLayer { get; init; }

    protected override void OnEnabled()
    {
        Owner.Layer = firstLayer;
        CancelCalls();
        After(DelaySeconds, () => Owner.Layer = secondLayer);
    }
}
