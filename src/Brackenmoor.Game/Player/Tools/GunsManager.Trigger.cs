/*
 * Turns presses and releases of the trigger into uses of the tool in the hand, and refills that
 * tool. SetShoot starts a use through BeginUse, and OnFrame runs down the countdown that some
 * tools set, ending the use through EndUse. The flags isShooting, isReloaded and isChangeWeapon
 * keep a press from starting a second use, or one during a reload or a change. AbandonActions ends
 * the use and the reload before a change of tool or a spawn.
 */
namespace Brackenmoor.Game.Player.Tools;

// The trigger and reloading.
public sealed partial class GunsManager
{
    private const float ReloadSeconds = 1.6f;

    /// <summary>
    /// Zero or less means that no countdown is running.
    /// </summary>
    private float _autoStopSeconds;

    /// <summary>The trigger is held.</summary>
    public bool InputShootPress { get; private set; }

    public bool isShooting { get; private set; }

    /// <summary>Asks the running use to end after its present shot.</summary>
    public bool StopShooting { get; set; }

    /// <summary>A reload is running.</summary>
    public bool isReloaded { get; private set; }

    public bool AutomaticReload { get; init; } = true;
    public float HeadshotMultiplicator { get; init; } = 2f;
    public required SoundSource audioReload { get; init; }
    public required SoundClip reloadBucket { get; init; }

    public bool isAutoSetShootOffTriggered => _autoStopSeconds > 0f;

    public void SetShoot(bool on)
    {
        (InputShootPress, StopShooting) = (on, !on);
        if (CurrentWeaponPhysics.IfPresent() is not { } tool)
            return;
        if (on && !isShooting && !isReloaded && !isChangeWeapon)
            BeginUse(tool);
        if (on)
            SetAutoSetShootShutDown(tool.SetShootAutoShutdownTime);
        // A release is held back from the character while the countdown runs, or if the tool
        // completes its swing.
        if (on ? isShooting : !(tool.isExecuteCompletely || isAutoSetShootOffTriggered))
            Character.InputShooting(on);
    }

    public void SetIsShooting(bool on)
    {
        isShooting = on;
        if (on)
            CurrentWeaponPhysics.IfPresent()?.PlayAudioShoot();
        else
            CurrentWeaponPhysics.IfPresent()?.StopAudioShoot();
    }

    public void SetAutoSetShootShutDown(float seconds)
    {
        if (seconds > 0f && CurrentWeaponPhysics.Exists())
            _autoStopSeconds = seconds;
    }

    public void ResetAutoSetShootShutdown()
    {
        if (isAutoSetShootOffTriggered)
            EndUse();
    }

    public void SetReload()
    {
        if (isReloaded || isChangeWeapon || !CurrentWeaponPhysics.Exists())
            return;
        // Leaves at most a millisecond of automatic aim, not zero, because RunDownAutoAim ignores
        // zero and would never lower the tool.
        CutAutoAim();
        Character.InputReload();
        audioReload.Play(reloadBucket);
        Run(Reloading());
    }

    /// <summary>Refills the tool in the hand at once.</summary>
    public void MagicReload()
    {
        if (CurrentWeaponPhysics.Exists() && CurrentWeapon is not null)
            CurrentWeaponPhysics.NbAmmo = CurrentWeapon.NbAmmo;
    }

    /// <summary>The tool has run dry.</summary>
    public void SetReloadWarning()
    {
        if (AutomaticReload)
            SetReload();
    }

    protected override void OnFrame()
    {
        // The trigger's release would never arrive from a vehicle's controls or from behind a screen.
        if (InputShootPress && (!Config.IsOnFoot || !Config.IsReadyOrPlaying))
            SetShoot(false);

        RunDownAutoAim();
        if (InputShootPress)
            ForceAimThread();
        if (!isAutoSetShootOffTriggered)
            return;
        // With a countdown of 0.5, a release after 0.1 seconds sets StopShooting, the next frame
        // clears it, and EndUse comes once the 0.5 seconds are up.
        _autoStopSeconds -= Clock.Delta;
        if (isAutoSetShootOffTriggered)
            StopShooting = false;
        else
            EndUse();
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus && InputShootPress)
            SetShoot(false);
    }

    private void BeginUse(GunPhysics tool)
    {
        // Cleared first because ForceAimThread sets it only if the player is not already aiming.
        ShootWithoutAim = false;
        ForceAimThread();
        SetIsShooting(true);
        if (!tool.isAnimatorBasedShoot)
            MyShootManager.Shoot();
    }

    private void EndUse()
    {
        (_autoStopSeconds, InputShootPress, StopShooting) = (0f, false, true);
        SetIsShooting(false);
        Character.IfPresent()?.InputShooting(false);
    }

    /// <summary>Drops whatever use, reload or change is running.</summary>
    private void AbandonActions()
    {
        // Stops Reloading before it can clear isReloaded, so that flag is reset below. Change must
        // call this before it starts its own routine, which would be stopped too.
        StopRoutines();
        MyShootManager.Abandon();
        audioReload.Stop();
        EndUse();
        (StopShooting, isReloaded) = (false, false);
        Character.InputReloadB(false);
    }

    private IEnumerator<Wait> Reloading()
    {
        isReloaded = true;
        Character.InputReloadB(true);
        yield return Wait.Seconds(ReloadSeconds);

        MagicReload();
        Character.InputReloadB(false);
        isReloaded = false;
        // A trigger still held starts a new use, which SetShoot would refuse if isReloaded were
        // still set.
        if (InputShootPress)
            SetShoot(true);
    }
}
