namespace Brackenmoor.Game.Opponents;

/// <summary>The sounds of a figure that is shot dead: a scream, then his body striking the ground twice.</summary>
public static class FallSounds
{
    private const float DeathScreamSeconds = 0.1f;
    private const float FirstFallSeconds = 0.2f;
    private const float SecondFallSeconds = 0.6f;

    /// <summary>
    /// Plays one of the screams, then two of the impacts, the second a different one where a second draw allows it.
    /// </summary>
    public static IEnumerator<Wait> Play(
        SoundSource scream,
        IReadOnlyList<SoundClip> screams,
        SoundSource impact,
        IReadOnlyList<SoundClip> impacts
    )
    {
        yield return Wait.Seconds(DeathScreamSeconds);
        if (screams.Count > 0)
            scream.PlayAny(screams);
        yield return Wait.Seconds(FirstFallSeconds);
        if (impacts.Count == 0)
            yield break;
        var first = Utils.nbRandom(impacts.Count);
        impact.Play(impacts[first]);
        yield return Wait.Seconds(SecondFallSeconds);
        var second = Utils.nbRandom(impacts.Count);
        if (second == first)
            second = Utils.nbRandom(impacts.Count);
        impact.Play(impacts[second]);
    }
}
