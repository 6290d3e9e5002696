namespace Brackenmoor.Game.Ui.Wardrobe;

/// <summary>The wardrobe screen: who the firefighter is, and what they wear.</summary>
public sealed class AvatarUI : FittingScreen
{
    private const float FirstLineSeconds = 0.6f;
    private const float NextLineSeconds = 0.06f;
    private const int NoCap = -1;
    private static readonly Colour ChosenSex = Colour.Hex(0x3498FF);
    private static readonly Colour OtherSex = Colour.Hex(0x787878);

    /// <summary>The description being edited.</summary>
    public AvatarSetting DraftAvatar { get; private set; } = AvatarSetting.Default();

    public bool Male { get; private set; } = true;
    public string Sexe => Male ? "Male" : "Female";

    /// <summary>What the generated hair colour and face items are worth in the catalogue.</summary>
    public int HairColorPrice { get; init; } = 2000;
    public int FaceColorPrice { get; init; } = 2000;

    // Whether the item last chosen for each part is available. The save stores the description only while all are.
    public bool CorrectHair { get; set; }
    public bool CorrectHairColor { get; set; }
    public bool CorrectFace { get; set; }
    public bool CorrectCloth { get; set; }
    public bool CorrectPant { get; set; }
    public bool CorrectCap { get; set; }
    public bool CorrectGlass { get; set; }
    public bool CorrectAvatar { get; private set; }

    /// <summary>Whether the sex buttons switch the model. Until they do, a press only unlocks them.</summary>
    public bool UnlockSex { get; set; }

    public AvatarOne? CurrentUnlock { get; private set; }
    public string CurrentUnlockTag { get; private set; } = "";

    // The rows of the looks that each point at a part of the body.
    public LineToUI HairGO { get; set; } = null!;
    public LineToUI ColorGO { get; set; } = null!;
    public LineToUI FaceGO { get; set; } = null!;
    public LineToUI GlassGO { get; set; } = null!;

    public Image MaleImg { get; set; } = null!;
    public Image FemaleImg { get; set; } = null!;

    /// <summary>The line from the sex caption to the chosen sex.</summary>
    public LineToUIChoice SexLine { get; set; } = null!;

    /// <summary>The warning on the save button that the description would not be stored.</summary>
    public SceneObject SaveOkGO { get; set; } = null!;

    // Lock marks, which a choice of the item takes away.
    public SceneObject HairColorUnlockGO { get; set; } = null!;
    public SceneObject UnlockSexGO { get; set; } = null!;
    public SceneObject UnlockPannel { get; set; } = null!;

    /// <summary>The name of each model, and the label that shows the current one's.</summary>
    public IReadOnlyList<string> ModelNames { get; init; } = [];
    public Label ModelName { get; set; } = null!;
    public List<OutfitRow> Rows { get; } = [];

    private static CharacterManager_QRB Arrows => CharacterManager_QRB.Instance;
    private static CharacterParent_QRB Models => CharacterParent_QRB.Instance;

    public void showAvatarUI(bool yes)
    {
        if (yes)
        {
            Station?.AvatarScreenOpening();
            Open();
            ShowModel(FirstLineSeconds);
            UnlockSexGO.SetActive(!UnlockSex);
            ShowSaveWarning();
            Arrows.CharacterScreenOpened();
        }
        else
        {
            Close();
            Station?.AvatarScreenClosed();
            Arrows.CharacterScreenClosed();
        }
    }

    public void OnClickSave(bool yes)
    {
        ScreenSound.Click();
        if (yes && CorrectAvatar)
            AvatarManager.Instance.SaveAvatar(DraftAvatar);
        Settings.Save();
        Config.MyManageDialog.OnClickAvatar(false);
    }

    /// <summary>Changes to the first model of the other sex, once the buttons are unlocked; the first press unlocks.</summary>
    public void OnClickSex(bool male)
    {
        if (!UnlockSex)
        {
            Config.MyAirplaneMaps.audioKO.Play();
            SelectItem(new() { ID = "Sex" }, "sex");
            return;
        }
        if (Models.Current.Male == male)
        {
            ScreenSound.Click();
            return;
        }
        OnClickModel(Array.FindIndex(Models.AvatarCharacterAll, model => model.Male == male) - Models.curCharIndex);
        ChangeSex();
    }

    public void OnClickModel(int sens)
    {
        ScreenSound.Click();
        Arrows.BTCLICK_ChangeCharacter(sens);
        ShowModel(lineDelay: 0f);
    }

    /// <summary>Puts on the next helmet or the one before; past the last comes none, and then the first again.</summary>
    public void OnClickCap(int sens)
    {
        ScreenSound.Click();
        var caps = Models.Current.CapAll.Length;
        var cap = DraftAvatar.CapModel + sens;
        DraftAvatar.CapModel =
            cap < NoCap ? caps - 1
            : cap >= caps ? NoCap
            : cap;
        Models.Current.ShowCap(DraftAvatar.CapModel);
        var worn = DraftAvatar.CapModel == NoCap ? null : Models.Current.CapAll[DraftAvatar.CapModel];
        SelectItem(worn is null ? null : new() { ID = worn.Name }, "cap");
    }

