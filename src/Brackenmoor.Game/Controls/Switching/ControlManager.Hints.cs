/*
 * Keeps each hint overlay in a property of its own, or in one of two lists, and lets HideTuto
 * switch off the mission hints in one call. The properties are null and the lists empty at first,
 * so the overlays have to be assigned and added before HideTuto is called. Nothing here records
 * which hint is showing: HideTuto goes through its whole set each time, and showing a hint is left
 * to the code that needs it.
 */
namespace Brackenmoor.Game.Controls.Switching;

// The overlays that point at a control while it is being taught.
public sealed partial class ControlManager
{
    public SceneObject TutoStart { get; set; } = null!;
    public SceneObject TutoGaz { get; set; } = null!;
    public SceneObject TutoGazLand { get; set; } = null!;
    public SceneObject TutoPad { get; set; } = null!;
    public SceneObject TutoBrake { get; set; } = null!;
    public SceneObject TutoGPS { get; set; } = null!;
    public SceneObject TutoGears { get; set; } = null!;
    public SceneObject TutoStartHeli { get; set; } = null!;
    public SceneObject TutoActionHeli { get; set; } = null!;
    public SceneObject TutoActionHeliFire { get; set; } = null!;
    public SceneObject TutoGazHeli { get; set; } = null!;
    public SceneObject TutoPadHeli { get; set; } = null!;
    public SceneObject TutoParaglider { get; set; } = null!;
    public SceneObject TutoAIM { get; set; } = null!;
    public SceneObject TutoHealth { get; set; } = null!;
    public SceneObject TutoCarGaz { get; set; } = null!;
    public SceneObject TutoAboveFire { get; set; } = null!;
    public SceneObject TutoFillWater { get; set; } = null!;
    public SceneObject TutoGetOut { get; set; } = null!;
    public SceneObject TutoJumpOut { get; set; } = null!;
    public SceneObject TutoBasejump { get; set; } = null!;
    public SceneObject TutoDropWaterAircraft { get; set; } = null!;

    /// <summary>The water bomber's own hints for filling up and for the fire, where a helicopter has its bucket's.</summary>
    public SceneObject TutoFillWaterAircraft { get; set; } = null!;

    public SceneObject TutoAboveFireAircraft { get; set; } = null!;
    public SceneObject TutoRank { get; set; } = null!;
    public SceneObject TutoNextMission { get; set; } = null!;
    public SceneObject TutoMissionLabel1 { get; set; } = null!;
    /// <summary>
    /// The two lists have no setter, so overlays are added to them in place; an empty list adds
    /// nothing to what HideTuto goes through.
    /// </summary>
    public List<SceneObject> TutoShoot { get; } = [];
    public List<SceneObject> TutoChangeWeapon { get; } = [];

    // These three point at the main buttons, and outlast a mission.
    public SceneObject TutoClickMain1 { get; set; } = null!;
    public SceneObject TutoClickMain2 { get; set; } = null!;
    public SceneObject TutoClickMain3 { get; set; } = null!;

    /// <summary>Hides every hint except those of the main buttons.</summary>
    public void HideTuto()
    {
        // The array is gathered anew at each call, so it picks up overlays assigned or added to
        // the lists since the last one. It is written out by hand: a new hint property that is
        // left out of it stays on screen after HideTuto, which is how the three main-button hints
        // are spared. With two overlays in TutoShoot and three in TutoChangeWeapon, the spreads
        // add five entries to the 27 single ones.
        SceneObject[] hints =
        [
            TutoStart,
            TutoGaz,
            TutoGazLand,
            TutoPad,
            TutoBrake,
            TutoGPS,
            TutoGears,
            TutoStartHeli,
            TutoActionHeli,
            TutoActionHeliFire,
            TutoGazHeli,
            TutoPadHeli,
            TutoParaglider,
            TutoAIM,
            TutoHealth,
            TutoCarGaz,
            TutoAboveFire,
            TutoFillWater,
            TutoGetOut,
            TutoJumpOut,
            TutoBasejump,
            TutoDropWaterAircraft,
            TutoFillWaterAircraft,
            TutoAboveFireAircraft,
            TutoRank,
            TutoNextMission,
            TutoMissionLabel1,
            .. TutoShoot,
            .. TutoChangeWeapon,
        ];
        foreach (var hint in hints)
            hint.SetActive(false);
    }
}
