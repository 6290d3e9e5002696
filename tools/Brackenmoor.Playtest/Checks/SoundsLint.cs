using System.Reflection;
using Brackenmoor.Content.Sounds;

namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// Every clip of the game, synthesised as the game makes it and measured: none may reach full scale, a loop may not
/// click or sink at its seam, a one-shot may not end while it still sounds, and each is heard as loud as the mix
/// says its kind should be.
/// </summary>
public sealed class SoundsLint : Lint
{
    /// <summary>The deepest that a loop may sink in its seam, in decibels.</summary>
    public const float DeepestSeamDip = -1.5f;

    private const float FullScale = -0.01f;

    public override IEnumerable<string> Faults()
    {
        var clips = EveryClip();
        var groups = Mix.Groups.SelectMany(group => group.Clips.Select(clip => (clip, group))).ToList();
        foreach (var (name, clip) in clips)
        {
            if (groups.Count(listed => listed.clip == clip) != 1)
                yield return $"{name} is not in the mix once: it is listed {groups.Count(listed => listed.clip == clip)} times";
        }
        foreach (var clip in groups.Select(listed => listed.clip).Except(clips.Select(found => found.Clip)))
            yield return $"The mix lists a clip of {clip.Length:0.00} s that the game does not have";

        var figures = clips.AsParallel().AsOrdered().Select(found => Measure(found.Name, found.Clip)).ToList();
        foreach (var figure in figures)
        {
            if (groups.Find(listed => listed.clip == figure.Clip).group is not { } group)
                continue;
            foreach (var fault in FaultsOf(figure, group))
                yield return fault;
        }
    }

    /// <summary>Every clip that the content holds, by the name of the member that holds it.</summary>
    public static List<(string Name, SoundClip Clip)> EveryClip()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var found = new List<(string, SoundClip)>();
        foreach (var type in typeof(Mix).Assembly.GetTypes())
        {
            var members = type.GetFields(Statics)
                .Where(field => !field.Name.StartsWith('<'))
                .Select(field =>
                    (field.Name, Type: field.FieldType, Value: (Func<object?>)(() => field.GetValue(null)))
                )
                .Concat(
                    type.GetProperties(Statics)
                        .Where(property => property.GetIndexParameters().Length == 0)
                        .Select(property =>
                            (
                                property.Name,
                                Type: property.PropertyType,
                                Value: (Func<object?>)(() => property.GetValue(null))
                            )
                        )
                );
            foreach (var (member, kind, value) in members)
            {
                if (type == typeof(Mix) || type.IsGenericTypeDefinition)
                    continue;
                if (
                    !typeof(SoundClip).IsAssignableFrom(kind)
                    && !IsClips(kind)
                    && kind != typeof(FlightSounds.EngineVoice)
                )
                    continue;
                var name = $"{type.Name}.{member}";
                switch (value())
                {
                    case SoundClip clip:
                        found.Add((name, clip));
                        break;
                    case IReadOnlyList<SoundClip> list:
                        found.AddRange(list.Select((clip, i) => ($"{name}[{i}]", clip)));
                        break;
                    case FlightSounds.EngineVoice voice:
                        found.Add(($"{name}.Start", voice.Start));
                        found.Add(($"{name}.Running", voice.Running));
                        break;
                }
            }
        }
        return [.. found.DistinctBy(pair => pair.Item2)];
    }

    /// <summary>The figures of one clip, rendered by the game's own synthesis.</summary>
    public static ClipFigures Measure(string name, SoundClip clip)
    {
        var samples = clip.Samples;
        return new(
            name,
            clip,
            SoundMeter.Loudness(samples, clip.Loops),
            SoundMeter.PeakDecibels(samples),
            clip.Loops ? SoundMeter.SeamStep(samples) : 0f,
            clip.SeamDip,
            clip.Loops ? (false, SoundMeter.Silence) : SoundMeter.TailLevel(samples)
        );
    }

    public static IEnumerable<string> FaultsOf(ClipFigures figure, Mix.Group group)
    {
        var name = figure.Name;
        if (figure.PeakDecibels >= FullScale)
            yield return $"{name} clips: its peak is {figure.PeakDecibels:0.0} dB";
        if (figure.SeamStep > 1f)
            yield return $"{name} clicks at its seam: a step {figure.SeamStep:0.0} times its largest elsewhere";
        if (figure.SeamDip < DeepestSeamDip)
            yield return $"{name} dips {-figure.SeamDip:0.0} dB at its seam";
        if (figure.Tail.IsCut)
            yield return $"{name} is cut while it sounds: it ends {-figure.Tail.Decibels:0} dB under its loudest";
        var heard = figure.Loudness + SoundMeter.Decibels(group.Volume);
        var (low, high) = Mix.Bands[group.Kind];
        if (heard < low || heard > high)
            yield return $"{name} is heard at {heard:0.0} LUFS, outside {low:0} to {high:0} for {group.Kind}";
    }

    private static bool IsClips(Type type) =>
        type == typeof(SoundClip[]) || type == typeof(IReadOnlyList<SoundClip>) || type == typeof(List<SoundClip>);

    /// <summary>A clip's figures: loudness at full volume, peak, seam step and dip, and the level of its end.</summary>
    public sealed record ClipFigures(
        string Name,
        SoundClip Clip,
        float Loudness,
        float PeakDecibels,
        float SeamStep,
        float SeamDip,
        (bool IsCut, float Decibels) Tail
    );
}
