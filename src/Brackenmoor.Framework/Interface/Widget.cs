namespace Brackenmoor.Framework.Interface;

/// <summary>
/// A rectangle of the interface, placed within the nearest widget above it in the scene tree; an object has at most
/// one. Lengths are canvas units, y up. Its layout is worked out whenever it is asked for, so it is never stale.
/// </summary>
public class Widget : Component
{
    /// <summary>The share of the parent's rectangle that its bottom left corner is tied to.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point of its own rectangle that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>What it measures beyond the span between its anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Degrees counter-clockwise.</summary>
    public float Angle { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Fades it and everything in it.</summary>
    public float Opacity { get; set; } = 1;

    public float CornerRadius { get; set; }

    /// <summary>Hides the parts of its children that lie outside it.</summary>
    public bool Clips { get; set; }

    /// <summary>Leaves it out of a row's line, placed by its anchors alone, as a badge on the row or a tip beside it is.</summary>
    public bool StandsApart { get; set; }

    /// <summary>Keeps the pointer from what lies under it, even when it is invisible.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Puts everything that is drawn before it out of reach of both pointer and hotkeys.</summary>
    public bool IsModal { get; set; }

    public Widget? Parent => Owner.Parent?.GetInParent<Widget>();

    /// <summary>Its width and height as laid out.</summary>
    public Vector2 Extent => ExtentIn(Parent?.Extent ?? Vector2.Zero);

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Box => BoxOf(Extent);

    /// <summary>Takes its own space to pixels.</summary>
    public Matrix3x2 ToScreen =>
        Parent is { } parent ? PlacementIn(parent, parent.Box, Extent) * parent.ToScreen : RootPlacement;

    /// <summary>The upright box around it, in pixels.</summary>
    public Rect ScreenBox => Box.Transformed(ToScreen);

    /// <summary>Where the pivot is, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => Offset += Parent is { } parent ? parent.FromScreen(value) - parent.FromScreen(ScreenPosition) : default;
    }

    /// <summary>Whether it and everything above it is switched on.</summary>
    public bool IsShown => Owner.IsActive;

    /// <summary>Takes its space to pixels when no widget lies above it.</summary>
    internal virtual Matrix3x2 RootPlacement => Matrix3x2.Identity;

    public static implicit operator SceneObject(Widget widget) => widget.Owner;

    /// <summary>Switches its object on or off.</summary>
    public void Show(bool isShown) => Owner.SetActive(isShown);

    /// <summary>A pixel of the screen in its own space.</summary>
    public Vector2 FromScreen(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    internal Rect BoxOf(Vector2 extent) => new(-extent * Pivot, extent * (Vector2.One - Pivot));

    internal Matrix3x2 PlacementIn(Widget parent, Rect parentBox, Vector2 extent)
    {
        var placement = Matrix3x2.CreateScale(Scale);
        if (Angle != 0)
            placement *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        placement.Translation = parent.Place(this, parentBox, extent) + Offset;
        return placement;
    }

    internal virtual Vector2 ExtentIn(Vector2 parentExtent) => parentExtent * (AnchorMax - AnchorMin) + Size;

    /// <summary>Where in this widget's space a child's pivot goes, before its offset.</summary>
    internal virtual Vector2 Place(Widget child, Rect box, Vector2 childExtent) =>
        box.At(child.AnchorMin + (child.AnchorMax - child.AnchorMin) * child.Pivot);

    internal virtual void Draw(Brush brush, Rect box) { }
}
