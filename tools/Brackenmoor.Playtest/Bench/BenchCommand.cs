using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Brackenmoor.Desktop.Host;

namespace Brackenmoor.Playtest.Bench;

/// <summary>The command that measures the game's speed on fixed routes.</summary>
public static class BenchCommand
{
    private const int BytesPerMegabyte = 1 << 20;

    // The rate that the game must at least hold, so that each timed frame carries a true share of the simulation.
    private const float FrameSeconds = 1f / 30f;

    private static readonly string[] Tiers = ["low", "medium", "high"];

    public static Command Create()
    {
        var json = new Option<string>("--json")
        {
            Description = "Also writes the figures to this file.",
            HelpName = "FILE",
        };
        var only = new PrefixOption("routes");
        var shots = new Option<string>("--shots")
        {
            Description = "Saves each route's last frame in this folder.",
            HelpName = "DIR",
        };
        var tier = new Option<string>("--tier")
        {
            Description = "The quality tier.",
            DefaultValueFactory = _ => Tiers[1],
        }.AcceptOnlyFromAmong(Tiers);
        var size = new WindowSizeOption();
        var command = new Command("bench", "Measures frame times, geometry, allocation, loading and memory.")
        {
            json,
            only,
            shots,
            tier,
            size,
        };
        command.SetAction(parsed =>
        {
            using var window = Session.OpenWindow(parsed.GetValue(size));
            var routes = Catalogue
                .Of<BenchRoute>()
                .FindAll(route => route.Name.StartsWith(parsed.GetValue(only) ?? ""));
            var report = Run(routes, parsed.GetRequiredValue(tier), parsed.GetValue(shots));
            Console.WriteLine(
                $"{report.Graphics}: menu {report.MenuSeconds:0.0} s after the start, walking {report.WalkingSeconds:0.0} s "
                    + $"after Play, world in {report.WorldLoadSeconds:0.0} s, peak memory {report.PeakMegabytes} MB"
            );
            if (parsed.GetValue(json) is { } path)
                File.WriteAllText(
                    path,
                    JsonSerializer.Serialize(
                        report,
                        new JsonSerializerOptions(JsonSerializerDefaults.Web) { WriteIndented = true }
                    )
                );
        });
        return command;
    }

    private static Report Run(List<BenchRoute> routes, string tier, string? shots)
    {
        Session.FrameSeconds = FrameSeconds;
        var (menuSeconds, walkingSeconds) = MeasureStartUp();
        var figures = new List<RouteFigures>();
        double? loadSeconds = null;
        foreach (var route in routes)
        {
            var loading = Stopwatch.StartNew();
            var player = EnterWorld(Array.IndexOf(Tiers, tier) + ManageQuality.LowTier);
            loadSeconds ??= loading.Elapsed.TotalSeconds;
            route.Prepare(player);

            // The first frame uploads all that is in view and compiles its shaders, which play does behind a fade.
            Session.Photograph();
            GC.Collect();
            figures.Add(FrameMeter.Measure(route.Name, () => route.Play(player)));
            Console.WriteLine(figures[^1]);
            if (shots is not null)
                PngFile.Save(Session.Photograph(), Path.Combine(shots, $"bench-{route.Name}.png"));
        }
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / BytesPerMegabyte;
        return new(
            Device.GraphicsName,
            tier,
            Screen.Width,
            Screen.Height,
            menuSeconds,
            walkingSeconds,
            loadSeconds ?? 0,
            peak,
            figures
        );
    }

    /// <summary>
    /// How long a player waits, drawing every frame as the window does: from the process's start to the main menu, and
    /// from pressing Play, through the loading page's Go, to walking in the world. The player has had the first-day tour,
    /// whose greeting would otherwise be counted as waiting.
    /// </summary>
    private static (double Menu, double Walking) MeasureStartUp()
    {
        static void Draw()
        {
            Session.Window!.Show();
        }

        Session.StartAfresh();
        PreparedSave.Write(missionsWon: 0);
        Session.Stepped += Draw;
        try
        {
            GameContent.Start();
            var player = new Pilot().UntilShown("Play");
            var menu = Device.UtcNow - Process.GetCurrentProcess().StartTime.ToUniversalTime();
            var playing = Stopwatch.StartNew();
            player.EnterWorld();
            return (Math.Round(menu.TotalSeconds, 1), Math.Round(playing.Elapsed.TotalSeconds, 1));
        }
        finally
        {
            Session.Stepped -= Draw;
        }
    }

    private static Pilot EnterWorld(int quality)
    {
        Session.StartAfresh();
        PreparedSave.Write(missionsWon: 0);
        Settings.SetInt(StoredKeys.Quality, quality);
        return new Pilot().StartInWorld();
    }

    private sealed record Report(
        string Graphics,
        string Tier,
        int Width,
        int Height,
        double MenuSeconds,
        double WalkingSeconds,
        double WorldLoadSeconds,
        long PeakMegabytes,
        List<RouteFigures> Routes
    );
}
