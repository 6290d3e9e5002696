namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Blinks its renderer between a warning colour and white.</summary>
public sealed class Clignote : Component
{
    private const float WhiteShare = 0.6f;

    private bool _isColoured;

    public bool isWarning { get; set; } = true;
    public required Colour colorWarn { get; init; }

    /// <summary>The seconds for which the colour shows.</summary>
    public float Hz { get; init; } = 1f;

    public void setWarning(bool iswarn)
    {
        isWarning = iswarn;
        CancelCalls();
        if (iswarn)
            Warn1();
        else
            Owner.Require<Renderer>().Tint = Colour.White;
    }

    protected override void OnStarted()
    {
        // A script may have set it blinking already.
        if (!IsCallPending(Warn1))
            Warn1();
    }

    private void Warn1()
    {
        if (!isWarning)
            return;
        _isColoured = !_isColoured;
        Owner.Require<Renderer>().Tint = _isColoured ? colorWarn : Colour.White;
        After(_isColoured ? Hz : Hz * WhiteShare, Warn1);
    }
}
