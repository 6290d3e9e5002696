namespace Brackenmoor.Game.Ui.Common;

/// <summary>
/// Lets a banner's words run as wide as the room that its parent leaves them, a share of the parent's width less what
/// stands beside the banner and its own edges, and no wider: the banner then grows with its words up to that room.
/// </summary>
public sealed class BannerRoom : Component
{
    public required Label Text { get; init; }

    public required float Share { get; init; }

    /// <summary>Canvas units of the share that the words may not have.</summary>
    public required float Reserved { get; init; }

    protected override void OnEnabled() => Measure();

    protected override void OnLateFrame() => Measure();

    private void Measure()
    {
        if (Owner.Get<Widget>()?.Parent is { } parent)
            Text.MaxWidth = Math.Max(0, parent.Extent.X * Share - Reserved);
    }
}
