/*
 * Measures the frame rate over two separate intervals, one for the text and one for the watchdog.
 * OnFrame feeds both; after enough slow samples in a row the watchdog switches itself off, records
 * the drop and calls ShowCheckFpsDialog, which pauses the game, applies the low quality button and
 * resumes in the same call.
 */
namespace Brackenmoor.Game.Ui.Developer;

/// <summary>The frame-rate display, and the watchdog that drops to the low graphics tier when play stays slow.</summary>
public sealed class Fps : Component
{
    private const float DisplaySeconds = 1;

    /// <summary>
    /// Sample changes the struct in place, so these two fields must not become readonly, or each
    /// call would count on a discarded copy.
    /// </summary>
    private FrameCount _watched;
    private FrameCount _displayed;
    private int _samplesInRowBelowFpsThreshold;

    public required Label txtFPS { get; init; }
    public int constLowFps { get; init; } = 24;

    /// <summary>Real seconds to a sample.</summary>
    public float constFpsSampleInterval { get; init; } = 5;
    public int samplesBelowThresholdToTrigger { get; init; } = 3;

    private static bool IsDisplayed => Config.DEBUG || Config.FPS_SHOW;

    /// <summary>
    /// While this is false the watched count is paused, not cleared: a part-filled sample and the
    /// row of slow ones carry on afterwards.
    /// </summary>
    private static bool IsWatching =>
        Config.checkLowFps
        && Config.Quality >= 0
        && Config.Step == GamePhase.Playing
        && Config.MyAirplaneMaps.IfPresent() is { hasSpawnedMapObjects: true };

    /// <summary>Opens the dialog and answers it at once, so that the player is not interrupted.</summary>
    public void ShowCheckFpsDialog()
    {
        Config.Step = GamePhase.LowFrameRate;
        Config.MyManageDialog.showPauseLowFps(true);
        Listener.IsPaused = true;
        Clock.Scale = 0;
        onClick_FpsIncreasePerf();
    }

    public void onClick_FpsIncreasePerf()
    {
        Config.MyManageDialog.pauseMenu.OnClickQualityUp(PauseGui.LowQualityButton);
        HideCheckFpsDialog();
    }

    public void onClick_FpsNo() => HideCheckFpsDialog();

    public void HideCheckFpsDialog()
    {
        Config.Step = GamePhase.Ready;
        Config.MyManageDialog.showPauseLowFps(false);
        ScreenSound.Resume();
        Config.MyControl.ResetPlayerInput(false);
        Config.SetTimeScale(1);
    }

    protected override void OnCreated() => txtFPS.Show(IsDisplayed);

    protected override void OnFrame()
    {
        if (IsDisplayed && _displayed.Sample(DisplaySeconds) is { } shownRate)
            txtFPS.Text = $"FPS: {Maths.RoundToInt(shownRate)}";
        if (!IsWatching || _watched.Sample(constFpsSampleInterval) is not { } rate)
            return;

        // By default 110 frames in 5 seconds give 22, which counts as slow, while exactly 24 ends
        // the row. Three in a row take at least 15 seconds of watched play.
        _samplesInRowBelowFpsThreshold = rate < constLowFps ? _samplesInRowBelowFpsThreshold + 1 : 0;
        if (_samplesInRowBelowFpsThreshold < samplesBelowThresholdToTrigger)
            return;
        // Cleared before the dialog opens, so the watchdog does not fire again on later samples.
        Config.checkLowFps = false;
        Settings.SetInt(StoredKeys.LowFrameRateDrops, Settings.GetInt(StoredKeys.LowFrameRateDrops) + 1);
        ShowCheckFpsDialog();
    }

    private struct FrameCount
    {
        private int _frames;
        private float _seconds;

        /// <summary>Counts this frame. Once the interval is full it returns the frame rate and starts again.</summary>
        public float? Sample(float intervalSeconds)
        {
            _frames++;
            _seconds += Clock.RealDelta;
            if (_seconds < intervalSeconds)
                return null;
            // Divides by the time really elapsed, as the last frame usually overshoots the
            // interval: 101 frames in 5.05 seconds give 20.
            var rate = _frames / _seconds;
            this = default;
            return rate;
        }
    }
}
