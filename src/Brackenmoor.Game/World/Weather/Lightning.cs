namespace Brackenmoor.Game.World.Weather;

/// <summary>The lightning of a storm: now and then one of its bolts flashes, and the thunder rolls after it.</summary>
public sealed class Lightning : Component
{
    private const float FlashSeconds = 0.12f;
    private const float AfterglowSeconds = 0.08f;

    // The same storm on every playing, which is only a look: it touches nothing.
    private readonly Rng _random = new(94);

    public required IReadOnlyList<SceneObject> Bolts { get; init; }
    public required SoundSource Thunder { get; init; }

    /// <summary>The seconds between two strikes, at least and at most.</summary>
    public float LeastGapSeconds { get; init; } = 2f;
    public float MostGapSeconds { get; init; } = 6f;

    /// <summary>The strikes so far, for whoever watches the storm.</summary>
    public int Strikes { get; private set; }

    protected override void OnEnabled()
    {
        Bolts.SetActive(false);
        Run(Striking());
    }

    private IEnumerator<Wait> Striking()
    {
        while (true)
        {
            yield return Wait.Seconds(_random.Range(LeastGapSeconds, MostGapSeconds));
            var bolt = _random.Pick(Bolts);
            bolt.SetActive(true);
            yield return Wait.Seconds(FlashSeconds);
            bolt.SetActive(false);

            // A double flash, as a bolt often gives.
            yield return Wait.Seconds(AfterglowSeconds);
            bolt.SetActive(true);
            yield return Wait.Seconds(FlashSeconds / 2f);
            bolt.SetActive(false);
            Strikes++;
            Thunder.Owner.Position = bolt.Position;
            Thunder.Play();
        }
    }
}
