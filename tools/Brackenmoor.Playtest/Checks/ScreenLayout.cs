namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// The texts and panels that the interface draws now, in pixels and in the order in which they are drawn, and what is
/// wrong with where they lie. A text is measured by its own layout, with the font's advances and kerning and the shrink
/// that its label applied, so the words are where the renderer puts them.
/// </summary>
public sealed class ScreenLayout
{
    // Less than this is rounding, or an outline that is meant to reach over an edge.
    private const float SlackPixels = 2f;

    // Less than this is the soft edge of a sign's letters, in metres.
    private const float WorldSlackMetres = 0.03f;

    // A coloured rectangle that covers this share of the window is a veil or a backdrop, not a panel.
    private const float VeilShare = 0.8f;

    // The share of a line's height that lies above its letters, and as much below.
    private const float LeadingShare = 0.1f;

    // A panel around a single text may be so many times as wide as the words, for the icon and the padding beside them.
    private const float LooseFit = 2.5f;

    // Canvas units beside a single text that no icon and padding need.
    private const float SpareUnits = 240f;

    // The most words of a caption that should never need a second line.
    private const int ShortCaption = 2;

    // A panel over the whole window this opaque dims what lies behind it.
    private const float LeastVeil = 0.3f;

    // Below this a widget is fading in or out, and is not read.
    private const float LeastOpacity = 0.05f;

    // A veil less opaque than this dims what lies behind it, which is still seen; a backdrop hides it.
    private const float MostSeenThrough = 0.9f;

    private readonly List<Piece> _pieces = [];

    // For each veil or backdrop in drawing order, whether what lies behind it is still seen, and whether it is one of
    // the screens that open alone over the game.
    private readonly List<(bool IsSeenThrough, bool IsAlone)> _veils = [];
    private Rect _window;

    private enum Kind
    {
        Text,
        Panel,
    }

    /// <summary>A drawn text or panel: its rectangle in pixels, the clip that cuts it, and what lies around it.</summary>
    private sealed class Piece(Kind kind, string name, Rect box, Rect clip, Rect shown, int layer, Piece? panel)
    {
        public Kind Kind => kind;
        public string Name => name;
        public Rect Box => box;

        /// <summary>The edges that cut it, other than those of a list that scrolls.</summary>
        public Rect Clip => clip;

        /// <summary>The part of the window in which it can be seen.</summary>
        public Rect Shown => shown;

        /// <summary>Counts the veils drawn before it: only what shares its layer is in its way.</summary>
        public int Layer => layer;

        /// <summary>The nearest panel that holds it.</summary>
        public Piece? Panel => panel;

        /// <summary>Of a text, the width that it is given: that of its whole message while it is being typed.</summary>
        public float Width { get; init; }

        /// <summary>Of a text, how many lines it takes.</summary>
        public int Lines { get; init; } = 1;

        /// <summary>Of a text, how many words it has.</summary>
        public int Words { get; init; }

        /// <summary>Of a text, the height of one of its lines in pixels.</summary>
        public float Line { get; init; }

        /// <summary>An outline without a fill, which hides nothing.</summary>
        public bool IsFrame { get; init; }

        /// <summary>A button, which counts as a thing of its own wherever it stands.</summary>
        public bool IsButton { get; init; }

        /// <summary>A sign in the world, which the camera may show in part at the window's edge.</summary>
        public bool IsInWorld { get; init; }

        /// <summary>Of words on a sign in the world, how far they reach past its plate, measured on the plate.</summary>
        public string? Overrun { get; init; }

        /// <summary>A button, or a panel with words on it: a thing of its own, not a stripe, a bar or a frame.</summary>
        public bool IsBlock { get; set; }

        public bool IsWithin(Piece other)
        {
            for (var holder = Kind == Kind.Panel ? this : Panel; holder is not null; holder = holder.Panel)
                if (holder == other)
                    return true;
            return false;
        }
    }

