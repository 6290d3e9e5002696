/*
 * Switches three groups of lamps by setting flare brightness to 1 or 0, and for landing lamps also
 * toggling the paired light. Each group's setter records the requested state in a flag, then
 * applies it. Strobes are driven by repeating timed calls, the other groups directly. Enabling the
 * component puts all three groups out and clears their flags.
 */
namespace Brackenmoor.Game.Vehicles.Airborne;

/// <summary>The position lights, landing lights and strobes of an aircraft or a helicopter.</summary>
public sealed class LightsManager : Component
{
    private const float StrobePeriodSeconds = 2f;
    private const float SecondFlashSeconds = 0.3f;
    private const float FlashSeconds = 0.1f;

    public bool blightPosition { get; private set; }
    public bool blightCollision { get; private set; }
    public bool blightLanding { get; private set; }
    public required LensFlare flareRight { get; init; }
    public required LensFlare flareLeft { get; init; }
    public required IReadOnlyList<LensFlare> flareCollision { get; init; }
    public required IReadOnlyList<LensFlare> flareLanding { get; init; }

    /// <summary>One for each landing flare.</summary>
    public required IReadOnlyList<Light> lightLanding { get; init; }

    public void SetLightPosition(bool on)
    {
        blightPosition = on;
        flareRight.Brightness = flareLeft.Brightness = on ? 1f : 0f;
    }

    public void SetLightLanding(bool on)
    {
        blightLanding = on;
        EnableLandingLight(on);
    }

    /// <summary>
    /// Changes the lamps but leaves blightLanding as it was, so the flag can differ from what is
    /// lit. Lights are indexed by the flare count, so lightLanding must be at least as long as
    /// flareLanding.
    /// </summary>
    public void EnableLandingLight(bool on)
    {
        for (var i = 0; i < flareLanding.Count; i++)
            (flareLanding[i].Brightness, lightLanding[i].Enabled) = (on ? 1f : 0f, on);
    }

    public void SetLightCollision(bool on)
    {
        blightCollision = on;
        // Clears earlier timers so that a repeated switch-on doesn't stack them. A cancelled call
        // may be the one due to end a flash, hence the explicit darkening next.
        CancelCalls();
        DisableCollisionLight();
        if (!on)
            return;
        // Two timers with one period make a double flash: lit at 0 to 0.1 s and 0.3 to 0.4 s, then
        // again from 2 and 2.3 s.
        Every(0f, StrobePeriodSeconds, EnableCollisionLight);
        Every(SecondFlashSeconds, StrobePeriodSeconds, EnableCollisionLight);
    }

    public void DisableAll()
    {
        SetLightPosition(false);
        SetLightLanding(false);
        SetLightCollision(false);
    }

    protected override void OnEnabled() => DisableAll();

    private void EnableCollisionLight()
    {
        SetStrobes(1f);
        After(FlashSeconds, DisableCollisionLight);
    }

    private void DisableCollisionLight() => SetStrobes(0f);

    private void SetStrobes(float brightness)
    {
        for (var i = 0; i < flareCollision.Count; i++)
            flareCollision[i].Brightness = brightness;
    }
}
