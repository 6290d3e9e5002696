namespace Brackenmoor.Game.Services;

/// <summary>How the game names itself to stores and servers.</summary>
public static class AppIdentity
{
    public const string ProductName = "Brackenmoor";
    public const string CompanyName = "Velmor";
    public const string PackageId = "com.velmor.brackenmoor";

    public static string Version => typeof(AppIdentity).Assembly.GetName().Version!.ToString(3);
}
