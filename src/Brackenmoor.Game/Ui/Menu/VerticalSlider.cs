namespace Brackenmoor.Game.Ui.Menu;

/// <summary>Places a handle along the height of its own widget.</summary>
public sealed class VerticalSlider : Component
{
    public required Widget slider { get; init; }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public void SetValue(float v) =>
        slider.Offset = slider.Offset with { Y = Owner.Require<Widget>().Box.At(new(Maths.Clamp01(v))).Y };
}