    /// <summary>Reads what the shown canvases draw at the window's present size.</summary>
    public static ScreenLayout Read()
    {
        var layout = new ScreenLayout { _window = new Rect(Vector2.Zero, Screen.Size) };
        var walk = new Walk(layout);
        if (Camera.Main is { } camera && Config.MyAirplaneMaps.IfPresent() is { } world)
            foreach (var mission in world.AllMissions.Where(mission => mission.AllUI.IsActive))
                layout.ReadCard(mission, camera);
        foreach (var canvas in Canvases.InDrawingOrder)
            walk.Visit(canvas.Owner, 1f, layout._window, layout._window, null);
        foreach (var piece in layout._pieces)
            if (piece.Kind == Kind.Text || piece.IsButton)
                for (
                    var holder = piece.Kind == Kind.Text ? piece.Panel : piece;
                    holder is not null;
                    holder = holder.Panel
                )
                    holder.IsBlock = true;
        return layout;
    }

    /// <summary>
    /// The sign over a mission's spawn point, as the camera sees it: its board with the number and the stars, the
    /// distance over it, and the strip with the description. It is drawn in the world, so before every canvas, and a
    /// player reads it near or far, so nothing of the HUD may cover it.
    /// </summary>
    private void ReadCard(MissionOne mission, Camera camera)
    {
        var name = $"the card of mission {MissionNumber.Of(mission)}";
        var (board, boardPlate) = Plate(mission.AllUI, name, camera);
        var (strip, stripPlate) = Plate(mission.DescUI.Owner, $"the description on {name}", camera);
        foreach (
            var (label, holder, plate) in new[]
            {
                (mission.NameUI, board, boardPlate),
                (mission.DescUI, strip, stripPlate),
                (mission.DistanceUI, null, null),
            }
        )
            if (
                IsDrawn(label)
                && RichText.Plain(label.Text).Trim().Length > 0
                && Project(label.Owner, label.Bounds, camera) is { } box
            )
                _pieces.Add(
                    new Piece(Kind.Text, $"{Quoted(label.Text)} on {name}", box, _window, _window, 0, holder)
                    {
                        IsInWorld = true,
                        Width = box.Width,
                        Overrun = plate is null ? null : Overrun(label, plate),
                    }
                );
    }

