/*
 * Tints the renderer each frame between col1 and col2, by Pulser's share.
 */
namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Pulses its renderer's colour.</summary>
public sealed class ColorLerp : Pulser<Colour>
{
    protected override void Show(float share) => Owner.Require<Renderer>().Tint = Colour.Lerp(col1, col2, share);
}
