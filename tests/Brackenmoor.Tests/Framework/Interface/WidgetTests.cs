/*
 * Tests the interface by building widgets on one canvas, feeding it mouse and keyboard reports,
 * and checking where widgets lie, what is drawn and which callbacks ran. Reports take effect when
 * frames are run, so each step of input is followed by RunFrames. The helpers' callbacks write to
 * _events, whose order is what the input tests compare.
 */
namespace Brackenmoor.Tests.Framework.Interface;

public sealed class WidgetTests : EngineTest
{
    private readonly Canvas _canvas;
    private readonly List<string> _events = [];

    /// <summary>
    /// xUnit makes a new instance for each test, so each starts with an empty canvas and an empty
    /// list of events.
    /// </summary>
    public WidgetTests() => _canvas = Spawn(new Canvas());

    [Fact]
    public void Layout_follows_the_window_and_skips_hidden_children()
    {
        var column = _canvas.AddColumn(10).At(Anchor.TopRight, -20, -20);
        var (first, last) = (column.AddBox(100, 30), column.AddBox(100, 50));
        Screen.Resize(3440, 1440);

        // At 1440 high, lengths are doubled. The column's top right is 40 pixels in, at (3400,
        // 1400); the first box takes 60 and the gap 20, so the last runs from 1320 down to 1220.
        // With the first hidden its gap goes too, and the last moves up to 1400.
        Assert.Equal(new Rect(new(3200, 1220), new(3400, 1320)), last.ScreenBox);
        first.Show(false);
        Assert.Equal(new Rect(new(3200, 1300), new(3400, 1400)), last.ScreenBox);
    }

    [Fact]
    public void A_canvas_given_a_new_order_is_drawn_in_its_new_place_shown_or_hidden()
    {
        var (hud, prompts) = (Spawn(new Canvas { Order = 30 }), Spawn(new Canvas { Order = 50 }));
        int Place(Canvas canvas) => Canvases.InDrawingOrder.ToList().IndexOf(canvas);

        hud.Order = 55;
        Assert.True(Place(hud) > Place(prompts));
        hud.Owner.SetActive(false);
        // The order is changed while the canvas is hidden, and must count once it is shown again.
        hud.Order = 30;
        hud.Owner.SetActive(true);
        Assert.True(Place(hud) < Place(prompts));
    }

    [Fact]
    public void A_row_leaves_out_of_its_line_a_child_that_stands_apart()
    {
        var row = _canvas.AddRow(10);
        row.AddBox(100, 30);
        row.AddBox(50, 30);
        var mark = row.AddBox(40, 40).At(Anchor.TopRight);
        // Three children and two gaps: 100 + 50 + 40 + 20. Once the mark stands apart, both its
        // width and its gap drop out, leaving 160, and its anchor puts it in the row's corner.
        Assert.Equal(210, row.Extent.X);

        mark.StandsApart = true;
        Assert.Equal(160, row.Extent.X);
        Assert.Equal(row.ScreenBox.Max, mark.ScreenBox.Max);
    }

    [Fact]
    public void A_label_wraps_at_its_widest_and_is_as_wide_as_the_message_being_typed_into_it()
    {
        var wrapped = _canvas.AddLabel("One two three four five six seven eight nine ten", 20);
        (wrapped.Wraps, wrapped.MaxWidth) = (true, 150);
        Assert.InRange(wrapped.Extent.X, 100, 150);
        Assert.True(wrapped.LineCount > 1);

        var typed = _canvas.AddLabel("Dr", 20);
        var begun = typed.Extent.X;
        typed.WidthText = "Drive to the coffee shop";
        // WidthText sets the room the label takes, while WordsBox still measures only the two
        // letters shown.
        Assert.True(typed.Extent.X > 5 * begun, $"{typed.Extent.X} against {begun}");
        Assert.True(typed.WordsBox.Width < 2 * begun);
    }