    /// <summary>How far words reach past the plate behind them, on the plate itself, which the view's perspective would blur.</summary>
    private static string? Overrun(WorldLabel label, SceneObject plate)
    {
        var bounds = label.Bounds;
        var size = plate.LocalScale;
        var worst = (Metres: 0f, Side: "");
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)]
        )
        {
            var onPlate = plate.PointToLocal(label.Owner.PointToWorld(new Vector3(corner, 0f)));
            var across = (MathF.Abs(onPlate.X) - 0.5f) * size.X;
            var down = (MathF.Abs(onPlate.Y) - 0.5f) * size.Y;
            if (across > worst.Metres)
                worst = (across, onPlate.X > 0 ? "right" : "left");
            if (down > worst.Metres)
                worst = (down, onPlate.Y > 0 ? "top" : "bottom");
        }
        return worst.Metres > WorldSlackMetres ? $"{worst.Metres * 100:0} cm at the {worst.Side}" : null;
    }

    private (Piece?, SceneObject?) Plate(SceneObject holder, string name, Camera camera)
    {
        var plate = holder.Children.FirstOrDefault(child => child.Name == "Plate" && child.IsActive);
        if (
            plate is null
            || !IsDrawn(plate.Require<MeshRenderer>())
            || Project(plate, new Rect(new Vector2(-0.5f), new Vector2(0.5f)), camera) is not { } box
        )
            return (null, plate);
        var piece = new Piece(Kind.Panel, name, box, _window, _window, 0, null) { IsInWorld = true };
        _pieces.Add(piece);
        return (piece, plate);
    }

    /// <summary>Whether a sign's part is drawn and seen, not given way and faded out.</summary>
    private static bool IsDrawn(Renderer renderer) => renderer.IsLive && renderer.Tint.A >= LeastOpacity;

    /// <summary>A rectangle in an object's own space, in pixels, or null when any of it lies behind the camera.</summary>
    private static Rect? Project(SceneObject thing, Rect local, Camera camera)
    {
        Rect? box = null;
        foreach (
            var corner in (ReadOnlySpan<Vector2>)
                [local.Min, local.Max, new(local.Min.X, local.Max.Y), new(local.Max.X, local.Min.Y)]
        )
        {
            var pixel = camera.WorldToScreen(thing.PointToWorld(new Vector3(corner, 0f)));
            if (pixel.Z <= 0f)
                return null;
            var point = new Vector2(pixel.X, pixel.Y);
            box = box?.Including(point) ?? new Rect(point, point);
        }
        return box;
    }

    /// <summary>A line for each text that leaves its panel, the window or its clip, and each overlap of two pieces.</summary>
    public IEnumerable<string> Faults()
    {
        // What lies behind a veil or a backdrop is out of sight.
        var top = _pieces.Count == 0 ? 0 : _pieces.Max(piece => piece.Layer);
        var inSight = _pieces.Where(piece => piece.Layer == top && IsSeen(piece)).ToList();
        foreach (var text in inSight.Where(piece => piece.Kind == Kind.Text))
        {
            if (!text.IsInWorld && Beyond(text.Box, _window) is { } outside)
                yield return $"{text.Name} runs {outside} outside the window";
            else if (!text.IsInWorld && Beyond(text.Box, text.Clip) is { } cut)
                yield return $"{text.Name} is cut {cut} by the edge of what holds it";
            else if (text.IsInWorld && text.Panel is { } plate && text.Overrun is { } overrun)
                yield return $"{text.Name} runs {overrun} outside {plate.Name}";
            else if (!text.IsInWorld && text.Panel is { } panel && Beyond(text.Box, panel.Box) is { } outsidePanel)
                yield return $"{text.Name} runs {outsidePanel} outside {panel.Name}";
        }
        // A button's caption of a word or two reads on one line.
        foreach (
            var caption in inSight.Where(piece => piece is { Kind: Kind.Text, Lines: > 1, Words: <= ShortCaption })
        )
        {
            for (var holder = caption.Panel; holder is not null; holder = holder.Panel)
            {
                if (!holder.IsButton)
                    continue;
                yield return $"{caption.Name} breaks onto {caption.Lines} lines on {holder.Name}";
                break;
            }
        }
        // A key cap may hang below its button and a tip stand beside its target, but a button keeps to its panel.
        foreach (var button in inSight.Where(piece => piece.IsButton))
        {
            if (Beyond(button.Box, _window) is { } outside)
                yield return $"{button.Name} runs {outside} outside the window";
            else if (button.Panel is { } panel && Beyond(button.Box, panel.Box) is { } outsidePanel)
                yield return $"{button.Name} runs {outsidePanel} outside {panel.Name}";
        }
        // A panel that holds a line of words, and nothing else that a player reads, is about as wide as its words.
        foreach (var panel in inSight.Where(piece => piece is { Kind: Kind.Panel, IsBlock: true, IsButton: false }))
        {
            var held = inSight
                .Where(piece => piece != panel && piece.IsWithin(panel) && (piece.Kind == Kind.Text || piece.IsBlock))
                .ToList();
            if (
                held is [{ Kind: Kind.Text } only]
                && only.Width * LooseFit < panel.Box.Width
                && panel.Box.Width - only.Width > SpareUnits * Unit
            )
                yield return $"{panel.Name} is {panel.Box.Width:0} px wide around {only.Name}, of {only.Width:0} px";
        }
        for (var back = 0; back < _pieces.Count; back++)
        for (var front = back + 1; front < _pieces.Count; front++)
            if (Overlap(_pieces[back], _pieces[front]) is { } fault)
                yield return fault;
        foreach (var fault in PeekingOut(top, inSight))
            yield return fault;
    }

    /// <summary>
    /// Panels dimmed behind the veil of a screen that opens alone, such as the lost screen, which its own panels cover
    /// in part: what such a screen would cover closes first or waits. Behind the full map the HUD lies dimmed as it is
    /// meant to.
    /// </summary>
    private IEnumerable<string> PeekingOut(int top, List<Piece> inSight)
    {
        if (top == 0 || !_veils[top - 1].IsAlone)
            yield break;
        var dimmed = _pieces.Where(piece =>
            piece.Layer < top
            && _veils.Skip(piece.Layer).Take(top - piece.Layer).All(veil => veil.IsSeenThrough)
            && IsSeen(piece)
            && !piece.IsInWorld
            && (piece is { Kind: Kind.Panel, IsBlock: true } || piece is { Kind: Kind.Text, Panel: null })
        );
        foreach (var back in dimmed)
        foreach (var front in inSight.Where(piece => piece is { Kind: Kind.Panel, IsBlock: true }))
        {
            var (backBox, frontBox) = (Visible(back), Visible(front));
            var shared = Vector2.Min(backBox.Max, frontBox.Max) - Vector2.Max(backBox.Min, frontBox.Min);
            if (shared.X > SlackPixels && shared.Y > SlackPixels && !Contains(frontBox, backBox))
                yield return $"{back.Name} peeks out behind {front.Name} ({shared.X:0} x {shared.Y:0} px)";
        }
    }

    /// <summary>
    /// Two pieces that lie over each other, unless one holds the other or a veil lies between them. The stripes, bars
    /// and frames of a panel may overlap as they were designed to; buttons, panels with words and words may not.
    /// </summary>
    private static string? Overlap(Piece back, Piece front)
    {
        if (
            back.Layer != front.Layer
            || front.IsWithin(back)
            || back.IsWithin(front)
            || !IsSeen(back)
            || !IsSeen(front)
        )
            return null;
        if (IsPart(back) || IsPart(front) || front.IsFrame)
            return null;
        var (backBox, frontBox) = (Visible(back), Visible(front));
        var shared = Vector2.Min(backBox.Max, frontBox.Max) - Vector2.Max(backBox.Min, frontBox.Min);
        // A line of text is taller than its letters by the space between lines, which two texts may share.
        var leading = back.Kind == Kind.Text && front.Kind == Kind.Text ? LeadingShare * (back.Line + front.Line) : 0;
        if (shared.X <= SlackPixels || shared.Y <= SlackPixels + leading)
            return null;
        // A badge or a key cap set on a button or a card lies wholly on it, as it is meant to.
        if (
            back.Kind == Kind.Panel
            && Contains(backBox, Visible(front.Kind == Kind.Text ? front.Panel ?? front : front))
        )
            return null;
        var size = $"{shared.X:0} x {shared.Y:0} px";
        return front.Kind == Kind.Panel && back.Kind == Kind.Text
            ? $"{front.Name} covers {back.Name} ({size})"
            : $"{front.Name} lies over {back.Name} ({size})";
    }

    /// <summary>Pixels to a canvas unit, as the canvases scale at their own zoom.</summary>
    private static float Unit =>
        Canvases.InDrawingOrder.Select(canvas => canvas.ScaleFactor / canvas.Zoom).FirstOrDefault(1f);

    private static bool IsPart(Piece piece) => piece.Kind == Kind.Panel && !piece.IsBlock;

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X
        && inner.Min.Y >= outer.Min.Y
        && inner.Max.X <= outer.Max.X
        && inner.Max.Y <= outer.Max.Y;

    private static Rect Visible(Piece piece) => Intersection(piece.Box, piece.Shown);

    /// <summary>Whether any of it is drawn, which an item scrolled out of its list is not.</summary>
    private static bool IsSeen(Piece piece) => Visible(piece) is { Width: > 0, Height: > 0 };

    private static Rect Intersection(Rect one, Rect other) =>
        new(Vector2.Max(one.Min, other.Min), Vector2.Min(one.Max, other.Max));

    /// <summary>How far a box reaches past a frame, at its worst side, or null when it stays inside.</summary>
    private static string? Beyond(Rect box, Rect frame)
    {
        var worst = new[]
        {
            (frame.Min.X - box.Min.X, "left"),
            (box.Max.X - frame.Max.X, "right"),
            (frame.Min.Y - box.Min.Y, "bottom"),
            (box.Max.Y - frame.Max.Y, "top"),
        }.MaxBy(side => side.Item1);
        return worst.Item1 > SlackPixels ? $"{worst.Item1:0} px at the {worst.Item2}" : null;
    }

    private static int WordCount(string text) =>
        RichText.Plain(text).Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Length;

    private static string Quoted(string text)
    {
        var line = RichText.Plain(text).Replace('\n', ' ').Trim();
        return $"\"{(line.Length <= 40 ? line : line[..37] + "...")}\"";
    }

    /// <summary>Goes through the tree as the interface draws it, skipping what is hidden or faded out.</summary>
    private sealed class Walk(ScreenLayout layout)
    {
        private int _layer;

        public void Visit(SceneObject thing, float opacity, Rect clip, Rect shown, Piece? panel)
        {
            // The map's pins stand where their places are, and the labels lint sees to them.
            if (!thing.IsActiveSelf || thing.Get<MissionMapUI>() is not null)
                return;
            if (thing.Get<Widget>() is { } widget)
            {
                opacity *= widget is Control { IsUsable: false } control
                    ? widget.Opacity * control.UnusableOpacity
                    : widget.Opacity;
                if (opacity < LeastOpacity)
                    return;
                var box = widget.ScreenBox;
                if (box.Width <= 0 || box.Height <= 0)
                    return;
                if (widget.Enabled && Read(widget, box, clip, shown, panel, opacity) is { Kind: Kind.Panel } held)
                    panel = held;
                // A list that scrolls shows a part of what it holds by design; any other clip cuts.
                if (widget.Clips)
                    shown = Intersection(shown, box);
                if (widget.Clips && widget is not ScrollView)
                    clip = Intersection(clip, box);
            }
            foreach (var child in thing.Children)
                Visit(child, opacity, clip, shown, panel);
        }

        private Piece? Read(Widget widget, Rect box, Rect clip, Rect shown, Piece? panel, float opacity)
        {
            switch (widget)
            {
                case Label label when label.Colour.A > 0 && RichText.Plain(label.Text).Trim().Length > 0:
                    var words = label.WordsBox.Transformed(label.ToScreen);
                    var given = string.IsNullOrEmpty(label.WidthText) ? words.Width : Math.Max(words.Width, box.Width);
                    var lines = Math.Max(1, label.LineCount);
                    return Add(
                        Kind.Text,
                        Quoted(label.Text),
                        words,
                        words.Height / lines,
                        given,
                        lines,
                        WordCount(label.Text)
                    );
                case Image image when IsVeil(image, box):
                    // What was drawn before a veil or a backdrop lies dimmed or hidden behind it, out of play.
                    _layer++;
                    layout._veils.Add(
                        (
                            image is { Sprite: null } && image.Colour.A * opacity < MostSeenThrough,
                            Config.MyManageDialog.IfPresent()?.Overlays.Contains(image.Owner) == true
                        )
                    );
                    return null;
                case Image { Sprite: null } image when image.Colour.A > 0 || image.BorderWidth > 0:
                    return Add(Kind.Panel, $"panel '{widget.Owner.Name}'", box, isFrame: image.Colour.A == 0);
                // A button drawn as a picture, as the controls on the view's edges are, is a thing of its own too.
                case Control { Sprite: not null } control when control.Colour.A > 0:
                    return Add(Kind.Panel, $"button '{widget.Owner.Name}'", box);
                default:
                    return null;
            }

            // A veil dims the window or a backdrop hides it, and the one or the other keeps the pointer from what lies
            // behind; a frame drawn round the view's edge, as a vignette, is neither.
            bool IsVeil(Image image, Rect box) =>
                box.Width * box.Height >= VeilShare * layout._window.Width * layout._window.Height
                && (image.IsModal || image is { Sprite: null, Colour.A: >= LeastVeil });

            Piece Add(
                Kind kind,
                string name,
                Rect drawn,
                float line = 0,
                float width = 0,
                int lines = 1,
                int words = 0,
                bool isFrame = false
            )
            {
                var piece = new Piece(kind, name, drawn, clip, shown, _layer, panel)
                {
                    Line = line,
                    Width = width,
                    Lines = lines,
                    Words = words,
                    IsFrame = isFrame,
                    IsButton = widget is Control,
                };
                layout._pieces.Add(piece);
                return piece;
            }
        }
    }
}
