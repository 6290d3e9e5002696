/*
 * Loads the world in the background while the loading page is up. SelectUi enters the page through
 * EnterLoading, which starts LoadWorld; that animates the page until the load is ready and then
 * offers Go. OnClickPlay leads to EnterWorld, which lets the waiting scene activate.
 */
namespace Brackenmoor.Game.Ui.Menu;

// The loading page, behind which the world is built and held until the player says Go.
public sealed partial class Menu46
{
    public const string WorldSceneName = "FreeFlight";

    private const int FramesBeforeLoad = 5;
    private const float SecondsPerDot = 0.2f;

    private static readonly string[] LoadingTexts = ["LOADING.", "LOADING..", "LOADING..."];

    private SceneLoad? _loadingLevel;

    public Label Loading { get; set; } = null!;
    public Image LoadingBar { get; set; } = null!;
    public SceneObject BtGo { get; set; } = null!;
    public SceneObject BtPleasewait { get; set; } = null!;
    public SceneObject BtHome { get; set; } = null!;

    /// <summary>The Play button.</summary>
    public void OnClickLoading() => ClickTo(ScreenType.Loading);

    /// <summary>The Go button.</summary>
    public void OnClickPlay()
    {
        BtGo.SetActive(false);
        BtHome.SetActive(false);
        BtPleasewait.SetActive(true);
        After(0, EnterWorld);
    }

    public void OnClickPlayAbort()
    {
        // Pending calls are cancelled before the handle is dropped, because EnterWorld takes a
        // null handle as a cue to load the world directly.
        CancelCalls();
        _loadingLevel = null;
        SceneLoader.Load(SceneName);
    }

    private void EnterLoading()
    {
        BtGo.SetActive(false);
        BtPleasewait.SetActive(false);
        Loading.Show(true);
        IAS_Manager.RefreshBanners(IASAdSize.Tall);
        AdEventCaller.ShowLoadingScreenAdBanner();
        txtCash.Text = Earnings.CoinsText;
        // The position is saved before Stop so that EnterMenu can resume the music there. If
        // nothing is playing, the earlier position is kept.
        if (Music.IsPlaying)
            Config.AudioTime = Music.Time;
        Music.Stop();
        Run(LoadWorld());
    }

    private IEnumerator<Wait> LoadWorld()
    {
        var seconds = 0f;
        for (var frame = 0; _loadingLevel is not { Progress: >= SceneLoad.ReadyProgress }; frame++)
        {
            // The first five frames pass without a load, so the page can be drawn before the heavy
            // work begins. Until then the handle is null, which keeps the loop going and the bar
            // at 0.
            if (frame == FramesBeforeLoad)
                _loadingLevel = SceneLoader.LoadInBackground(WorldSceneName);
            // At 0.5 seconds, 0.5 / 0.2 is cut to 2 and shows three dots; at 0.7 it is 3, which
            // wraps to one dot.
            Loading.Text = LoadingTexts[(int)(seconds / SecondsPerDot) % LoadingTexts.Length];
            LoadingBar.Fill = (_loadingLevel?.Progress ?? 0) / SceneLoad.ReadyProgress;
            yield return Wait.Frame;
            seconds += Clock.RealDelta;
        }
        LoadingBar.Fill = 1;
        Loading.Show(false);
        BtGo.SetActive(true);
    }

    private void EnterWorld()
    {
        if (_loadingLevel is not null)
        {
            _loadingLevel.MayActivate = true;
            return;
        }
        Log.Error("loadingLevel was null when preparing for play.. falling back to non-async level load");
        SceneLoader.Load(WorldSceneName);
    }
}
