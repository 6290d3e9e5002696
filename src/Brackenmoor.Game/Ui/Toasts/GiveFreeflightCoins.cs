namespace Brackenmoor.Game.Ui.Toasts;

/// <summary>The popup that counts up the coins of a free ride.</summary>
public sealed class GiveFreeflightCoins : Component
{
    private const float CoinSoundDelaySeconds = 0.24f;
    private const float CountDelaySeconds = 0.25f;
    private const float CountsPerSecond = 0.6f;
    private const float LifeSeconds = 4.5f;

    public required Label textCoinsPrice { get; init; }

    public required Label textDistance { get; init; }

    public required SoundSource audioCoins { get; init; }

    public required SoundSource audioPopup { get; init; }

    private int _coins;
    private float _shownSeconds = float.NaN;

    public void SetParameters(int giveCoins, float distance)
    {
        textDistance.Text = $"({distance.Format("0.0")} km)";
        audioCoins.PlayAfter(CoinSoundDelaySeconds);
        audioPopup.Play();
        (_coins, _shownSeconds) = (giveCoins, 0f);
    }

    // Counted in the time that the popup is seen, so that a screen opened over it holds the count and its life
    // instead of leaving a part of the sum on show.
    protected override void OnFrame()
    {
        if (float.IsNaN(_shownSeconds))
            return;
        _shownSeconds += Clock.Delta;
        if (_shownSeconds >= LifeSeconds)
        {
            Owner.DestroyNow();
            return;
        }
        var share = (_shownSeconds - CountDelaySeconds) * CountsPerSecond;
        if (share >= 1f)
            textCoinsPrice.Text = $"x{_coins}";
        else if (share >= 0f)
            textCoinsPrice.Text = "x" + Utils.FormatSpaceNumber((int)(share * _coins));
    }
}
