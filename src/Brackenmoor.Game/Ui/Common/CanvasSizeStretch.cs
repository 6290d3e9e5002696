namespace Brackenmoor.Game.Ui.Common;

/// <summary>Widens its widget by as much as its canvas has been shrunk, so that it keeps its width on the screen.</summary>
public sealed class CanvasSizeStretch : Component
{
    private Vector2 _initialSize;

    public bool StretchW { get; init; }
    public required CanvasManagerSize myCanvasSize { get; init; }

    protected override void OnCreated() => _initialSize = Owner.Require<Widget>().Size;

    protected override void OnEnabled()
    {
        if (StretchW)
            Owner.Require<Widget>().Size = _initialSize * new Vector2(myCanvasSize.newScale, 1);
    }
}
