using System.Globalization;

namespace Brackenmoor.Game.Ui.Common;

/// <summary>When the game was first started, in seconds since the beginning of 2015.</summary>
public static class FirstLaunchStamp
{
    private const string Key = "secfirstlaunch";

    private static readonly DateTime Epoch = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static double Now => (Device.UtcNow - Epoch).TotalSeconds;

    /// <summary>The stored stamp. The first call stores the present time.</summary>
    public static double Read()
    {
        if (double.TryParse(Settings.GetString(Key, "0"), CultureInfo.InvariantCulture, out var stamp) && stamp != 0)
            return stamp;
        stamp = Now;
        Settings.SetString(Key, stamp.ToString(CultureInfo.InvariantCulture));
        return stamp;
    }
}
