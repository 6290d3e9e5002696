/*
 * Gives each derived test the temporary folder as its settings store, fresh service settings and a
 * launcher that records links instead of opening them. This is in place before the derived
 * constructor's body runs, and Dispose resets the launcher and the service settings because both
 * are static.
 */
namespace Brackenmoor.Tests.Game.Services;

/// <summary>A test of the services, on a data folder of its own and with no browser.</summary>
public abstract class ServicesTest : EngineTest
{
    protected ServicesTest()
    {
        Settings.Open(TempFolder);
        ServiceSettings.Current = new();
        Browser.Launcher = link =>
        {
            OpenedLinks.Add(link.AbsoluteUri);
            return true;
        };
    }

    protected List<string> OpenedLinks { get; } = [];
    protected string Analytics => File.ReadAllText(Path.Combine(TempFolder, AnalyticsFile.FileName));

    public override void Dispose()
    {
        (Browser.Launcher, ServiceSettings.Current) = (null, new());
        base.Dispose();
    }

    protected static void StartServices() => Stage.Spawn(ThirdParty.Build());

    /// <summary>Runs frames until other threads have brought something about.</summary>
    protected static void Await(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // The polling thread has to run the frames itself, or work handed back to the
                    // game would not move on while it waits.
                    RunFrames();
                    return condition();
                },
                TimeSpan.FromSeconds(60)
            )
        );

    protected static void Click(Control control)
    {
        Mouse.ReportPosition(control.ScreenCentre);
        Mouse.Report(MouseButton.Left, true);
        Mouse.Report(MouseButton.Left, false);
        RunFrames(4);
    }
}
