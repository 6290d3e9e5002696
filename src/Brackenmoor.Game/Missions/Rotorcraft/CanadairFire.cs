namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>
/// A fire on a building that only a helicopter's bucket can reach. It dies while the bucket pours over it, in a few
/// seconds of pouring in all, however many passes they take.
/// </summary>
public sealed class CanadairFire : Component
{
    public event Action? SetOneMoreFireEvent;

    /// <summary>The bucket has come over the fire while it burns.</summary>
    public event Action? BucketOverEvent;

    /// <summary>How much of the fire is left, from 1 to 0.</summary>
    public float isLife { get; private set; } = 1f;

    /// <summary>Seconds of pouring that put it out.</summary>
    public float timeToExtinguish { get; init; } = 2.6f;

    /// <summary>The bucket hangs over it.</summary>
    public bool isPlayerIn { get; private set; }
    public required Bucket myBucket { get; init; }

    // The flames and the smoke.
    public required Emitter effect1 { get; init; }
    public required Emitter effect2 { get; init; }

    /// <summary>The heat and the glow, which go with the flames.</summary>
    public required SceneObject FireCol { get; init; }

    public bool IsOut => isLife <= 0f;

    private static MissionGui Hud => Config.MyManageDialog.myMissionGui;

    protected override void OnStarted() => Hud.SetLabel3(false);

    protected override void OnFrame()
    {
        if (!isPlayerIn || IsOut || !myBucket.Water.isEjectWater)
            return;
        isLife -= Clock.Delta / timeToExtinguish;
        if (IsOut)
            Extinguish();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner != myBucket.Owner || IsOut)
            return;
        isPlayerIn = true;
        Hud.SetLabel3(true);
        Config.MyAirplaneMaps.audioOn.Play();
        BucketOverEvent?.Invoke();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner != myBucket.Owner || !isPlayerIn)
            return;
        isPlayerIn = false;
        Hud.SetLabel3(false);
        Config.MyAirplaneMaps.audioOff.Play();
    }

    private void Extinguish()
    {
        isLife = 0f;
        effect1.SetPlaying(false);
        effect2.SetPlaying(false);
        Config.MyAirplaneMaps.audioLink.Play();
        isPlayerIn = false;
        Hud.SetLabel3(false);
        FireCol.SetActive(false);
        SetOneMoreFireEvent?.Invoke();
    }
}
