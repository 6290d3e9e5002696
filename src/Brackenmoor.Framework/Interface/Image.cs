namespace Brackenmoor.Framework.Interface;

/// <summary>Shows a sprite in a colour or, without a sprite, a panel with rounded corners.</summary>
public class Image : Widget
{
    public Sprite? Sprite { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies the colour towards the bottom edge, which gives a panel depth or fades it out.</summary>
    public Colour BottomTint { get; set; } = Colour.White;

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepsProportions { get; set; } = true;

    public float BorderWidth { get; set; }

    public Colour BorderColour { get; set; } = Colour.White;

    /// <summary>How far a panel's soft shadow reaches.</summary>
    public float ShadowSize { get; set; }

    /// <summary>The share of it that is shown, from the left edge.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    private protected virtual Colour ShownColour => Colour;

    internal override void Draw(Brush brush, Rect box)
    {
        if (Fill >= 1)
            DrawWhole(brush, box);
        else if (Fill > 0)
            DrawBar(brush, box);
    }

    private void DrawBar(Brush brush, Rect box)
    {
        brush.KeepSide(box.At(new Vector2(Fill)), -Vector2.UnitX);
        DrawWhole(brush, box);
        brush.Clipper.Pop();
    }

    private void DrawWhole(Brush brush, Rect box)
    {
        var top = ShownColour;
        var ink = new Ink(top, top * BottomTint);
        if (Sprite is not null)
        {
            var fit = Math.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y);
            brush.DrawSprite(Sprite, KeepsProportions ? Rect.Around(box.Centre, Sprite.Size * fit) : box, ink);
            return;
        }
        if (ShadowSize > 0)
            brush.DrawShadow(box, CornerRadius, ShadowSize);
        if (top.A > 0)
            brush.DrawPanel(box, CornerRadius, 0, ink);
        if (BorderWidth > 0)
            brush.DrawPanel(box, CornerRadius, BorderWidth, BorderColour);
    }
}
