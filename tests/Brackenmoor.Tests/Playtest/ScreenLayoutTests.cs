/*
 * Lays out small screens on a canvas and checks what ScreenLayout says about them. Each case in
 * Cases pairs the name of a layout with part of the fault expected, or with null where the layout
 * is in order. The test's switch builds the layout of that name, so a name must be spelt alike in
 * both places; then the whole screen is read once and its faults are compared.
 */
using Brackenmoor.Playtest.Checks;

namespace Brackenmoor.Tests.Playtest;

public sealed class ScreenLayoutTests : EngineTest
{
    private readonly Canvas _canvas;

    /// <summary>
    /// The window size is fixed because the expected faults depend on where things fall in it, some
    /// of them to the pixel.
    /// </summary>
    public ScreenLayoutTests()
    {
        _canvas = Spawn(new Canvas());
        Screen.Resize(1280, 720);
    }

    public static TheoryData<string, string?> Cases =>
        new()
        {
            { "words wider than their panel", "outside panel 'Card'" },
            { "a tip over another card's words", "panel 'Tip' covers \"Words on the card\"" },
            { "a tip over a dimmed card", null },
            { "a key cap on its button", null },
            { "a button off the window's edge", "panel 'Button' runs 40 px at the left outside the window" },
            { "a wide panel round a short line", "panel 'Strip' is 900 px wide around \"Go\"" },
            { "two buttons on one place", "panel 'Second' lies over panel 'First'" },
            { "a button over a round control drawn as a picture", "panel 'Get Out' lies over button 'Radio'" },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Finds_what_leaves_its_place_and_what_covers_another(string layout, string? fault)
    {
        switch (layout)
        {
            case "words wider than their panel":
                Card(0).AddLabel("A line of words far too long for so narrow a card", 20).Sized(0, 30);
                break;
            case "a tip over another card's words":
            case "a tip over a dimmed card":
                Card(0).AddLabel("Words on the card", 20);
                // This patch, added between the card and the tip, is the only difference between
                // the two cases: once the card is dimmed, covering its words is no fault.
                if (layout == "a tip over a dimmed card")
                    _canvas.AddPatch(Colour.Black.WithAlpha(0.5f)).Stretched();
                _canvas.AddPanel("Tip", 200, 60).At(Anchor.Centre, 40, 0).AddLabel("A tip", 18);
                break;
            case "a key cap on its button":
                var button = _canvas.AddButton("Go", () => { }).Sized(200, 60);
                button.AddKeyCap(Key.Enter).At(Anchor.Right, -10);
                break;
            case "a button off the window's edge":
                // Set 40 px beyond the left edge, the button gives the 40 px named in the expected
                // fault.
                _canvas.AddButton("Go", () => { }).Sized(200, 60).Named("Button").At(Anchor.Left, -40);
                break;
            case "a wide panel round a short line":
                _canvas.AddPanel("Strip", 900, 60).AddLabel("Go", 20);
                break;
            case "two buttons on one place":
                _canvas.AddButton("Get Out", () => { }).Sized(200, 60).Named("First");
                // The offset of 20 and 10 is small against a size of 200 by 60, so the two buttons
                // overlap almost wholly.
                _canvas.AddButton("Jump Out", () => { }).Sized(200, 60).Named("Second").At(Anchor.Centre, 20, 10);
                break;
            case "a button over a round control drawn as a picture":
                // This control is a bare pointer area with a sprite, not made by AddButton, yet
                // the fault must still call it a button.
                _canvas.Add("Radio", new PointerArea { Sprite = Icons.Radio }).Sized(60, 60);
                _canvas.AddButton("Get Out", () => { }).Sized(200, 60).Named("Get Out").At(Anchor.Centre, 20, 30);
                break;
        }

        var faults = ScreenLayout.Read().Faults().ToList();

        // A sound layout must give no fault at all, while a faulty one need only have the expected
        // words among its faults.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, line => line.Contains(fault, StringComparison.Ordinal));
    }

    /// <summary>
    /// The name given here is part of the expected fault text in Cases.
    /// </summary>
    private Image Card(float x) => _canvas.AddPanel("Card", 240, 80).At(Anchor.Centre, x, 0);
}
