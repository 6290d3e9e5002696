using System.Runtime.CompilerServices;

namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>
/// Watches a mission's first start and its start after Retry, and fails when the player sees them differ: when a
/// widget of the HUD is placed, turned, filled, coloured or worded other than the first start had it at some moment of
/// its first second, or when a text of the lost attempt is still on the screen. With pictures, it saves the two starts
/// side by side.
/// </summary>
public sealed class RetryWatch : IDisposable
{
    private const float FirstSeconds = 1f;

    // Beyond the first second's own spread: a pixel's rounding, a hair of a gauge, and the degree or two by which the
    // camera settles otherwise at the end of a fly-by, against which the arrows point.
    private const float PixelsSpare = 1.5f;
    private const float DegreesSpare = 3f;
    private const float ShareSpare = 0.02f;

    private readonly Dictionary<string, Spread> _firstStart = [];
    private readonly HashSet<string> _textsAtFirstStart = [];
    private readonly HashSet<string> _lostTexts = [];
    private Texture? _firstPicture;
    private int _starts;
    private int _firstFrames;
    private double _startedAt;
    private bool _wasLost;

    public RetryWatch() => Session.Stepped += Watch;

    /// <summary>Whether it has compared a start after Retry with the first.</summary>
    public bool HasCompared { get; private set; }

    public void Dispose() => Session.Stepped -= Watch;

    private static bool IsStartingInControl =>
        Config.MissionStep == MissionPhase.Running
        && Config.IsReadyOrPlaying
        && Config.MyControl.CurrentCanvas is { IsActive: true };

    private void Watch()
    {
        var isLost = Config.Step == GamePhase.Lost;
        if (_starts == 1 && isLost)
            _lostTexts.UnionWith(Canvases.ShownTexts());
        _wasLost |= isLost;

        var isNewStart = _starts == 0 || (_starts == 1 && _wasLost);
        if (isNewStart && IsStartingInControl)
            Start();
        if (_starts == 1 && !_wasLost && Session.Seconds - _startedAt <= FirstSeconds)
        {
            _firstFrames++;
            foreach (var reading in Readings())
                if (_firstStart.TryGetValue(reading.Path, out var spread))
                    spread.Widen(reading);
                else
                    _firstStart[reading.Path] = new Spread(reading);
        }
    }

    private void Start()
    {
        _starts++;
        _startedAt = Session.Seconds;
        var picture = Session.TakesShots ? Session.Photograph() : null;
        if (_starts == 1)
        {
            _textsAtFirstStart.UnionWith(Canvases.ShownTexts());
            _firstPicture = picture;
            return;
        }
        if (picture is not null && _firstPicture is not null)
            Session.Shot("start-and-retry", Beside(_firstPicture, picture));
        Compare();
    }

    private void Compare()
    {
        HasCompared = true;
        var faults = new List<string>();
        _lostTexts.ExceptWith(_textsAtFirstStart);
        foreach (var text in Canvases.ShownTexts().Where(_lostTexts.Contains).Distinct())
            faults.Add($"'{text}' of the lost attempt is still on the screen");

        var readings = Readings().ToDictionary(reading => reading.Path);
        foreach (var (path, reading) in readings)
        {
            if (!_firstStart.TryGetValue(path, out var spread))
                faults.Add($"{reading} shows, which the first start did not show");
            else if (spread.Strays(reading) is { } stray)
                faults.Add($"{path} reads {stray}");
        }
        foreach (var (path, spread) in _firstStart)
            if (spread.FramesShown == _firstFrames && !readings.ContainsKey(path))
                faults.Add($"{path} is missing, which the first start showed");
        if (faults.Count > 0)
            throw new PlaytestFailure(
                $"Expected the start after Retry to show what the first start showed. {string.Join("; ", faults)}."
            );
    }

    private static IEnumerable<Reading> Readings()
    {
        var seen = new Dictionary<string, int>();
        foreach (var widget in Canvases.ShownWidgets())
        {
            var path = PathOf(widget);
            seen[path] = seen.GetValueOrDefault(path) + 1;
            yield return Reading.Of(widget, seen[path] == 1 ? path : $"{path}#{seen[path]}");
        }
    }

