/*
 * Drives up to three lens flares from the inherited pulse, with CurBright as its peak, and
 * switches them together with the component.
 */
namespace Brackenmoor.Game.Vehicles.Signals;

/// <summary>A beacon of lens flares.</summary>
public sealed class Gyrophare : PulsingBeacon
{
    private const float FadeMetres = 130f;

    public LensFlare? blue { get; init; }
    public LensFlare? red { get; init; }
    public LensFlare? white { get; init; }

    /// <summary>Whether it fades with its distance from the camera.</summary>
    public bool CameraDistance { get; init; }
    public float CurBright { get; private set; }

    public override void SetActive(bool yes)
    {
        base.SetActive(yes);
        blue?.Enabled = yes;
        red?.Enabled = yes;
        white?.Enabled = yes;
    }

    /// <summary>
    /// Unless CameraDistance is set, nothing changes this again and the peak stays at MaxBright.
    /// </summary>
    protected override void OnCreated() => CurBright = MaxBright;

    protected override void OnFrame()
    {
        var pulse = Pulse(CurBright);
        red?.Brightness = pulse.Red;
        white?.Brightness = pulse.White;
        blue?.Brightness = pulse.Blue;
        // The new peak takes effect in the next frame's pulse; with MaxBright 6, a camera 65 m
        // away gives 3.
        if (CameraDistance)
            CurBright = Maths.Lerp(
                MaxBright,
                0f,
                Owner.Position.DistanceTo(Config.MyCameraTransform.Position) / FadeMetres
            );
    }
}
