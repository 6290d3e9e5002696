/*
 * Hits only lower Health and start the arrow, crack and sound; their outcome is settled in
 * OnFrame. While the game is being played and the character lives, each frame heals, redraws the
 * bar and blood frame, and then either kills the character at zero or considers the low-health
 * tip. The arrow and the crack fade through the same Flash routine, and the arrow is turned for as
 * long as its routine runs.
 */
namespace Brackenmoor.Game.Player.Health;

/// <summary>The health of the player on foot: hits take it away, a rest brings it back, and at 0 the character dies.</summary>
public sealed partial class HealthManager : Component
{
    public const float FullHealth = 100f;

    private const float FrameHealth = 80f;
    private const float FadeInRate = 6f;
    private const float FadeOutRate = 2f;
    private const float ArrowHoldSeconds = 1.5f;
    private const float ImpactHoldSeconds = 2.5f;

    private Routine? _arrow;
    private Routine? _impact;

    public required HealthUI myHealthUI { get; init; }
    public required SoundSource audioBallImpact { get; init; }
    public required SoundClip[] clipBallImpacts { get; init; }
    public required SoundClip[] clipVehicleImpacts { get; init; }
    public float RegenPerSec { get; init; } = 10f;
    public float DelayBeforeRegen { get; init; } = 1f;

    /// <summary>The tint of the frame when it first appears.</summary>
    public Colour colorAlpha0 { get; init; } = Colour.White.WithAlpha(0f);

    /// <summary>The tint of the frame at death.</summary>
    public Colour colorAlpha1 { get; init; } = Colour.White.WithAlpha(0.7f);

    public float Health { get; private set; } = FullHealth;
    public float DelayBeforeRegenTime { get; private set; }

    /// <summary>Where the last hit that had a direction came from.</summary>
    public Vector3 ShootPos { get; private set; }

    /// <summary>A hit; one from the zero vector has no direction.</summary>
    public void SetNewInjury(Vector3 shootPos, float damage)
    {
        // Each hit restarts the full wait, so healing begins only after DelayBeforeRegen seconds
        // without one. Health is not clamped here and may drop below 0.
        DelayBeforeRegenTime = DelayBeforeRegen;
        Health -= damage;
        // A hit without a direction leaves ShootPos and an arrow already showing as they are.
        if (shootPos != Vector3.Zero)
        {
            ShootPos = shootPos;
            // Two routines on one image would both write its opacity, so the old one stops before
            // the new one starts.
            _arrow?.Stop();
            _arrow = Run(Flash(myHealthUI.IndicatorRect, myHealthUI.IndicatorImage, ArrowHoldSeconds));
        }
        if (!audioBallImpact.IsPlaying)
            audioBallImpact.PlayAny(clipBallImpacts);
    }

    /// <summary>Shows a crack somewhere on the screen.</summary>
    public void SetNewImpact()
    {
        var (mark, rng) = (myHealthUI.ImpactImage, Rng.Shared);
        mark.Sprite = rng.Pick(myHealthUI.AllImpacts);
        (mark.Offset, mark.Angle) = (new(rng.Range(-300, 300), rng.Range(-200, 200)), rng.Range(-80, 80));
        audioBallImpact.PlayAny(clipVehicleImpacts);
        _impact?.Stop();
        _impact = Run(Flash(mark, mark, ImpactHoldSeconds));
    }

    public void ForceKill()
    {
        Health = 0f;
        ShowHealth();
    }

    public void Reset()
    {
        Health = FullHealth;
        _arrow?.Stop();
        // A stopped Flash never reaches its own last step, so the arrow has to be hidden here.
        myHealthUI.IndicatorRect.Show(false);
        ShowHealth();
    }

    public void OnClickDebugBloodUI() => SetNewInjury(Vector3.Zero, 10f);

    public static void OnClickDebugForceKill() => Config.MyCharacter.InputKill(0f);

    protected override void OnCreated()
    {
        Config.MyHealth = this;
        TutoHealthCount = Settings.GetInt(TipKey);
        Reset();
    }

    protected override void OnFrame()
    {
        if (
            Config.Step != GamePhase.Playing
            || Config.MyCharacter.IfPresent() is not { Status: not Character.StatusEnum.Dead }
        )
            return;
        // Healing comes before the death test. The wait that a hit has just set keeps a fatal hit
        // from being healed above 0 first.
        Regenerate();
        ShowHealth();
        if (Health <= 0f)
        {
            // Fire has no text of its own, and an earlier loss's must not stand in for it.
            Config.MyAirplaneMaps.LostExplication = "";
            Config.MyCharacter.InputKill(0f);
            return;
        }
        OfferTip();
        if (_arrow is { IsRunning: true })
            PointArrow();
    }

    /// <summary>
    /// Fades in over about 0.17 seconds (1 / 6), holds, then fades out over 0.5 (1 / 2). An arrow
    /// held for 1.5 seconds thus lasts about 2.2.
    /// </summary>
    private static IEnumerator<Wait> Flash(Widget holder, Image image, float holdSeconds)
    {
        holder.Show(true);
        for (
            image.Opacity = 0f;
            image.Opacity < 1f;
            image.Opacity = MathF.Min(1f, image.Opacity + FadeInRate * Clock.Delta)
        )
            yield return Wait.Frame;
        yield return Wait.Seconds(holdSeconds);
        for (; image.Opacity > 0f; image.Opacity -= FadeOutRate * Clock.Delta)
            yield return Wait.Frame;
        holder.Show(false);
    }

    /// <summary>
    /// Waits or heals in a frame, not both. At the default rates a hit of 30 from full health is
    /// gone after about 4 seconds: 1 waiting, 3 healing.
    /// </summary>
    private void Regenerate()
    {
        if (DelayBeforeRegenTime > 0f)
            DelayBeforeRegenTime = MathF.Max(0f, DelayBeforeRegenTime - Clock.Delta);
        else
            Health = MathF.Min(FullHealth, Health + RegenPerSec * Clock.Delta);
    }

    private void ShowHealth()
    {
        myHealthUI.HealtBar.Fill = Health / FullHealth;
        myHealthUI.BloodFrame.Show(Health <= FrameHealth);
        // The tint strengthens as health falls: with the default colours alpha is 0 at 80 health,
        // 0.35 at 40 and 0.7 at 0.
        myHealthUI.BloodFrame.Colour = Colour.Lerp(colorAlpha1, colorAlpha0, Health / FrameHealth);
    }

    private void PointArrow()
    {
        var camera = Config.MyCameraTransform;
        // Both directions are flattened, so height does not matter and a source straight ahead
        // gives 0. Run each frame, this keeps the arrow on the source as the camera turns.
        myHealthUI.IndicatorRect.Angle = Vectors.SignedAngle(
            (ShootPos - camera.Position).Flat(),
            camera.Forward.Flat(),
            Vectors.Up
        );
    }
}
