namespace Brackenmoor.Game.Core;

// Routines for the caller to run on a component of its own. Sounds fade in real time, so also during a pause.
public static partial class Utils
{
    /// <summary>Fades a sound out, pauses or stops it, and gives it its volume back for the next time.</summary>
    public static IEnumerator<Wait> AudioFadeOut(SoundSource audioSource, float FadeTime, bool Pause)
    {
        var startVolume = audioSource.Volume;
        while (audioSource is { IsLive: true, Volume: > 0f })
        {
            audioSource.Volume = ZeroSup(audioSource.Volume - startVolume * Clock.RealDelta / FadeTime);
            yield return Wait.Frame;
        }
        if (!audioSource.IsLive)
            yield break;
        if (Pause)
            audioSource.Pause();
        else
            audioSource.Stop();
        audioSource.Volume = startVolume;
    }

    public static IEnumerator<Wait> AudioFadeIn(SoundSource audioSource, float FadeTime, float Volume)
    {
        audioSource.Volume = 0f;
        audioSource.Play();
        while (audioSource.Volume < Volume)
        {
            audioSource.Volume = MathF.Min(audioSource.Volume + Volume * Clock.RealDelta / FadeTime, Volume);
            yield return Wait.Frame;
        }
    }

    /// <summary>Starts an emitter afresh and raises its rate to <paramref name="maxParticle"/>.</summary>
    public static IEnumerator<Wait> ParticleFadeIn(Emitter particleSource, float FadeTime, float maxParticle)
    {
        particleSource.Clear();
        particleSource.Play();
        yield return Wait.For(MoveRate(particleSource, maxParticle, maxParticle / FadeTime));
    }

    /// <summary>Lowers an emitter's rate to nothing and stops it.</summary>
    public static IEnumerator<Wait> ParticleFadeOut(Emitter particleSource, float FadeTime, float maxParticle)
    {
        yield return Wait.For(MoveRate(particleSource, 0f, maxParticle / FadeTime));
        particleSource.Stop();
    }

    /// <summary>Counts a label up or down: in groups of digits with <paramref name="Numberformat"/>, else after the prefix.</summary>
    public static IEnumerator<Wait> TextFromTo(
        int start,
        int goal,
        Label txtUI,
        string prefix,
        bool Numberformat,
        float speed,
        float delay
    )
    {
        if (delay > 0f)
            yield return Wait.Seconds(delay);
        for (var progress = 0f; progress < 1f; )
        {
            progress += Clock.Delta * speed;
            var number = progress < 1f ? Maths.FloorToInt(Maths.Lerp(start, goal, progress)) : goal;
            txtUI.Text = Numberformat ? FormatSpaceNumber(number) : $"{prefix}{number}";
            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> MoveRate(Emitter emitter, float goal, float changePerSecond)
    {
        while (emitter.Rate != goal)
        {
            emitter.Rate = Maths.MoveTowards(emitter.Rate, goal, changePerSecond * Clock.Delta);
            yield return Wait.Frame;
        }
    }
}
