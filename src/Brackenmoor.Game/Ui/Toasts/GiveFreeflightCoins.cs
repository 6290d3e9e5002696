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

    public void SetParameters(int giveCoins, float distance)
    {
        textDistance.Text = $"({distance.Format("0.0")} km)";
        audioCoins.PlayAfter(CoinSoundDelaySeconds);
        audioPopup.Play();
        Run(CountUp(giveCoins));
        After(LifeSeconds, Owner.DestroyNow);
    }

    private IEnumerator<Wait> CountUp(int coins)
    {
        yield return Wait.Seconds(CountDelaySeconds);
        for (var share = 0f; share < 1; share += Clock.Delta * CountsPerSecond)
        {
            textCoinsPrice.Text = "x" + Utils.FormatSpaceNumber((int)(share * coins));
            yield return Wait.Frame;
        }
        textCoinsPrice.Text = $"x{coins}";
    }
}
