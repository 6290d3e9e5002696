/*
 * Keeps SceneStatus and makes the world match it, showing either the city or the station. SetScene
 * switches at once and is what ResetMap uses; ChangeScene runs the same switch in the middle of
 * FadeTo, while the fade covers it. The city is only deactivated and comes back through
 * SetCityActive, whereas the station is spawned on entry and destroyed on leaving. ShowStation
 * records where the character stood, and ArriveInCity can fall back on that position.
 */
namespace Brackenmoor.Game.World.Maps;

// Switching between the open city and the inside of the fire station.
public sealed partial class AirplaneMaps
{
    private const float MusicFadeSeconds = 1f;
    private const float WhooshDelaySeconds = 0.2f;
    private const float FadeHoldSeconds = 0.6f;
    private const float FadeOutSeconds = 0.5f;
    private const float InteriorYaw = 45f;

    // High over the open sea, where nothing of the city can get in the way.
    private static readonly Vector3 InteriorPosition = new(2642f, 53f, -2893f);

    public enum SceneStatusEnum
    {
        Freeflight,
        PoliceDepartment,
        None,
    }

    public SceneStatusEnum SceneStatus { get; private set; } = SceneStatusEnum.None;

    /// <summary>
    /// StreamMap can make this true before SetScene has built the interior, so
    /// MyPoliceDepartmentScene may still be null.
    /// </summary>
    public bool IsInStation => SceneStatus == SceneStatusEnum.PoliceDepartment;

    /// <summary>The inside of the station.</summary>
    public Template PoliceDepartmentTemplate { get; set; } = null!;
    public PoliceDepartmentScene? MyPoliceDepartmentScene { get; private set; }

    /// <summary>True until the player, who has never been in the station, has been put there.</summary>
    public bool FirstLaunch { get; private set; }

    /// <summary>Where the character stood in the city when it last entered the station.</summary>
    public Vector3 LastPositionInFreeflight { get; set; }

    /// <summary>Where the next entry into the station leads.</summary>
    public StationSpot PoliceStationDirectShowItem { get; set; }

    /// <summary>
    /// ResetMap reads this before it clears FirstLaunch, so a first launch leads to the station
    /// once; the debug flag leads there on each reset.
    /// </summary>
    private bool StartsInStation => FirstLaunch || Config.debugPoliceStationSpawn;

    /// <summary>Switches the section at once.</summary>
    public void SetScene(SceneStatusEnum status)
    {
        // None is only recorded: neither section is shown or hidden for it.
        SceneStatus = status;
        ResetCharacterInteraction();
        if (status == SceneStatusEnum.PoliceDepartment)
            ShowStation();
        else if (status == SceneStatusEnum.Freeflight)
            ShowCity();
    }

    /// <summary>Switches the section behind a fade. <paramref name="spawn"/> is where to arrive in the city.</summary>
    public void ChangeScene(SceneStatusEnum status, SceneObject? spawn = null)
    {
        // The station ignores the spawn, since PoliceStationDirectShowItem picks the place there;
        // None starts nothing.
        if (status == SceneStatusEnum.PoliceDepartment)
            Run(EnterStation());
        else if (status == SceneStatusEnum.Freeflight)
            Run(FadeTo(status, () => ArriveInCity(spawn)));
    }

    public void ActiveAllMissionSpawner(bool yes)
    {
        wantInversSpawnsActive = !yes;
        UpdateInverSpawns();
        MissionContainer.SetActive(yes);
        SpawnContainer.SetActive(yes);
        HiddenStars?.ActiveAllStars(yes);
        if (yes)
            Run(DoResetAllSpawners());
    }

    /// <summary>Resets the spawn points one in each frame, because each may have to build a vehicle.</summary>
    public IEnumerator<Wait> DoResetAllSpawners()
    {
        foreach (var spawn in AllSpawn)
        {
            spawn.Reset();
            yield return Wait.Frame;
        }
    }

    private static string FadeLabel(SceneStatusEnum status) =>
        status == SceneStatusEnum.PoliceDepartment ? "Entering Fire Station" : "Entering City";

    private static void RestrictIndoors(bool isIndoors)
    {
        GameManager_QRB.Instance.UIRestrictor("onfoot", "jump", isIndoors);
        GameManager_QRB.Instance.UIRestrictor("onfoot", "radio", isIndoors);
    }

    private static void ResetCharacterInteraction()
    {
        if (Config.MyCharacter.Exists())
            Config.MyCharacter.interaction.ResetInterraction();
    }

    private void SetCityActive(bool yes)
    {
        // Covers the sections loaded so far; LoadSection hides one that arrives later if the
        // player is in the station.
        foreach (var part in FreeFlightScene)
            part.SetActive(yes);
        ActiveAllMissionSpawner(yes);
        Config.MyQuality.SetITS(yes);
        Config.MyManageDialog.ChangeScene(yes);
        Config.MyQuality.SetCamerasSettings(false);
    }

