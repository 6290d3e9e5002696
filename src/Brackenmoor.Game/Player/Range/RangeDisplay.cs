/*
 * Writes time and score to the labels and switches the two panels. ShootingTraining drives it:
 * Hide clears the last result, ShowSeries follows in each frame of a series, and ShowResult comes
 * at its end.
 */
namespace Brackenmoor.Game.Player.Range;

/// <summary>The practice range's read-outs during a series, and its result panel.</summary>
public sealed class RangeDisplay
{
    /// <summary>
    /// The score now on the labels. It is null before the first ShowSeries, so even a score of 0
    /// and 0 gets written.
    /// </summary>
    private RangeScore? _shown;

    public required TypedBanner Banner { get; init; }
    public required SceneObject ShootingTrainUI { get; init; }
    public required Label TimeleftText { get; init; }
    public required Label NbSucessShootText { get; init; }
    public required Label NbMissShootText { get; init; }
    public required SceneObject FinishCanvas { get; init; }
    public required Label ResultScore { get; init; }
    public required Label ResultKills { get; init; }
    public required Label ResultMiss { get; init; }
    public required Label ResultRatio { get; init; }
    public required Label ResultBestScore { get; init; }

    public void ShowSeries(float secondsLeft, RangeScore score)
    {
        ShootingTrainUI.SetActive(true);
        TimeleftText.Text = Utils.FormatMiliSeconds(secondsLeft);
        // Scores compare by value, so the two counts are formatted only when one has changed,
        // while the time is written on each call.
        if (score != _shown)
            (_shown, NbSucessShootText.Text, NbMissShootText.Text) = (score, $"{score.Hits}", $"{score.Misses}");
    }

    /// <summary>
    /// Leaves the series read-outs on; they go with Hide.
    /// </summary>
    public void ShowResult(RangeScore score, int best)
    {
        (ResultKills.Text, ResultMiss.Text, ResultRatio.Text) = ($"{score.Hits}", $"{score.Misses}", score.Ratio);
        (ResultScore.Text, ResultBestScore.Text) = ($"{score.Points}", $"{best}");
        FinishCanvas.SetActive(true);
    }

    public void Hide()
    {
        Banner.Hide();
        ShootingTrainUI.SetActive(false);
        FinishCanvas.SetActive(false);
    }
}
