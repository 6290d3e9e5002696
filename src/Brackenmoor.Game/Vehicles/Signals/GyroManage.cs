namespace Brackenmoor.Game.Vehicles.Signals;

/// <summary>Switches a pair of beacons and a siren together.</summary>
public sealed class GyroManage : Component
{
    public required Gyrophare gyro1 { get; init; }
    public Gyrophare? gyro2 { get; init; }
    public Siren? audioSiren { get; init; }
    public bool isActive { get; set; }

    public void SetForceGyro(bool on)
    {
        isActive = on;
        gyro1.SetActive(on);
        gyro2?.SetActive(on);
        audioSiren?.SetPlaying(on);
    }

    /// <summary>Switches over, and returns the new state.</summary>
    public bool SetGyro()
    {
        SetForceGyro(!isActive);
        return isActive;
    }

    protected override void OnStarted() => SetForceGyro(isActive);
}
