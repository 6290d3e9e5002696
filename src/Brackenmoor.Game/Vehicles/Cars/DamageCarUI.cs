/*
 * Shows a gauge for one change of reading: Show wakes the owner and starts Slide, which fills and
 * colours the bar, then hides the owner.
 */
namespace Brackenmoor.Game.Vehicles.Cars;

/// <summary>A gauge that appears, slides from one reading to another and hides again.</summary>
public sealed class DamageCarUI : Component
{
    private const float LeadInSeconds = 0.2f;
    private const float HoldSeconds = 1f;

    public required Gradient myGradient { get; init; }
    public required Image Fill { get; init; }

    public void Show(float fromF, float toF)
    {
        Owner.SetActive(true);
        // Drops a slide still running, whose last step would otherwise hide the gauge halfway
        // through this one.
        StopRoutines();
        Run(Slide(fromF, toF));
    }

    private IEnumerator<Wait> Slide(float from, float to)
    {
        SetFill(from);
        if (Owner.Get<SoundSource>() is { IsPlaying: false } sound)
            sound.Play();
        yield return Wait.Seconds(LeadInSeconds);
        for (var progress = 0f; progress < 1f; progress += Clock.Delta)
        {
            SetFill(Maths.Lerp(from, to, progress));
            yield return Wait.Frame;
        }
        // The loop stops short of the end value, so this sets it exactly.
        SetFill(to);
        yield return Wait.Seconds(HoldSeconds);
        Owner.SetActive(false);
    }

    private void SetFill(float amount) => (Fill.Fill, Fill.Colour) = (amount, myGradient.Evaluate(amount));
}
