/*
 * Waits for the analytics start to end, whether it worked or not, then reports a new or returning
 * player to the statistics server and stores the answer in Config.PubHz. OnCreated subscribes to
 * FirebaseManager.instance, which must exist by then; the handler starts GetList, which waits a
 * second, downloads and reads the frequency.
 */
using System.Globalization;

namespace Brackenmoor.Game.Services.Analytics;

/// <summary>Tells the statistics server of the launch, once a run, and takes the interstitial frequency from its answer.</summary>
public sealed class STATKX_Manager : Component
{
    private const string LaunchedKey = "FirstLaunchKX";
    private const float DelaySeconds = 1f;

    public string GameId { get; init; } = "brackenmoor";
    public bool isDebug { get; init; }

    /// <summary>The frequency, 1 to 4, on an answer's first line.</summary>
    public static int? ReadFrequency(string answer) =>
        int.TryParse(answer.Split('\n')[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
        && value is >= 1 and <= 4
            ? value
            : null;

    protected override void OnCreated()
    {
        Config.RefreshMemoryClass();
        FirebaseManager.instance.OnFirebaseInitialisationDone += FirebaseInitialiseDone;
    }

    private void FirebaseInitialiseDone()
    {
        // Read before it is written, or a first launch would count as a visit. The flag is set
        // even if no server is configured or the request fails later.
        var isNewPlayer = Settings.GetInt(LaunchedKey) == 0;
        Settings.SetInt(LaunchedKey, 1);
        if (ServiceSettings.Current.StatisticsServer is not "" and var server)
            Run(GetList($"{server}/heli/version.php?do={(isNewPlayer ? "new" : "visit")}&type={GameId}", isNewPlayer));
    }

    private IEnumerator<Wait> GetList(string uri, bool isNewPlayer)
    {
        yield return Wait.RealSeconds(DelaySeconds);
        var request = new Download(Download.Secure(uri));
        yield return request.Completion;

        ShowInfo(request.Error is null ? $"OK - NewPlayer : {isNewPlayer}" : $"Error : {request.Error}");
        // An answer of "3" followed by more lines sets 3; "5", "0" or text leaves PubHz as it was.
        if (ReadFrequency(request.Text) is not { } frequency)
            yield break;
        Config.PubHz = frequency;
        ShowInfo($"STATKX_Manager : PubHZ = {frequency}");
    }

    private void ShowInfo(string message)
    {
        if (isDebug)
            Log.Info($"STATKX_Manager {message}");
    }
}
