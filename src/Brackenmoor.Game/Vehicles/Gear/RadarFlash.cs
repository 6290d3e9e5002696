namespace Brackenmoor.Game.Vehicles.Gear;

/// <summary>The flash and the click of a camera.</summary>
public sealed class RadarFlash : Component
{
    private const float RampPerSecond = 10f;

    // Past 1, so that the flash stays at its brightest for a moment.
    private const float TurningPoint = 1.5f;

    public required LensFlare white { get; init; }
    public float maxBright { get; init; } = 15f;
    public float timeFlash { get; private set; }
    public int sensFlash { get; private set; } = 1;

    public void ActiveFlash()
    {
        (timeFlash, sensFlash, Enabled) = (0f, 1, true);
        Owner.Get<SoundSource>()?.Play();
    }

    protected override void OnCreated() => (white.Brightness, Enabled) = (0f, false);

    protected override void OnFrame()
    {
        timeFlash += RampPerSecond * Clock.Delta * sensFlash;
        if (timeFlash > TurningPoint)
            sensFlash = -1;
        Enabled = timeFlash >= 0f;
        white.Brightness = maxBright * Maths.Clamp01(timeFlash);
    }
}
