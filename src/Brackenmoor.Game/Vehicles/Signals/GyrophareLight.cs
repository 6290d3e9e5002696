/*
 * Feeds the inherited pulse to up to three lights at a constant peak, and switches them together
 * with the component.
 */
namespace Brackenmoor.Game.Vehicles.Signals;

/// <summary>A beacon that lights its surroundings. Its lamps go out with it.</summary>
public sealed class GyrophareLight : PulsingBeacon
{
    public Light? blue { get; init; }
    public Light? red { get; init; }
    public Light? white { get; init; }

    public override void SetActive(bool yes)
    {
        base.SetActive(yes);
        blue?.Enabled = yes;
        red?.Enabled = yes;
        white?.Enabled = yes;
    }

    protected override void OnFrame()
    {
        // Called once a frame and shared, since each call moves the phase on.
        var pulse = Pulse(MaxBright);
        red?.Intensity = pulse.Red;
        white?.Intensity = pulse.White;
        blue?.Intensity = pulse.Blue;
    }
}
