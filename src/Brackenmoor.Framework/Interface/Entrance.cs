namespace Brackenmoor.Framework.Interface;

/// <summary>Fades and scales its widget into place each time it is shown. It runs on real time, so also in a pause.</summary>
public sealed class Entrance : Component
{
    private float _progress;

    public float Seconds { get; init; } = 0.18f;

    /// <summary>Below 1 it grows into place; above 1 it lands like a stamp.</summary>
    public float StartScale { get; init; } = 0.94f;

    protected override void OnEnabled() => Show(0);

    protected override void OnFrame()
    {
        if (_progress < 1)
            Show(_progress + Clock.RealDelta / Seconds);
    }

    private void Show(float progress)
    {
        _progress = Math.Min(progress, 1);
        var eased = 1 - MathF.Pow(1 - _progress, 3);
        var widget = Owner.Require<Widget>();
        widget.Opacity = eased;
        widget.Scale = new Vector2(float.Lerp(StartScale, 1, eased));
    }
}
