namespace Brackenmoor.Game.Core;

/// <summary>What is decided for each build, in Directory.Build.props, and read from the program's runtime configuration.</summary>
public static class BuildSettings
{
    /// <summary>Opens the developer page. An empty one keeps that page shut.</summary>
    public static string DeveloperPassword => Read("DeveloperPassword");

    // The publisher's pages.
    public static string FacebookPage => Read("FacebookPage");
    public static string YouTubePage => Read("YouTubePage");
    public static string InstagramPage => Read("InstagramPage");

    private static string Read(string name) => AppContext.GetData($"Brackenmoor.{name}") as string ?? "";
}
