/*
 * Switches the flare fully on or off each frame, by the time since the start wrapped to the
 * period.
 */
namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>The double flash of a strobe.</summary>
public sealed class LightClignotement : Component
{
    private const float PeriodSeconds = 2f;
    private const float SecondFlashSeconds = 0.3f;
    private const float FlashSeconds = 0.1f;

    private float _startedAt;

    public required LensFlare myLens { get; init; }

    protected override void OnStarted() => _startedAt = Clock.Time;

    protected override void OnFrame()
    {
        // At 4.35 s the remainder is 0.35, inside the second flash from 0.3 to 0.4, so it is lit.
        var isLit =
            (Clock.Time - _startedAt) % PeriodSeconds
            is < FlashSeconds
                or (>= SecondFlashSeconds and < SecondFlashSeconds + FlashSeconds);
        myLens.Brightness = isLit ? 1f : 0f;
    }
}
