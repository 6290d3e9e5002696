namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// Goes through every screen, the HUD of each vehicle and each phase of every mission, and lays each out at window
/// sizes of several shapes. A canvas scales from a height of 720, so a wider or squarer window gives it another width,
/// and that is where texts leave their panels and panels run into each other.
/// </summary>
public sealed class LayoutLint : Lint
{
    private static readonly (int Width, int Height)[] Sizes =
    [
        (1280, 720),
        (800, 600),
        (1280, 1024),
        (2560, 1080),
        (2560, 1440),
    ];

    public override IEnumerable<string> Faults()
    {
        var found = new Dictionary<string, List<string>>();
        var (width, height) = (Screen.Width, Screen.Height);
        try
        {
            new LayoutTour(moment => Look(moment, found)).Run();
        }
        finally
        {
            Screen.Resize(width, height);
            LayoutTour.ReturnToWorld();
        }
        return found.Select(fault => $"{fault.Key}, at {string.Join(", ", fault.Value)}");
    }

    /// <summary>Lays the screen out at each size, a frame at a time for whatever places itself as it runs.</summary>
    private static void Look(string moment, Dictionary<string, List<string>> found)
    {
        foreach (var (width, height) in Sizes)
        {
            Screen.Resize(width, height);
            Session.Step();
            foreach (var fault in ScreenLayout.Read().Faults().Distinct())
            {
                var key = $"{moment}: {fault}";
                if (!found.TryGetValue(key, out var sizes))
                    found[key] = sizes = [];
                sizes.Add($"{width} x {height}");
            }
        }
        Screen.Resize(Sizes[0].Width, Sizes[0].Height);
        Session.Step();
    }
}
