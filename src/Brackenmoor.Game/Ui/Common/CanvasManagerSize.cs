namespace Brackenmoor.Game.Ui.Common;

/// <summary>Shrinks its canvas when a reference widget would take more than its share of the window's height.</summary>
public sealed class CanvasManagerSize : Component
{
    private const int SettlingFrames = 3;
    private const float Tolerance = 1e-6f;

    /// <summary>What the canvas's scale was last divided by.</summary>
    public float newScale { get; private set; } = 1;

    /// <summary>The share of the window's height that the reference may take.</summary>
    public required float maxHeightPourcent { get; init; }

    /// <summary>The reference widget.</summary>
    public required Widget Etalon { get; init; }

    public bool RefreshAtAwake { get; init; }

    public IEnumerator<Wait> Refresh()
    {
        for (var frame = 0; frame < SettlingFrames; frame++)
            yield return Wait.Frame;
        if (Config.DEBUG)
            Log.Info($"NEW RESOLUTION : {Screen.Width} - {Screen.Height}");

        var excess = Etalon.ScreenBox.Height / (maxHeightPourcent * Screen.Height);
        if (excess <= 1 + Tolerance)
            yield break;
        newScale = excess;
        Owner.Require<Canvas>().Zoom /= newScale;
    }

    protected override void OnStarted()
    {
        if (RefreshAtAwake)
            Run(Refresh());
    }
}
