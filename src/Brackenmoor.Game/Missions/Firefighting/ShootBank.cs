/*
 * Runs a timed drive to a fire, then the fight on foot with a lesson in using the tools.
 * StartMission sets the destination, the clock and the groups, after which Check advances the
 * mission while MessageInstruction paces the texts. The two meet in HasArrived: MissionDriveOK
 * sets it from Check, which ends the clock phase and releases the waiting instructions.
 */
namespace Brackenmoor.Game.Missions.Firefighting;

/// <summary>The first mission: reach the burning coffee shop against the clock, and learn to use the tools on it.</summary>
public sealed class ShootBank : FireMission
{
    private const string msgIntro =
        "Your <color=lime>first mission</color> starts tough an <color=orange>coffee shop is on fire</color>!";
    private const string msgIntro2 = "Go to <color=lime>the area</color> and <color=orange>stop the fire</color>!";
    private const string msgDriveOK =
        "<color=lime>Get out of the truck</color> and <color=orange>extinguish all flames</color>!";
    private const string msgOK = "<color=lime>Great job</color>, mission accomplished!";
    private const string msgTutoAIM =
        "<color=lime>Tap</color> the pad to <color=orange>aim</color>. <color=lime>Hold</color> to <color=orange>holster your tool</color>.";
    private const string msgTutoShoot = "Tap the button to <color=orange>use your tool</color>.";
    private const float AlarmFadeSeconds = 15f;

    private static readonly MissionWin Win = new(msgOK)
    {
        NextMission = StoryMission.WarehouseChase,
        KeepsPlaying = true,
    };

    public required SceneObject Beacon { get; init; }
    public required SoundSource audioAlarm { get; init; }
    /// <summary>
    /// Compared strictly with the map's distance to the destination: at the default, 29.9 counts as
    /// arrived and 30 does not.
    /// </summary>
    public float DistanceDrive { get; init; } = 30f;
    public bool HasArrived { get; private set; }

    private static GunsManager Tools => Config.MyGunsManager;

    /// <summary>
    /// A missing bucket takes the second slot and the rest keep their places, so tools A, B, C
    /// become A, Bucket, C. The first slot is read by index, so the equipment must not be empty in
    /// that case.
    /// </summary>
    protected override void StartMission()
    {
        Map.SetDesitination(Beacon);
        ShowClock();
        RegisterGroups();
        Dialog.CarGetoutRestrictor(true);

        // The lesson needs the bucket, whatever the player has chosen at the station.
        if (!Tools.CurrentEquipment.Contains(Config.WeaponEnum.Bucket))
            Issue([Tools.CurrentEquipment[0], Config.WeaponEnum.Bucket, .. Tools.CurrentEquipment.Skip(2)]);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgIntro, seconds: 0f, thenWait: 4.5f);
        Say(msgIntro2, 12f);
        yield return Wait.Seconds(2.5f);
        yield return FlyBy();
        yield return DriveOff();

        yield return Poll(() => HasArrived);
        Say(msgDriveOK, 17f);
        yield return GetOut();
        Hud.InstructionEnd();
        Config.MyQuality.SetITS(false);
        yield return Wait.Seconds(2.2f);

        // With no weapon in hand the comparison is false, so the hint stays until the bucket
        // itself is selected.
        yield return Hint(Controls.TutoChangeWeapon, until: () => Tools.CurrentWeapon?.Id == Config.WeaponEnum.Bucket);
        Say(msgTutoAIM, 8f);
        yield return Hint(Controls.TutoAIM, until: () => Tools.AimStatus == GunsManager.AimEnum.Aiming);
        Say(msgTutoShoot, 8f);
        yield return Hint(Controls.TutoShoot, until: () => Tools.isShooting);
        Hud.InstructionEnd();
    }

    protected override void Check()
    {
        // RunClock comes first so that it is called on every frame of the drive, however far the
        // truck is; arrival is tested only when it returns true.
        if (HasArrived)
            FightToWin(Win);
        else if (RunClock("You were too slow...") && Map.DestinationDist < DistanceDrive)
            MissionDriveOK();
    }

    /// <summary>
    /// The alarm may still be fading, or not have begun to, when the mission stops, so it is cut
    /// here. The base call ends the equipment swap and must be kept.
    /// </summary>
    protected override void OnStopped()
    {
        audioAlarm.Stop();
        base.OnStopped();
    }

    /// <summary>
    /// Runs once, since HasArrived sends Check to the fight from then on. The fire line needs its
    /// first showing here, because FollowFight rewrites it only when the count changes.
    /// </summary>
    private void MissionDriveOK()
    {
        HasArrived = true;
        Arrive(Beacon);
        Run(Utils.AudioFadeOut(audioAlarm, AlarmFadeSeconds, Pause: false));
        Car?.ForceSiren(false);
        Dialog.CarGetoutRestrictor(false);
        ShowFireLine();
    }
}
