/*
 * Sets the flare's brightness each frame between col1 and col2, by Pulser's share.
 */
namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Pulses its lens flare's brightness.</summary>
public sealed class FlareLerp : Pulser<float>
{
    protected override void Show(float share) => Owner.Require<LensFlare>().Brightness = Maths.Lerp(col1, col2, share);
}
