namespace Brackenmoor.Framework.Interface;

/// <summary>The root of a tree of widgets. It fills the window, which it measures as 720 units high.</summary>
public sealed class Canvas : Widget
{
    public const float ReferenceHeight = 720;

    // A window narrower than 4:3 scales by its width instead, so that the layouts still fit.
    private const float LeastWidth = 960;

    /// <summary>Canvases of higher order are drawn over those of lower; a shown canvas moves to its new place.</summary>
    public int Order
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (!Canvases.Remove(this))
                return;
            Canvases.Add(this);
        }
    }

    /// <summary>Makes everything on it larger or smaller.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Pixels to a unit.</summary>
    public float ScaleFactor => Math.Min(Screen.Height / ReferenceHeight, Screen.Width / LeastWidth) * Zoom;

    internal override Matrix3x2 RootPlacement =>
        Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f);

    internal override Vector2 ExtentIn(Vector2 parentExtent) =>
        Parent is null ? new Vector2(Screen.Width, Screen.Height) / ScaleFactor : parentExtent;

    protected override void OnEnabled()
    {
        if (Parent is null)
            Canvases.Add(this);
    }

    protected override void OnDisabled() => Canvases.Remove(this);
}
