/*
 * Colours the image each frame between col1 and col2, by Pulser's share.
 */
namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Pulses its image's colour.</summary>
public sealed class ColorLerpUI : Pulser<Colour>
{
    protected override void Show(float share) => Owner.Require<Image>().Colour = Colour.Lerp(col1, col2, share);
}
