namespace Brackenmoor.Framework.Hosting;

/// <summary>The system's web browser.</summary>
public static class Browser
{
    /// <summary>Shows a page and tells whether that worked. A host that has a desktop sets it.</summary>
    public static Func<Uri, bool>? Launcher { get; set; }

    /// <summary>Opens a web address. Anything else is refused, since the shell would run it.</summary>
    public static bool Open(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page)
        && page.Scheme is "http" or "https"
        && Launcher?.Invoke(page) == true;
}
