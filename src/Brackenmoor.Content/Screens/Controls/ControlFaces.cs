/*
 * Draws the on-screen controls' pictures on a square 100 units wide and sets two colours, Glass
 * and Rim, that other control code shares. Fixed pictures are static properties made once, while
 * Off, On and Round build a new sprite per call, so keep the result if it is needed twice. Off and
 * On are Round with a different disc colour.
 */
namespace Brackenmoor.Content.Screens.Controls;

/// <summary>The pictures of the on-screen controls.</summary>
public static class ControlFaces
{
    /// <summary>Lighter than the theme's panels, because the controls lie over the view all the time.</summary>
    public static readonly Colour Glass = Theme.Panel.WithAlpha(0.5f);
    public static readonly Colour Rim = Theme.Text.WithAlpha(0.4f);

    /// <summary>
    /// The gold arc marks the top of the rim, so the eye can see how far the wheel is turned.
    /// </summary>
    public static Sprite SteeringWheel { get; } =
        new(p =>
            p.Ring(50, 50, 42, 14, Theme.Dark)
                .Stroke("M12 48 H88 M50 50 V88", 11, Theme.Dark)
                .Disc(50, 50, 15, Theme.Slate)
                .Ring(50, 50, 49, 1.2f, Rim)
                .Stroke(Outline.Arc(50, 50, 42, -7, 7), 8, Theme.Gold)
        );

    public static Sprite LandingGear { get; } =
        new(p => p.Stroke("M24 12 H76 M50 12 V62", 11, Colour.White).Ring(50, 68, 20, 12, Colour.White));

    public static Sprite Brakes { get; } =
        new(p =>
            p.Ring(50, 50, 25, 10, Colour.White)
                .Stroke(Outline.Arc(50, 50, 43, 50, 130), 8, Colour.White)
                .Stroke(Outline.Arc(50, 50, 43, 230, 310), 8, Colour.White)
        );

    public static Sprite Off(Sprite icon) => Round(icon, Theme.Panel.WithAlpha(0.68f));

    public static Sprite On(Sprite icon) => Round(icon, Theme.Accent.WithAlpha(0.92f));

    public static Sprite Round(Sprite icon, Colour colour) =>
        new(p => p.Disc(50, 50, 49, colour).Ring(50, 50, 48, 2, Rim).Stamp(icon, 50, 47, 46));
}
