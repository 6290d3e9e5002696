namespace Brackenmoor.Content.Sounds;

/// <summary>The game's tune: eight quiet bars of pad, bass and marimba, and the same eight again with the tune
/// answered a step higher and the bass and marimba in other rhythms, so that the round is twice as long.</summary>
public static class Music
{
    private const float Beat = 60f / 96f;
    private const float Bar = 4 * Beat;
    private const int Rest = 0;

    private static readonly int[][] Chords =
    [
        [48, 64, 67, 71],
        [45, 64, 67, 72],
        [41, 64, 69, 72],
        [43, 62, 67, 71],
        [48, 64, 67, 72],
        [40, 62, 67, 71],
        [41, 65, 69, 72],
        [43, 62, 67, 74],
    ];

    // One note for each beat.
    private static readonly int[][] Melody =
    [
        [76, Rest, 79, 83],
        [81, Rest, 76, Rest],
        [77, 81, 84, 81],
        [79, Rest, Rest, 74],
        [76, Rest, 79, 84],
        [83, Rest, 79, 76],
        [81, 79, 77, 76],
        [74, Rest, Rest, Rest],
    ];

    private const int Rounds = 2;

    // The second round's bass falls on other beats, and its marimba runs down the chord instead of up.
    private static readonly float[][] BassBeats =
    [
        [0f, 1.5f, 3f],
        [0f, 2f, 2.5f],
    ];

    public static readonly SoundClip Theme = SoundClip.Looping(Rounds * Chords.Length * Bar, Compose, peak: 0.4f);

    /// <summary>The tune's note, or in the second round its answer: each note a chord tone higher, and the rests
    /// before the last bar filled with the note that came before.</summary>
    private static int Answer(int round, int bar, int beat)
    {
        var note = Melody[bar][beat];
        if (round == 0)
            return note;
        if (note == Rest)
            return bar < Chords.Length - 1 && beat > 0 && beat % 2 == 1 ? Melody[bar][beat - 1] : Rest;
        var above = Chords[bar][1..].Select(tone => tone + 12).Where(tone => tone > note).DefaultIfEmpty(note).Min();
        return bar == Chords.Length - 1 ? note : above;
    }

    private static void Compose(Synth s)
    {
        for (var played = 0; played < Rounds * Chords.Length; played++)
        {
            var (round, bar) = (played / Chords.Length, played % Chords.Length);
            var (start, chord) = (played * Bar, Chords[bar]);
            foreach (var note in chord[1..])
                s.Tone(Synth.Hertz(note - 12), Waveform.Saw, Bar + 0.8f)
                    .LowPass(650)
                    .Fade(0.8f, 1f)
                    .Gain(0.13f)
                    .At(start);
            foreach (var beat in BassBeats[round])
                s.Tone(Synth.Hertz(chord[0]), Waveform.Triangle, 0.9f)
                    .Decay(0.4f)
                    .Fade(0.01f, 0.2f)
                    .Gain(0.5f)
                    .At(start + beat * Beat);
            for (var beat = 0; beat < 4; beat++)
            {
                var offBeat = start + (beat + 0.5f) * Beat;
                var step = round == 0 ? beat % 3 : 2 - beat % 3;
                s.Bell(Synth.Hertz(chord[1 + step]), 0.7f).Gain(0.16f).At(offBeat);
                s.Noise(0.08f).HighPass(6500).Decay(0.02f).Gain(0.04f).At(offBeat);
                var note = Answer(round, bar, beat);
                if (note != Rest)
                    s.Bell(Synth.Hertz(note), 1.8f).Echo(0.75f * Beat, 0.3f).Gain(0.27f).At(start + beat * Beat);
            }
        }
    }
}
