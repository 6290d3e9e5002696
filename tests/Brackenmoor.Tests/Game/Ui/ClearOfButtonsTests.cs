namespace Brackenmoor.Tests.Game.Ui;

public sealed class ClearOfButtonsTests : EngineTest
{
    private readonly Canvas _canvas;

    public ClearOfButtonsTests()
    {
        _canvas = Spawn(new Canvas());
        Screen.Resize(1280, 720);
    }

    // A column at the right edge: a button from 300 to 360 px up with its key cap hanging 20 px below, and a scope from
    // 500 to 600 px; a marker 40 px high, kept 10 px clear, centred 60 px in from the edge.
    [Theory]
    [InlineData(330f, false, 390f)]
    [InlineData(300f, false, 250f)]
    [InlineData(550f, false, 550f)]
    [InlineData(550f, true, 470f)]
    [InlineData(600f, true, 630f)]
    public void A_marker_moves_to_the_nearest_height_clear_of_the_buttons(float wanted, bool withScope, float clear)
    {
        var button = _canvas
            .AddButton("Radio", () => { })
            .Sized(60, 60)
            .At(Anchor.BottomRight, -60, 330)
            .About(Anchor.Centre);
        button.AddBox(20, 20).At(Anchor.Bottom, 0, -20);
        var scope = _canvas
            .AddPatch(Colour.Black)
            .Sized(100, 100)
            .At(Anchor.BottomRight, -20, 550)
            .About(Anchor.Centre);

        var height = ClearOfButtons.Height(1220f, wanted, new Vector2(40f), 10f, 20f, 680f, withScope ? scope : null);

        Assert.Equal(clear, height, 0.5f);
    }
}
