/*
 * Cuts path text into a queue of letters and numbers, then draws one command at a time into an
 * outline. Each command takes its own numbers off the shared queue, and the loop ends when it is
 * empty.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Brackenmoor.Framework.Painting;

/// <summary>Reads the usual vector path notation, such as "M10 10 h80 L50 90 Z".</summary>
internal static partial class PathNotation
{
    public static Outline Read(string path)
    {
        var outline = new Outline();
        var tokens = new Queue<string>(Token().Matches(path).Select(match => match.Value));
        var command = 'M';
        while (tokens.Count > 0)
        {
            // Numbers without a letter repeat the last command, except that a move goes on as
            // lines: "m5 5 10 0" is read as "m5 5 l10 0".
            if (char.IsLetter(tokens.Peek()[0]))
                command = tokens.Dequeue()[0];
            else if (command is 'M' or 'm' or 'Z' or 'z')
                command = char.IsLower(command) ? 'l' : 'L';
            Follow(command, tokens, outline);
        }
        return outline;
    }

    private static void Follow(char command, Queue<string> tokens, Outline outline)
    {
        // Fixed before drawing, so every point of a relative curve counts from where the curve
        // starts.
        var origin = char.IsLower(command) ? outline.Pen : Vector2.Zero;
        _ = char.ToUpperInvariant(command) switch
        {
            'M' => outline.MoveTo(Point()),
            'L' => outline.LineTo(Point()),
            'H' => outline.LineTo(outline.Pen with { X = origin.X + Number() }),
            'V' => outline.LineTo(outline.Pen with { Y = origin.Y + Number() }),
            'Q' => outline.CurveTo(Point(), Point()),
            'C' => outline.CurveTo(Point(), Point(), Point()),
            'Z' => outline.Close(),
            _ => throw new FormatException($"Unknown path command '{command}'."),
        };

        float Number() => float.Parse(tokens.Dequeue(), CultureInfo.InvariantCulture);
        // X must be dequeued before Y.
        Vector2 Point() => origin + new Vector2(Number(), Number());
    }

    /// <summary>
    /// Separators match nothing and drop out; "12.5.5-3" gives 12.5, .5 and -3.
    /// </summary>
    [GeneratedRegex(@"[A-Za-z]|-?\d*\.?\d+")]
    private static partial Regex Token();
}
