namespace Brackenmoor.Game.Ui.Wardrobe;

/// <summary>The wardrobe screen: who the firefighter is, and what they wear.</summary>
public sealed class AvatarUI : FittingScreen
{
    private const float FirstLineSeconds = 0.6f;
    private const float NextLineSeconds = 0.06f;
    private static readonly Colour ChosenSex = Colour.Hex(0x3498FF);
    private static readonly Colour OtherSex = Colour.Hex(0x787878);

    /// <summary>The description being edited.</summary>
    public AvatarSetting DraftAvatar { get; private set; } = AvatarSetting.Default();

    public Image MaleImg { get; set; } = null!;
    public Image FemaleImg { get; set; } = null!;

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
        if (yes)
            AvatarManager.Instance.SaveAvatar(DraftAvatar);
        Settings.Save();
        Config.MyManageDialog.OnClickAvatar(false);
    }

    /// <summary>Changes to the first model of the other sex.</summary>
    public void OnClickSex(bool male)
    {
        if (Models.Current.Male != male)
            OnClickModel(Array.FindIndex(Models.AvatarCharacterAll, model => model.Male == male) - Models.curCharIndex);
    }

    public void OnClickModel(int sens)
    {
        ScreenSound.Click();
        Arrows.BTCLICK_ChangeCharacter(sens);
        ShowModel(lineDelay: 0f);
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
        ScreenSound.Click();
        row.Step(sens);
        row.Refresh(Models.Current);
        if (set == OutfitSet.Cap)
            DraftAvatar.CapModel = Models.Current.IndexOf(OutfitSet.Cap);
    }

    private void ShowModel(float lineDelay)
    {
        DraftAvatar = AvatarManager.Instance.MyCurrrentAvatar with { };
        ModelName.Text = ModelNames[Models.curCharIndex];
        (MaleImg.Colour, FemaleImg.Colour) = Models.Current.Male ? (ChosenSex, OtherSex) : (OtherSex, ChosenSex);
        foreach (var (index, row) in Rows.Index())
        {
            row.Refresh(Models.Current);
            row.Line.ShowLine(lineDelay + index * NextLineSeconds);
        }
    }
}