    [Fact]
    public void The_painted_boxes_are_the_images_as_drawn_cut_by_their_clip_and_none_that_is_faint_or_empty()
    {
        Screen.Resize(1280, 720);
        var panel = _canvas.AddPatch(Colour.Black).Sized(200, 100).At(Anchor.BottomLeft, 10, 10);
        var window = _canvas.AddBox(100, 100).At(Anchor.TopRight, -10, -10);
        window.Clips = true;
        // Centred 50 to the right in a window 100 wide, so its right half is cut off. The next
        // patch lies wholly outside and leaves nothing to collect.
        var halfOut = window.AddPatch(Colour.White).Sized(100, 40).At(Anchor.Centre, 50, 0);
        window.AddPatch(Colour.White).Sized(20, 20).At(Anchor.Centre, 300, 0);
        _canvas.AddPatch(Colour.White).Sized(50, 50).Opacity = 0.02f;
        _canvas.AddPatch(Colour.White.WithAlpha(0f)).Sized(50, 50).At(Anchor.Left, 100, 0);
        _canvas.AddPatch(Colour.White).Sized(50, 50).At(Anchor.Right, -100, 0).Fill = 0f;
        var boxes = new List<Rect>();

        Canvases.CollectPainted(boxes, leastOpacity: 0.05f);

        // The visible half ends at the window's right edge; the height is untouched, as 40 fits
        // within 100.
        var cut = new Rect(halfOut.ScreenBox.Min, new(window.ScreenBox.Max.X, halfOut.ScreenBox.Max.Y));
        Assert.Equal([panel.ScreenBox, cut], boxes);
    }

    [Fact]
    public void The_topmost_widget_takes_a_press_and_keeps_its_drag_and_release()
    {
        AddButton("under");
        // Added after the button, so it lies on top and the button hears nothing.
        var area = AddArea();

        Drag(area.ScreenCentre, Vector2.One);

        Assert.Equal(["pressed", "dragged", "released"], _events);
    }

    [Fact]
    public void A_click_needs_its_release_on_the_button_and_a_press_on_nothing_clears_the_selection()
    {
        var button = AddButton("go");

        // Pressed on the button but let go in the screen's corner: no click, though the press
        // alone selects it.
        Drag(button.ScreenCentre, Vector2.One);
        Assert.Empty(_events);
        Assert.Same(button, Pointer.Selected);

        Drag(button.ScreenCentre, button.ScreenCentre);
        Drag(Vector2.One, Vector2.One);
        Assert.Equal(["go"], _events);
        Assert.Null(Pointer.Selected);
    }

    [Theory]
    [InlineData("nothing", "top")]
    [InlineData("hidden", "under")]
    [InlineData("unusable", "under")]
    [InlineData("modal", null)]
    public void A_hotkey_presses_only_the_topmost_button_that_could_be_clicked(string obstacle, string? expected)
    {
        AddButton("under").Keyed(Key.E);
        var top = AddButton("top").Keyed(Key.E);
        top.Show(obstacle != "hidden");
        top.IsUsable = obstacle != "unusable";
        // The layer is added in every case, on top of both buttons, but blocks them only when
        // modal.
        _canvas.AddLayer("Lock").IsModal = obstacle == "modal";

        Keyboard.Report(Key.E, true);
        RunFrames(3);

        // The key is held for three frames and must still press once; SingleOrDefault throws on a
        // second event and gives null when there is none.
        Assert.Equal(expected, _events.SingleOrDefault());
    }

    [Fact]
    public void A_control_that_is_covered_or_hidden_while_its_key_is_held_is_released()
    {
        var pedal = AddArea().Keyed(Key.W);
        pedal.TakesHeldKey = true;
        var veil = _canvas.AddVeil("Pause");
        Keyboard.Report(Key.W, true);

        // The key is reported once and stays down. Uncovering the pedal presses it again without a
        // new report, and hiding it releases it a second time.
        foreach (var isCovered in new[] { false, true, false })
        {
            veil.Show(isCovered);
            RunFrames();
        }
        pedal.Show(false);
        RunFrames();

        Assert.Equal(["pressed", "released", "pressed", "released"], _events);
    }

