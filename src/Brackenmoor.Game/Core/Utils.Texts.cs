using System.Globalization;

namespace Brackenmoor.Game.Core;

// Numbers and times as the player reads them.
public static partial class Utils
{
    private static readonly NumberFormatInfo SpacedGroups = new() { NumberGroupSeparator = " " };

    /// <summary>A place in a race, such as "2nd".</summary>
    public static string NbToPos(int nb) =>
        nb switch
        {
            0 => "0",
            1 => "1st",
            2 => "2nd",
            3 => "3rd",
            _ => $"{nb}th",
        };

    /// <summary>Minutes and seconds, such as "02:05".</summary>
    public static string FormatSeconds(float elapsed)
    {
        var seconds = Hundredths(elapsed) / 100;
        return $"{seconds / 60:00}:{seconds % 60:00}";
    }

    /// <summary>The seconds within the minute and the hundredths, such as "05.50".</summary>
    public static string FormatMiliSeconds(float elapsed)
    {
        var hundredths = Hundredths(elapsed);
        return $"{hundredths / 100 % 60:00}.{hundredths % 100:00}";
    }

    /// <summary>A number in groups of three digits, such as "1 234 567".</summary>
    public static string FormatSpaceNumber(int number) => number.ToString("N0", SpacedGroups);

    /// <summary>Writes a diagnostic line stamped with the game time.</summary>
    public static void Log(string msg) => Framework.Hosting.Log.Info($"{Clock.Time} : {msg}");

    private static int Hundredths(float seconds) => (int)(ZeroSup(seconds) * 100f);
}
