/*
 * Computes the player's progress from Config, Settings and Earnings and writes it to the labels of
 * both pages. RefreshUIMenu is the entry: it works out the tier and the completed missions once,
 * unlocks vehicles that are due, then hands the two figures to ShowTier and ShowProgress. The
 * labels change only when it is called, apart from the coins, which entering either page also
 * renews.
 */
namespace Brackenmoor.Game.Ui.Menu;

// The player's progress, as the menu page and the loading page show it.
public sealed partial class Menu46
{
    private const int PointsPerTier = 2000;
    private const double SecondsPerDay = 86400;

    // Progress has six equal parts, of which officers, vehicles and tools are always complete.
    private const int ProgressParts = 6;
    private const int CompleteParts = 3;

    /// <summary>
    /// Indexed by tier, so it needs an entry for each tier from 0 to RankManager.TopTier.
    /// </summary>
    public required IReadOnlyList<RankItem> AllRank { get; init; }
    public VehicleManager VehicleManagerMenu { get; set; } = null!;
    public GunOfficerMenu myGunOfficerMenu { get; set; } = null!;

    public Label txtCashMenu { get; set; } = null!;
    public Label txtStarsMenu { get; set; } = null!;
    public Label txtShootingScore { get; set; } = null!;
    public Image imgRank { get; set; } = null!;
    public Label txtRank { get; set; } = null!;
    public Label txtStatRank { get; set; } = null!;
    public Label txtStatMission { get; set; } = null!;
    public Label txtStatStars { get; set; } = null!;
    public Label txtStatVehicles { get; set; } = null!;
    public Label txtStatGuns { get; set; } = null!;
    public Label txtStatComptleted { get; set; } = null!;
    public Image sliderStatComptleted { get; set; } = null!;

    /// <summary>Shown until the top rank is reached, when <see cref="Congrats"/> takes its place.</summary>
    public SceneObject Objective { get; set; } = null!;
    public SceneObject Congrats { get; set; } = null!;

    // On the loading page.
    public Label txtMission { get; set; } = null!;
    public Label txtLoadingRank { get; set; } = null!;
    public Label txtBonusstars { get; set; } = null!;
    public Label txtStars { get; set; } = null!;
    public Label txtCash { get; set; } = null!;

    /// <summary>
    /// Evaluated anew on each use, so every pass asks VehicleManagerMenu for its vehicles again.
    /// </summary>
    private IEnumerable<VehicleOne> AllVehicles =>
        Enum.GetValues<Config.VehicleTypeEnum>().SelectMany(VehicleManagerMenu.GetAllVehicle);

    public void RefreshUIMenu()
    {
        // A mission counts as completed once at least one star is stored for it. Only the first
        // NbMission ids are looked at, so the count cannot exceed the total shown beside it.
        var completed = myGunOfficerMenu
            .AllMissionsId.Take(Config.NbMission)
            .Count(id => Settings.GetInt(MissionOne.StarsKeyOf(id)) > 0);
        // Integer division gives whole tiers: 4500 points make tier 2, which ShowTier displays as
        // 3 because tiers count from 0. The clamp keeps points beyond the top tier from running
        // past the end of AllRank.
        var tier = Math.Clamp(Config.RANK / PointsPerTier, 0, RankManager.TopTier);
        UnlockVehiclesByTime();

        txtCashMenu.Text = txtCash.Text = Earnings.CoinsText;
        txtStarsMenu.Text = txtStars.Text = $"{Config.STARS} / {Config.NbStars}";
        txtShootingScore.Text = Settings.GetInt(ShootingTraining.BestScoreKey).ToString();
        txtMission.Text = $"Missions Completed: <color=lime> {completed} / {Config.NbMission}</color>";
        txtBonusstars.Text =
            $"Hidden Stars: <color=orange>{Earnings.HiddenStarsFound} / {Earnings.HiddenStarCount}</color>";
        ShowTier(tier);
        ShowProgress(tier, completed);
    }

    private static string Tally(string name, int count, int total) => $"{name}: <color=#35AAE5>{count}/{total}</color>";

    private void ShowTier(int tier)
    {
        (imgRank.Sprite, txtRank.Text) = (AllRank[tier].img, AllRank[tier].name);
        txtStatRank.Text = $"{tier + 1} / {RankManager.TopTier + 1}";
        txtLoadingRank.Text = $"Rank: <color=orange>{AllRank[tier].name}</color>";
        Objective.SetActive(tier < RankManager.TopTier);
        Congrats.SetActive(tier == RankManager.TopTier);
    }

    private void ShowProgress(int tier, int completed)
    {
        var vehicles = AllVehicles.Count();
        var tools = Enum.GetValues<Config.WeaponEnum>().Count(tool => tool != Config.WeaponEnum.None);
        txtStatVehicles.Text = Tally("Vehicles", vehicles, vehicles);
        txtStatGuns.Text = Tally("Guns", tools, tools);
        txtStatMission.Text = Tally("Missions", completed, Config.NbMission);
        txtStatStars.Text = Tally("Stars", Config.STARS, Config.NbStars);

        // Each term is a share from 0 to 1. The casts matter, since integer division would give 0
        // until a part is complete, and the three totals must be above zero.
        var earned =
            (float)tier / RankManager.TopTier
            + (float)completed / Config.NbMission
            + (float)Config.STARS / Config.NbStars;
        // With nothing earned this is 3 / 6, so a new player starts at 50%. Shares of 0.5, 0.25
        // and 0.25 add up to 1 and give 4 / 6, about 67%.
        var share = (CompleteParts + earned) / ProgressParts;
        txtStatComptleted.Text = $"Progress: <color=#6A6A6A>{(100 * share).Format()}%</color>";
        sliderStatComptleted.Fill = share;
    }

    private void UnlockVehiclesByTime()
    {
        // The days keep their fraction and the comparison below is strict: an UnlockValue of 3
        // opens the vehicle only after more than 72 hours. The flag is only ever set here, not
        // cleared.
        var days = (FirstLaunchStamp.Now - FirstLaunchStamp.Read()) / SecondsPerDay;
        foreach (var record in AllVehicles)
            if (record.UnlockType == Config.UnlockTypeEnum.Time && days > record.UnlockValue)
                Settings.SetInt($"vehicle-{record.GetID()}", 1);
    }
}
