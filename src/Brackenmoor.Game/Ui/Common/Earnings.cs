namespace Brackenmoor.Game.Ui.Common;

/// <summary>The player's coins and stars, as the screens pay and show them.</summary>
public static class Earnings
{
    /// <summary>The hidden stars that lie about the island.</summary>
    public const int HiddenStarCount = 90;

    public static int HiddenStarsFound => Settings.GetInt(StoredKeys.HiddenStarsFound);

    public static string CoinsText => Utils.FormatSpaceNumber(Config.COINS);

    public static string StarsText => $"<sprite=9 tint=1> {Config.STARS} / {Config.NbStars}";

    /// <summary>Adds coins and saves at once.</summary>
    public static void AddCoins(int amount)
    {
        Config.COINS += amount;
        Settings.SetInt(StoredKeys.Coins, Config.COINS);
        Settings.Save();
    }
}
