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
    private const float TipDelaySeconds = 0.3f;
    private const float TipRealSeconds = 6f;
    private const float HeldLineSeconds = 20f;

    private Routine? _instruction;

    public required SceneObject CanvasInstruction { get; init; }
    public required Label InstructionText { get; init; }
    public required SoundSource audioType { get; init; }

    /// <summary>While this line shows, the mission's own gives way to it.</summary>
    public bool isHealthInstruction => CanvasInstruction.IsActiveSelf;

    /// <summary>How often the tip has ever been shown.</summary>
    public int TutoHealthCount { get; private set; }
    public float LastTimeTutoHealth { get; private set; } = -120f;

    public void OnClickDebugShowTuto() => Run(TutoLowHP());

    /// <summary>Types a line in real time, and hides it some seconds after its last letter (20 when 0).</summary>
    public void SetInstruction(string msg, float time, float delay)
    {
        StopInstruction();
        _instruction = Run(Instruct(msg, time == 0f ? HeldLineSeconds : time, delay));
    }

    public void StopInstruction()
    {
        _instruction?.Stop();
        audioType.Stop();
        CanvasInstruction.SetActive(false);
    }

    private IEnumerator<Wait> Instruct(string message, float seconds, float delay)
    {
        var typewriter = new Typewriter(InstructionText, audioType);
        typewriter.Start(message);
        CanvasInstruction.SetActive(true);
        yield return Wait.RealSeconds(delay);
        while (typewriter.Type(Clock.RealDelta))
            yield return Wait.Frame;
        yield return Wait.RealSeconds(seconds);
        StopInstruction();
    }

    private IEnumerator<Wait> TutoLowHP()
    {
        Config.SetTimeScale(Config.SlowMotionScale);
        Config.MyAirplaneMaps.audioCameraSlow.Play();

        // The missions' banners type in game time, and in slow motion would not get through the first sentence.
        SetInstruction(TipText, 0f, TipDelaySeconds);
        yield return Wait.RealSeconds(TipRealSeconds);

        Config.MyControl.TutoHealth.IfPresent()?.SetActive(false);
        StopInstruction();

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