    private static string PathOf(Widget widget)
    {
        var names = new List<string>();
        for (var thing = widget.Owner; thing is not null; thing = thing.Parent)
            names.Add(thing.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private static Texture Beside(Texture left, Texture right)
    {
        var (height, width) = (Math.Max(left.Height, right.Height), left.Width + right.Width);
        var pixels = new Rgba[width * height];
        for (var row = 0; row < height; row++)
        {
            if (row < left.Height)
                left.Pixels.AsSpan(row * left.Width, left.Width).CopyTo(pixels.AsSpan(row * width));
            if (row < right.Height)
                right.Pixels.AsSpan(row * right.Width, right.Width).CopyTo(pixels.AsSpan(row * width + left.Width));
        }
        return new Texture(width, height, pixels);
    }

    /// <summary>What the player sees of one widget.</summary>
    private readonly record struct Reading(string Path, Rect Box, float Angle, float Fill, string Look)
    {
        public static Reading Of(Widget widget, string path) =>
            new(
                path,
                // A pulse, or a nudge every few seconds, swells on a clock of its own that no two starts share.
                widget.Owner.GetInParent<Pulse>()
                    is null
                && widget.Owner.GetInParent<BuyWarning>() is null
                    ? widget.ScreenBox
                    : default,
                widget.Angle,
                (widget as Image)?.Fill ?? 1f,
                widget switch
                {
                    Label label => $"'{RichText.Plain(label.Text)}' in {Hex(label.Colour)}",
                    Image image => $"picture {RuntimeHelpers.GetHashCode(image.Sprite):x} in {Hex(image.Colour)}",
                    _ => "",
                } + (widget.Opacity < 1f ? $" at {widget.Opacity:0.00}" : "")
            );

        public override string ToString() => Look.Length > 0 ? $"{Path} ({Look})" : Path;

        private static string Hex(Colour colour) =>
            $"#{Channel(colour.R)}{Channel(colour.G)}{Channel(colour.B)}{Channel(colour.A)}";

        private static string Channel(float share) => $"{Maths.RoundToInt(Math.Clamp(share, 0f, 1f) * 255f):x2}";
    }

    /// <summary>Everything that one widget showed over the first second of the first start.</summary>
    private sealed class Spread(Reading first)
    {
        private readonly HashSet<string> _looks = [first.Look];
        private Rect _least = first.Box;
        private Rect _most = first.Box;
        private (float Least, float Most) _angle = (first.Angle, first.Angle);
        private (float Least, float Most) _fill = (first.Fill, first.Fill);

        public int FramesShown { get; private set; } = 1;

        /// <summary>How the reading strays from all that was seen, or null when it does not.</summary>
        public string? Strays(Reading reading)
        {
            if (!_looks.Contains(reading.Look))
                return $"{reading.Look}, not {string.Join(" or ", _looks)}";
            if (!Within(reading.Box.Min, _least.Min, _most.Min) || !Within(reading.Box.Max, _least.Max, _most.Max))
                return $"its box {reading.Box.Min:0}..{reading.Box.Max:0}, not {_least.Min:0}..{_most.Max:0}";
            if (reading.Angle < _angle.Least - DegreesSpare || reading.Angle > _angle.Most + DegreesSpare)
                return $"{reading.Angle:0.0} degrees, not {_angle.Least:0.0}..{_angle.Most:0.0}";
            if (reading.Fill < _fill.Least - ShareSpare || reading.Fill > _fill.Most + ShareSpare)
                return $"{reading.Fill:0.00} full, not {_fill.Least:0.00}..{_fill.Most:0.00}";
            return null;
        }

        public void Widen(Reading reading)
        {
            _looks.Add(reading.Look);
            (_least, _most) = (
                new Rect(Vector2.Min(_least.Min, reading.Box.Min), Vector2.Min(_least.Max, reading.Box.Max)),
                new Rect(Vector2.Max(_most.Min, reading.Box.Min), Vector2.Max(_most.Max, reading.Box.Max))
            );
            _angle = (Math.Min(_angle.Least, reading.Angle), Math.Max(_angle.Most, reading.Angle));
            _fill = (Math.Min(_fill.Least, reading.Fill), Math.Max(_fill.Most, reading.Fill));
            FramesShown++;
        }

        private static bool Within(Vector2 value, Vector2 least, Vector2 most) =>
            value.X >= least.X - PixelsSpare
            && value.Y >= least.Y - PixelsSpare
            && value.X <= most.X + PixelsSpare
            && value.Y <= most.Y + PixelsSpare;
    }
}
