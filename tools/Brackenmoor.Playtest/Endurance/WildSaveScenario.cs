/*
 * Starts the game over and over with unsuitable settings. Play first puts one value under all keys
 * alike, then mixes values at random. StartWith carries out a single start, from a fresh session
 * to a pause and a resume in the world. The keys come from PossibleKeys, which reads the string
 * literals out of the compiled assembly that holds Config.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Brackenmoor.Playtest.Endurance;

/// <summary>Wrong types and wild values under the stored keys: the game must still start and hand over the controls.</summary>
public sealed class WildSaveScenario : Scenario
{
    /// <summary>
    /// Store picks the setter by runtime type, so an entry must be an int, a float or a string. A
    /// double, such as 0.5 without its f, would fail the cast to string.
    /// </summary>
    private static readonly object[] Values =
    [
        int.MinValue,
        -1,
        2,
        7,
        1000,
        int.MaxValue,
        -1e30f,
        0.5f,
        1e30f,
        "",
        "nonsense",
        "{",
        "null",
        "[null]",
        "{\"a\":1}",
        "9999999999999999999",
    ];

    protected override void Play()
    {
        var (random, keys) = (new Random(LongSeed ?? 0), PossibleKeys());
        // A short run makes 2 starts with equal values and 2 mixed ones, a long run 16 and 30.
        var alike = LongSeed is null ? [int.MinValue, int.MaxValue] : Values;
        foreach (var value in alike)
            StartWith(keys, () => value);
        for (var round = 0; round < (LongSeed is null ? 2 : 30); round++)
            StartWith(keys, () => Values[random.Next(Values.Length)]);
    }

    private static void StartWith(List<string> keys, Func<object> nextValue)
    {
        // The values go in after the reset and before the game starts, so that code which reads
        // settings on starting meets them too.
        Session.StartAfresh();
        foreach (var key in keys)
            Store(key, nextValue());
        GameContent.Start(GameContent.FirstScene);
        new Pilot().EnterWorld().Hold(Key.W, 1f).Press(Key.Escape).Pass(1f).Click("Resume").UntilInControl();
    }

    private static void Store(string key, object value)
    {
        if (value is int whole)
            Settings.SetInt(key, whole);
        else if (value is float real)
            Settings.SetFloat(key, real);
        else
            Settings.SetString(key, (string)value);
    }

    /// <summary>Every one-word text in the game's code, bare and numbered, so that no new key can be forgotten here.</summary>
    private static List<string> PossibleKeys()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(Config).Assembly.Location));
        var code = assembly.GetMetadataReader();
        List<string> words = [];
        // Offset 0 of this heap holds only an empty entry, so the walk begins at 1. It ends when
        // no next handle is left.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = code.GetNextHandle(text))
            words.Add(code.GetUserString(text));
        // The empty ending keeps the bare word, and the others give word0, word1 and so on. An
        // ending that occurs twice only stores its key again, and the later value stands.
        string[] endings = ["", .. Roster.Ids.Concat(Enumerable.Range(0, 4)).Select(number => $"{number}")];
        return
        [
            .. words
                .Where(word => word != "" && !word.Contains(' '))
                .SelectMany(word => endings.Select(ending => word + ending)),
        ];
    }
}