    private void ShowStation()
    {
        SetCityActive(false);
        myWeather.SetIndoors();
        RestrictIndoors(true);
        if (!MyPoliceDepartmentScene.Exists())
        {
            var interior = Stage.Spawn(PoliceDepartmentTemplate(), InteriorPosition, Rotations.Yaw(InteriorYaw));
            MyPoliceDepartmentScene = interior.Require<PoliceDepartmentScene>();
        }
        MyPoliceDepartmentScene.StartMe();
        // Must be read before the loop below, which can destroy the character, and before
        // SetPosition moves it indoors.
        LastPositionInFreeflight = Config.MyCharacter.Owner.Position;

        // The character goes with the vehicle that it sits in.
        while (DetachedVehicleContainer.Children.Count > 0)
            DetachedVehicleContainer.Children[^1].DestroyNow();
        // A character that survived is released from its interaction; one destroyed with its
        // vehicle is respawned, so that the calls below have a character to place.
        if (Config.MyCharacter.Exists())
            Config.MyCharacter.interaction.ResetInterractionHard();
        else
            Config.myMissionManager.RespawnFast();

        Config.MyCharacter.SetInterior(true);
        Config.MyCharacter.SetPosition(
            PoliceStationDirectShowItem switch
            {
                StationSpot.Tools => MyPoliceDepartmentScene.SpawnGuns,
                StationSpot.Wardrobe => MyPoliceDepartmentScene.SpawnAvatar,
                _ => MyPoliceDepartmentScene.Spawn,
            }
        );
        // The chosen spot holds for one entry; the next one uses the entrance unless it is set
        // again.
        PoliceStationDirectShowItem = StationSpot.Entrance;
        FirebaseAnalyticsManager.LogScreen("PoliceStation");
    }

    private void ShowCity()
    {
        SetCityActive(true);
        myWeather.SetOutdoors();
        Config.MyCharacter.SetInterior(false);
        Config.refreshObjectsForceFullRefresh = true;
        if (MyPoliceDepartmentScene.Exists())
        {
            MyPoliceDepartmentScene.Owner.Destroy();
            RestrictIndoors(false);
        }
        // Destroy takes effect at the end of the frame, so the reference is dropped now and a new
        // entry spawns a fresh interior.
        MyPoliceDepartmentScene = null;
        if (AudioMusic.IsPlaying)
        {
            Run(Utils.AudioFadeOut(AudioMusic, MusicFadeSeconds, Pause: false));
            Config.AudioTime = AudioMusic.Time;
        }
        FirebaseAnalyticsManager.LogScreen("Freeflight");
    }

    private IEnumerator<Wait> EnterStation()
    {
        Config.MyCharacter.StopCharacter();
        Config.MyCharacter.body.IsKinematic = true;
        // Waits for the whole fade, so the body stays kinematic until the controls are back.
        yield return Wait.For(FadeTo(SceneStatusEnum.PoliceDepartment, ArriveInStation));
        Config.MyCharacter.body.IsKinematic = false;
    }

    private void ArriveInStation()
    {
        Config.MyCharacter.SetStatus(Character.StatusEnum.Ground, true);
        SetScene(SceneStatusEnum.PoliceDepartment);
    }

    private void ArriveInCity(SceneObject? spawn)
    {
        SetScene(SceneStatusEnum.Freeflight);
        var missions = Config.myMissionManager;
        // The given spawn comes first, then the next mission's character spawn, and last the
        // station spawn closest to where the player went in.
        Config.MyCharacter.SetPosition(
            spawn
                ?? missions.GetNextMission()?.mySpawn.SpawnCharacter
                ?? missions.FindClosestPoliceDepartmentSpawnFromPos(LastPositionInFreeflight)
        );
    }

    /// <summary>
    /// The switch happens about 0.6 s into the fade, the panel is held for another 0.6 s, and it
    /// then gets 0.5 s to fade out, about 1.7 s in all. Real seconds keep this independent of the
    /// game's time scale.
    /// </summary>
    private IEnumerator<Wait> FadeTo(SceneStatusEnum status, Action arrive)
    {
        Config.MyControl.CanvasAllControl.SetActive(false);
        Config.MyManageDialog.GetInCar.SetActive(false);
        var fade = Resources.Spawn("Fade").GetInChildren<FadeIn>()!;
        fade.label.Text = FadeLabel(status);
        audioAirmove.PlayAfter(WhooshDelaySeconds);
        yield return Wait.Frame;
        yield return Wait.RealSeconds(FadeHoldSeconds);
        arrive();
        yield return Wait.RealSeconds(FadeHoldSeconds);
        yield return Wait.Frame;
        fade.Stop();
        yield return Wait.RealSeconds(FadeOutSeconds);
        Config.MyControl.CanvasAllControl.SetActive(true);
    }
}
