/*
 * Shows a countdown while the start button is held and marks EngineOn when it reaches zero.
 * OnEnabled works out the time from the aircraft's engine, Hold starts or abandons the count, and
 * OnFrame runs it down.
 */
namespace Brackenmoor.Game.Vehicles.Instruments;

/// <summary>Counts down, in the start hint, how long the start button must still be held.</summary>
public sealed class EngineTuto : Component
{
    // The spool lags behind the button.
    private const float LagFactor = 1.3f;
    private const float DefaultSeconds = 3f;

    private int _shownSeconds;

    public required Label TutoHoldText { get; init; }
    public float TutoHoldSec { get; private set; }
    public float timeToStart { get; private set; }

    /// <summary>Whether the countdown has run out.</summary>
    public bool EngineOn { get; private set; }

    public void ShowDefault()
    {
        (EngineOn, TutoHoldSec) = (false, 0f);
        ShowSeconds(timeToStart);
    }

    /// <summary>
    /// Letting go early starts the count over; once it has run out, letting go changes nothing.
    /// </summary>
    public void Hold(bool on)
    {
        if (on)
            TutoHoldSec = timeToStart;
        else if (!EngineOn)
            ShowDefault();
    }

    protected override void OnEnabled()
    {
        timeToStart = Config.MyControl.MyAircraft.IfPresent()?.MyEngine is { } motor
            ? motor.maxTimeToStart * motor.seuilRatioToStart * LagFactor
            : DefaultSeconds;
        ShowDefault();
    }

    protected override void OnFrame()
    {
        if (TutoHoldSec <= 0f)
            return;

        TutoHoldSec = Utils.ZeroSup(TutoHoldSec - Clock.Delta);
        EngineOn = TutoHoldSec == 0f;
        ShowSeconds(TutoHoldSec);
    }

    private void ShowSeconds(float seconds)
    {
        // Rounding up keeps the last second on show until the count is really zero: 0.2 still
        // reads 1 sec.
        var whole = Maths.CeilingToInt(seconds);
        if (whole != _shownSeconds)
            TutoHoldText.Text =
                whole > 0 ? $"Hold for <color=orange>{whole} sec</color>" : "<color=lime>Engine ON</color>";
        _shownSeconds = whole;
    }
}