    public void OnClickFace(int sens) => ChooseGenerated($"Face {DraftAvatar.FaceColor + 1}", FaceColorPrice, "face");

    public void OnClickColorChange(int sens) =>
        ChooseGenerated($"Hair Color {DraftAvatar.HairColor + 1}", HairColorPrice, "haircolor");

    public void OnClickGlass(int sens)
    {
        ScreenSound.Click();
        SelectItem(null, "glass");
    }

    public void OnClickHair(int sens) => ScreenSound.Click();

    public void OnClickBody(int sens) => ScreenSound.Click();

    public void OnClickBodyBottom(int sens) => ScreenSound.Click();

    /// <summary>Marks the row of the item as available, and whether the description may now be stored.</summary>
    public void SelectItem(AvatarOne? item, string tag)
    {
        (CurrentUnlock, CurrentUnlockTag) = (item, tag);
        UnlockPannel.SetActive(false);
        switch (tag)
        {
            case "haircolor":
                HairColorUnlockGO.SetActive(false);
                CorrectHairColor = true;
                break;
            case "face":
                FaceGO.ShowUnlock(false);
                CorrectFace = true;
                break;
            case "hair":
                HairGO.ShowUnlock(false);
                CorrectHair = true;
                break;
            case "body":
                LineOf(OutfitSet.Vest).ShowUnlock(false);
                CorrectCloth = true;
                break;
            case "bodybottom":
                LineOf(OutfitSet.Pants).ShowUnlock(false);
                CorrectPant = true;
                break;
            case "cap":
                LineOf(OutfitSet.Cap).ShowUnlock(false);
                CorrectCap = true;
                break;
            case "glass":
                GlassGO.ShowUnlock(false);
                CorrectGlass = true;
                break;
            case "sex":
                UnlockSexGO.SetActive(false);
                UnlockSex = true;
                break;
        }
        ShowSaveWarning();
    }

    /// <summary>Makes a row the one that the arrow keys step. A click on an arrow chooses its row as well.</summary>
    public void ChooseRow(OutfitSet set)
    {
        foreach (var row in Rows)
            row.Choose(row.Set == set);
    }

    public void OnClickOutfit(OutfitSet set, int sens)
    {
        var row = Rows.Single(row => row.Set == set);
        ChooseRow(set);

        // The helmet's own step clicks.
        if (set != OutfitSet.Cap)
            ScreenSound.Click();
        row.Step(sens);
        row.Refresh(Models.Current);
        if (set is OutfitSet.Vest or OutfitSet.Pants)
            SelectItem(
                new() { ID = Models.Current.PartsOf(set)[Models.Current.IndexOf(set)].Name },
                set == OutfitSet.Vest ? "body" : "bodybottom"
            );
    }

    private LineToUI LineOf(OutfitSet set) => Rows.Single(row => row.Set == set).Line;

    private void ChooseGenerated(string id, int price, string tag)
    {
        ScreenSound.Click();
        SelectItem(new() { ID = id, UnlockValue = price }, tag);
    }

    private void ShowSaveWarning()
    {
        CorrectAvatar =
            CorrectHair && CorrectHairColor && CorrectFace && CorrectCloth && CorrectPant && CorrectCap && CorrectGlass;
        SaveOkGO.SetActive(!CorrectAvatar);
    }

    // A new sex starts from its own stored description, and nothing on it needs unlocking.
    private void ChangeSex()
    {
        CorrectHair = CorrectHairColor = CorrectFace = CorrectCloth = CorrectPant = CorrectCap = CorrectGlass = true;
        UnlockSex = true;
        HairColorUnlockGO.SetActive(false);
        UnlockSexGO.SetActive(false);
        ShowSaveWarning();
    }

    private void ShowModel(float lineDelay)
    {
        var model = Models.Current;
        Male = model.Male;
        DraftAvatar = AvatarManager.Instance.MyCurrrentAvatar with
        {
            CapModel = Math.Clamp(model.IndexOf(OutfitSet.Cap), NoCap, model.CapAll.Length - 1),
        };
        ModelName.Text = ModelNames[Models.curCharIndex];
        (MaleImg.Colour, FemaleImg.Colour) = Male ? (ChosenSex, OtherSex) : (OtherSex, ChosenSex);
        SexLine.SetChoice(Male ? 0 : 1);
        var lines = Rows.Select(row => row.Line).Concat([HairGO, ColorGO, FaceGO, GlassGO]);
        foreach (var row in Rows)
            row.Refresh(model);
        foreach (var (index, line) in lines.Index())
            line.ShowLine(lineDelay + index * NextLineSeconds);
    }
}
