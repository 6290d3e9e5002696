namespace Brackenmoor.Game.Vehicles.Signals;

/// <summary>The switches of the player's car: indicators, headlights, beacons and siren.</summary>
public sealed class LightsManagerCar : Component
{
    public IReadOnlyList<PulsingBeacon> gyros { get; init; } = [];
    public Siren? audioSiren { get; init; }

    public bool bIndicatorL { get; private set; }
    public bool bIndicatorR { get; private set; }
    public bool bLights { get; private set; }
    public bool bSiren { get; private set; }
    public bool bSirenAudio { get; private set; }

    private CarController Car => field ??= Owner.Require<CarController>();

    public void SetIndicatorL(bool on) => (bIndicatorL, Car.Indicator) = (on, on ? TurnSignal.Left : TurnSignal.Off);

    public void SetIndicatorR(bool on) => (bIndicatorR, Car.Indicator) = (on, on ? TurnSignal.Right : TurnSignal.Off);

    public void SetLights(bool on) => Car.LowBeam = bLights = on;

    public void SetBeam(bool on) => Car.HighBeam = on;

    /// <summary>The beacons; the sound has a switch of its own.</summary>
    public void SetSiren(bool on)
    {
        bSiren = on;
        foreach (var beacon in gyros)
            beacon.SetActive(on);
    }

    public void SetSirenAudio(bool on)
    {
        bSirenAudio = on;
        audioSiren?.SetPlaying(on);
    }

    /// <summary>Puts out every light. A sounding siren goes on.</summary>
    public void DisableAll()
    {
        SetIndicatorL(false);
        SetIndicatorR(false);
        SetLights(false);
        SetSiren(false);
        SetBeam(false);
    }

    protected override void OnEnabled() => DisableAll();
}