    [Fact]
    public void A_text_box_keeps_the_keys_that_type_and_leaves_escape_to_its_dialog()
    {
        AddButton("ok").Keyed(Key.Enter);
        AddButton("no").Keyed(Key.Backspace);
        AddButton("cancel").Keyed(Key.Escape);
        var box = _canvas.Add("Box", new TextBox()).Sized(200, 40).At(Anchor.Top);
        box.AddLabel();
        Keyboard.ReportTyped("ab");
        RunFrames();

        // Each key goes down and up in frames of its own. Backspace takes the b from "ab" and
        // Enter is swallowed, so neither button is pressed; only Escape gets through.
        foreach (var key in new[] { Key.Backspace, Key.Enter, Key.Escape })
        {
            Keyboard.Report(key, true);
            RunFrames();
            Keyboard.Report(key, false);
            RunFrames();
        }

        Assert.Equal(["cancel"], _events);
        Assert.Equal("a", box.Text);
    }

    [Fact]
    public void Dragging_a_tile_scrolls_its_list_instead_of_clicking()
    {
        var strip = _canvas.AddStrip(0).Sized(200, 60);
        var tile = strip.Content.AddTile("tile", () => _events.Add("tile")).Sized(300, 60);

        // The tile is 100 wider than the strip, so a drag of 400 to the left stops when their
        // right edges meet.
        Drag(strip.ScreenCentre, strip.ScreenCentre - new Vector2(20, 0), strip.ScreenCentre - new Vector2(400, 0));

        Assert.Empty(_events);
        Assert.Equal(strip.ScreenBox.Max.X, tile.ScreenBox.Max.X);
    }

    [Fact]
    public void Only_the_player_makes_sliders_and_toggles_report()
    {
        var slider = _canvas.AddSlider(0, 2, value => _events.Add(value.Format("0.0")), width: 200);
        // Setting the value and the switch from code, as the next line does, must add no event.
        var toggle = _canvas.AddSwitch("Sound", () => _events.Add("toggled")).At(Anchor.Top);
        (slider.Value, toggle.IsOn) = (0.5f, true);

        // 50 right of the centre is 150 of the slider's 200, and three quarters of the range 0 to
        // 2 is 1.5.
        Drag(slider.ScreenCentre + new Vector2(50, 0));
        Drag(toggle.ScreenCentre);

        Assert.Equal(["1.5", "toggled"], _events);
        Assert.False(toggle.IsOn);
    }

    [Fact]
    public void Nothing_is_drawn_outside_a_clipping_widget()
    {
        var window = _canvas.AddBox(100, 40).Rounded(10);
        window.Clips = true;
        window.AddPatch(Colour.White).Sized(300, 300).Angle = 30;
        window.AddLabel("A line that is far too long for its window");
        var list = new DrawList();

        Canvases.Draw(list);

        // Assert.All passes on an empty list, so something must be known to have been drawn first.
        Assert.NotEmpty(list.Vertices.ToArray());
        Assert.All(
            list.Vertices.ToArray(),
            vertex => Assert.True(window.ScreenBox.Grown(0.01f).Contains(vertex.Position))
        );
    }

    /// <summary>
    /// Holds the left button along the path, one frame to a point, and lets go at the last. The
    /// first point is the press; a path of one point is a plain click.
    /// </summary>
    private static void Drag(params Vector2[] path)
    {
        foreach (var point in path)
        {
            Mouse.ReportPosition(point);
            Mouse.Report(MouseButton.Left, true);
            RunFrames();
        }
        Mouse.Report(MouseButton.Left, false);
        RunFrames();
    }

    private Button AddButton(string name) => _canvas.AddButton(name, () => _events.Add(name));

    private PointerArea AddArea()
    {
        // Drawn in a clear colour, yet it takes presses, as the pointer goes by the widget's box.
        var area = _canvas.Add("Area", new PointerArea { Colour = Colour.Clear }).Sized(300, 300);
        area.Pressed += _ => _events.Add("pressed");
        area.Dragged += _ => _events.Add("dragged");
        area.Released += _ => _events.Add("released");
        return area;
    }
}
