namespace Brackenmoor.Framework.Hosting;

/// <summary>The one way in which the game opens a link.</summary>
public static class Browser
{
    /// <summary>Shows a page and tells whether that worked. A host that has a desktop sets it.</summary>
    public static Func<Uri, bool>? Launcher { get; set; }

    /// <summary>Web addresses and the store's own. A desktop would run anything else as a program.</summary>
    public static bool Accepts(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" or "amzn";

    public static bool Open(string address) => Accepts(address) && Launcher?.Invoke(new(address)) == true;
}
