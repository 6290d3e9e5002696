namespace Brackenmoor.Game.Core;

// Each manager fills its own slot when it is created. Nothing clears a slot, so one that may be empty or left over
// from an earlier scene is tested with Exists().
public static partial class Config
{
    public static AirplaneMaps MyAirplaneMaps { get; set; } = null!;
    public static ManageMission myMissionManager { get; set; } = null!;
    public static VehicleManager MyVehicleManager { get; set; } = null!;
    public static CameraMove MyCamera { get; set; } = null!;
    public static ManageQuality MyQuality { get; set; } = null!;
    public static ManageObject MyManageObject { get; set; } = null!;
    public static TerrainTexture MyTerrain { get; set; } = null!;
    public static ControlManager MyControl { get; set; } = null!;
    public static ControlSettings MyControlSetting { get; set; } = null!;
    public static Character MyCharacter { get; set; } = null!;
    public static GunsManager MyGunsManager { get; set; } = null!;
    public static BloodController MyBlood { get; set; } = null!;
    public static HealthManager MyHealth { get; set; } = null!;
    public static ManageDialog MyManageDialog { get; set; } = null!;
    public static RankManager MyRankManager { get; set; } = null!;
    public static ToastManager myToast { get; set; } = null!;
    public static SoundSource MyAudioClic { get; set; } = null!;
    public static PoliceMissionManager MyMissionPolice { get; set; } = null!;
    public static SceneObject MyCameraTransform { get; set; } = null!;
    public static SceneObject MyCharacterGO { get; set; } = null!;
}
