namespace Brackenmoor.Playtest.Shell;

/// <summary>The stored settings of a player who has been playing for a while.</summary>
public static class PreparedSave
{
    private const int StarsForAWin = 3;

    /// <summary>Marks the first-day tour as done and the first so many missions of the roster as won.</summary>
    public static void Write(int missionsWon)
    {
        Settings.SetInt(PoliceDepartmentScene.VisitsKey, 1);
        Settings.SetInt(StoredKeys.Stars, missionsWon * StarsForAWin);
        foreach (var id in Roster.Ids.Take(missionsWon))
            Settings.SetInt(MissionOne.StarsKeyOf(id), StarsForAWin);
    }

    /// <summary>Some way into the campaign, with coins and rank points for the screens to show.</summary>
    public static void WriteVeteran()
    {
        Write(missionsWon: 6);
        Settings.SetInt(StoredKeys.Coins, 24350);
        Settings.SetInt(StoredKeys.Rank, 9700);
        Settings.SetInt(StoredKeys.HighestRank, 10200);
        Settings.SetInt("lastrankshow", 7600);
    }
}
