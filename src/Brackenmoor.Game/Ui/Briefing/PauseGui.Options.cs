/*
 * Shows the player's options and carries each change into the running game. ShowOptions fills the
 * widgets from Config and Settings, and the handlers go the other way: they read a widget, update
 * Config or a manager, and store the value. Graphics quality is kept under two keys, one for the
 * button and one for the level derived from it. SelectScheme serves both directions, and its save
 * flag tells a player's choice from a mere display.
 */
namespace Brackenmoor.Game.Ui.Briefing;

// The options. Each is stored as soon as it changes.
public sealed partial class PauseGui
{
    /// <summary>
    /// The three button numbers are also used in sums and as indexes into QualityCheckmarks, so
    /// they have to stay 0, 1 and 2 in this order.
    /// </summary>
    public const int LowQualityButton = 0;

    public const int MediumQualityButton = 1;
    public const int HighQualityButton = 2;
    private const string QualityButtonKey = "saved_quality";
    private const string WeaponLayoutKey = "saved_weaponbuttonlayoutindex";

    /// <summary>The button of one control scheme.</summary>
    public sealed record SchemeButton(Image Background, Image Icon, Label Caption);

    public Dictionary<PadScheme, SchemeButton> SchemeButtons { get; } = [];
    public required Colour CLR_CtrlButtonSelected { get; init; }
    public required Colour CLR_CtrlButtonUnSelected { get; init; }
    public required Colour CLR_CtrlButtonTextSelected { get; init; }
    public required Colour CLR_CtrlButtonTextUnSelected { get; init; }
    public Toggle optLefthand { get; set; } = null!;
    public Toggle optWeapButtons { get; set; } = null!;
    public Slider sliderAimSensitivity { get; set; } = null!;
    public Label txtAimSensi { get; set; } = null!;

    /// <summary>For low, medium and high.</summary>
    public List<SceneObject> QualityCheckmarks { get; } = [];

    public void onClick_ControlGyro(bool save) => SelectScheme(PadScheme.Tilt, save);

    public void onClick_ControlButton(bool save) => SelectScheme(PadScheme.Buttons, save);

    public void onClick_ControlWheel(bool save) => SelectScheme(PadScheme.Wheel, save);

    public void onClickOptionLefthand()
    {
        // Driving and walking keep separate hands, each with its own key. The same test must pick
        // the field and the key, or one mode's choice would be stored as the other's.
        if (Config.IsDriving)
            Config.leftHand_Vehicle = optLefthand.IsOn;
        else
            Config.leftHand_Character = optLefthand.IsOn;
        Settings.SetInt(
            Config.IsDriving ? StoredKeys.LeftHandVehicle : StoredKeys.LeftHandCharacter,
            optLefthand.IsOn ? 1 : 0
        );
        Config.MyControl.SetLeftMode();
    }

    public void OnClick_ShootAndReloadPositionChange()
    {
        // The number doubles as an index into WeaponButtonLayouts: 1 with the toggle on, 0 with it
        // off. The loop leaves just the layout at that index active.
        Config.isInvertedWeaponButtonPos = optWeapButtons.IsOn ? 1 : 0;
        Settings.SetInt(WeaponLayoutKey, Config.isInvertedWeaponButtonPos);
        foreach (var (index, layout) in Config.MyControl.WeaponButtonLayouts.Index())
            layout.SetActive(index == Config.isInvertedWeaponButtonPos);
    }

    /// <summary>Chooses low (0), medium (1) or high (2) graphics.</summary>
    public void OnClickQualityUp(int qnum)
    {
        StoreQuality(qnum);
        // The buttons 0, 1 and 2 become 0, 0.5 and 1. Without the cast, whole-number division
        // would turn medium into 0.
        if (qnum is >= LowQualityButton and <= HighQualityButton)
            Config.MyQuality.SetQuality((float)qnum / HighQualityButton);
    }

    public void UpdateQualitySlider()
    {
        // With nothing stored, medium is ticked. A stored number that matches no index clears all
        // the marks.
        var chosen = Settings.GetInt(QualityButtonKey, MediumQualityButton);
        foreach (var (index, mark) in QualityCheckmarks.Index())
            mark.SetActive(index == chosen);
    }

    public void OnClickAimSensitivity()
    {
        var value = sliderAimSensitivity.Value;
        Config.MyGunsManager.AIM_Sensibility_Coef = value;
        Settings.SetFloat(StoredKeys.AimSensitivity, value);
        txtAimSensi.Text = $"Camera Sensitivity : {value.Format("0.0")}";
    }

    internal void StoreQuality(int button)
    {
        // The button is stored and the marks redrawn before the range is checked. A number outside
        // 0 to 2 is therefore remembered, but leaves Config.Quality and its stored level as they
        // were.
        Settings.SetInt(QualityButtonKey, button);
        UpdateQualitySlider();
        if (button is < LowQualityButton or > HighQualityButton)
            return;
        // Centres the level on medium: the buttons 0, 1 and 2 give -1, 0 and 1.
        Config.Quality = button - MediumQualityButton;
        Settings.SetInt(StoredKeys.Quality, Config.Quality);
        Settings.Save();
    }

    // The toggle starts switched on, so the handler restores the swapped layout.
    protected override void OnStarted()
    {
        if (Settings.GetInt(WeaponLayoutKey) == 1)
            OnClick_ShootAndReloadPositionChange();
    }

    private void ShowOptions()
    {
        var isOnFoot = !Config.IsDriving && !Config.IsFlying;
        // On foot, or when flying with a scheme other than tilt, the buttons are highlighted.
        // Config.PadMode is not changed by this: a player who flies with the wheel scheme sees
        // Buttons lit, and the wheel is still the stored choice.
        var hasScheme = Config.IsDriving || (Config.IsFlying && Config.PadMode == PadScheme.Tilt);
        SelectScheme(hasScheme ? Config.PadMode : PadScheme.Buttons, save: false);
        optLefthand.IsUsable = !Config.IsFlying;
        // In flight the toggle is off as well as unusable, whatever hand is stored for walking.
        optLefthand.IsOn = Config.IsDriving ? Config.leftHand_Vehicle : isOnFoot && Config.leftHand_Character;
        optWeapButtons.IsUsable = isOnFoot;
        optWeapButtons.IsOn = Config.isInvertedWeaponButtonPos == 1;
        UpdateQualitySlider();
        sliderAimSensitivity.Value = Settings.GetFloat(StoredKeys.AimSensitivity, 1);
        txtAimSensi.Text = $"Camera Sensitivity: {sliderAimSensitivity.Value.Format("0.0")}";
    }

    private void SelectScheme(PadScheme chosen, bool save)
    {
        foreach (var (scheme, (background, icon, caption)) in SchemeButtons)
        {
            background.Colour = scheme == chosen ? CLR_CtrlButtonSelected : CLR_CtrlButtonUnSelected;
            icon.Colour = caption.Colour = scheme == chosen ? CLR_CtrlButtonTextSelected : CLR_CtrlButtonTextUnSelected;
        }
        if (save)
        {
            Config.PadMode = chosen;
            Settings.SetInt(StoredKeys.PadScheme, (int)chosen);
        }
        // SetPad is given no scheme, so it has to come after Config.PadMode is assigned. It also
        // runs when nothing is saved.
        Config.MyControl.SetPad();
    }
}
