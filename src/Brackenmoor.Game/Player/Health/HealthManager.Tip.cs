namespace Brackenmoor.Game.Player.Health;

// The tip that slows the game down the first few times health runs low.
public sealed partial class HealthManager
{
    private const string TipKey = "TutoHealth";
    private const string TipText =
        "Your <color=orange>Health is Low</color>. Get away from the <color=lime>fire</color> to recover Health Point";

    private const float TipHealth = 75f;
    private const int TipShowings = 3;
    private const float TipGapSeconds = 30f;
    private const float TipTimeScale = 0.22f;
    private const float TipDelaySeconds = 0.3f;
    private const float TipRealSeconds = 6f;

    /// <summary>How often the tip has ever been shown.</summary>
    public int TutoHealthCount { get; private set; }
    public float LastTimeTutoHealth { get; private set; } = -120f;

    public void OnClickDebugShowTuto() => Run(TutoLowHP());

    private static IEnumerator<Wait> TutoLowHP()
    {
        Config.SetTimeScale(TipTimeScale);
        Config.MyAirplaneMaps.audioCameraSlow.Play();
        GameManager_QRB.Instruct(TipText, 0f, TipDelaySeconds);
        yield return Wait.RealSeconds(TipRealSeconds);

        Config.MyControl.TutoHealth.IfPresent()?.SetActive(false);
        GameManager_QRB.Instruct("", float.Epsilon, 0f);

        // A screen that has stopped time meanwhile restarts it when it closes.
        if (Clock.Scale > 0f)
            Config.SetTimeScale(1f);
    }

    private void OfferTip()
    {
        if (Health > TipHealth || TutoHealthCount >= TipShowings || Clock.Time - LastTimeTutoHealth <= TipGapSeconds)
            return;
        LastTimeTutoHealth = Clock.Time;
        Settings.SetInt(TipKey, ++TutoHealthCount);
        Run(TutoLowHP());
    }
}
