using System.Globalization;

namespace Brackenmoor.Framework.Text;

/// <summary>Reads texts with nested color, size and b tags and inline sprites. What is no valid tag shows as it is.</summary>
public sealed class RichText
{
    private const char SpriteCharacter = '\uFFFC';

    // Lighter than their web namesakes, to be legible on dark panels.
    private static readonly Dictionary<string, Colour> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Colour.White,
        ["black"] = Colour.Hex(0x000000),
        ["grey"] = Colour.Hex(0xA3AEBD),
        ["red"] = Colour.Hex(0xFF5C61),
        ["orange"] = Colour.Hex(0xFFA53C),
        ["yellow"] = Colour.Hex(0xFFD95A),
        ["lime"] = Colour.Hex(0x86E85C),
        ["green"] = Colour.Hex(0x4FC46A),
        ["cyan"] = Colour.Hex(0x5CDDE8),
        ["lightblue"] = Colour.Hex(0xA5D8F5),
        ["blue"] = Colour.Hex(0x58A8FF),
    };

    private readonly Stack<Colour?> _colours = new();
    private readonly Stack<float> _sizes = new();
    private readonly Stack<FontWeight> _weights = new();

    /// <summary>The pictures that sprite tags name by number.</summary>
    public static IReadOnlyDictionary<int, Sprite> Sprites { get; set; } = new Dictionary<int, Sprite>();

    /// <summary>The words of a text, without its tags and sprites.</summary>
    public static string Plain(string text)
    {
        var marks = new List<TextMark>();
        new RichText().Read(text, 1, FontWeight.Medium, marks);
        return string.Concat(marks.Select(mark => mark.Character).Where(character => character != SpriteCharacter));
    }

    internal void Read(ReadOnlySpan<char> text, float size, FontWeight weight, List<TextMark> marks)
    {
        Restart(_colours, null);
        Restart(_sizes, size);
        Restart(_weights, weight);
        for (var index = 0; index < text.Length; index++)
        {
            var character = text[index];
            var length = character == '<' ? text[index..].IndexOf('>') : -1;
            if (length > 0 && Apply(text.Slice(index + 1, length - 1), marks))
            {
                index += length;
                continue;
            }
            var glyph = char.IsControl(character) ? null : Typeface.Of(_weights.Peek())[character];
            marks.Add(new TextMark(character, glyph, null, _sizes.Peek(), _colours.Peek()));
        }
    }

    private bool Apply(ReadOnlySpan<char> tag, List<TextMark> marks)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        return (equals < 0 ? tag : tag[..equals]) switch
        {
            "color" => ParseColour(value) is { } colour && Open(_colours, colour),
            "size" => float.TryParse(value, CultureInfo.InvariantCulture, out var size) && Open(_sizes, size),
            "b" => Open(_weights, FontWeight.Bold),
            "/color" => Close(_colours),
            "/size" => Close(_sizes),
            "/b" => Close(_weights),
            "sprite" => AddSprite(value, marks),
            _ => false,
        };
    }

    private bool AddSprite(ReadOnlySpan<char> value, List<TextMark> marks)
    {
        var space = value.IndexOf(' ');
        if (!int.TryParse(space < 0 ? value : value[..space], out var number))
            return false;

        var colour = value.EndsWith("tint=1") ? _colours.Peek() : Colour.White;
        if (Sprites.TryGetValue(number, out var sprite))
            marks.Add(new TextMark(SpriteCharacter, null, sprite, _sizes.Peek(), colour));
        return true;
    }

    private static Colour? ParseColour(ReadOnlySpan<char> value)
    {
        if (NamedColours.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out var named))
            return named;
        if (value is not ['#', .. var digits] || !int.TryParse(digits, NumberStyles.HexNumber, null, out var bits))
            return null;

        return digits.Length switch
        {
            6 => Colour.Hex(bits),
            8 => Colour.Hex(bits >> 8) with { A = (bits & 0xFF) / 255f },
            _ => null,
        };
    }

    private static void Restart<T>(Stack<T> styles, T first)
    {
        styles.Clear();
        styles.Push(first);
    }

    private static bool Open<T>(Stack<T> styles, T style)
    {
        styles.Push(style);
        return true;
    }

    private static bool Close<T>(Stack<T> styles)
    {
        if (styles.Count > 1)
            styles.Pop();
        return true;
    }
}
