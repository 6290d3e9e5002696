/*
 * Checks which lamps are chosen for a view and how brightly they shine as Night goes from 0 to 1.
 * Each case builds a camera with the given night, lets NearestLamps choose among the same row of
 * fires, and reads the count or the values written out.
 */
using Brackenmoor.Desktop.Rendering;

namespace Brackenmoor.Tests.Desktop;

public sealed class NearestLampsTests : EngineTest
{
    // Five equal fires in a row ahead of the camera, the nearest first.
    private static readonly Light[] Fires =
    [
        .. Enumerable
            .Range(0, 5)
            .Select(i => new SceneObject($"Fire {i}").At(new(0f, 0f, 10f + 5f * i)).Add(new Light { Range = 8f })),
    ];

    [Theory]
    [InlineData(0f, NearestLamps.DaytimeLamps)]
    [InlineData(0.01f, ViewBlock.MaxLamps)]
    [InlineData(1f, ViewBlock.MaxLamps)]
    public void By_day_only_the_nearest_few_shine(float night, int shining)
    {
        var lamps = Choose(night);

        Assert.Equal(shining, lamps.Count);
    }

    [Fact]
    public void Those_beyond_the_daytime_few_come_up_as_night_falls()
    {
        // Three vectors to a lamp, with the brightness in the X of the second: lamp 2 has it in
        // values[7].
        var values = new Vector4[ViewBlock.MaxLamps * 3];
        float[] BrightnessAt(float night)
        {
            Choose(night).Write(values);
            return [.. Enumerable.Range(0, ViewBlock.MaxLamps).Select(i => values[i * 3 + 1].X)];
        }

        var dusk = BrightnessAt(0.25f);
        var night = BrightnessAt(1f);

        Assert.Equal(dusk[0], dusk[1]);
        // At a night of 0.25 the third lamp has a quarter of the brightness of the first two.
        Assert.Equal(dusk[0] * 0.25f, dusk[2], 4);
        Assert.Equal(dusk[2], dusk[3]);
        Assert.All(night, brightness => Assert.Equal(night[0], brightness));
        // The nearest lamps brighten with the night as well, so the quarter above is measured
        // against their dusk level, not their full one.
        Assert.True(night[0] > dusk[0]);
    }

    private static NearestLamps Choose(float night)
    {
        var camera = new Camera { Atmosphere = new() { Night = night } };
        new SceneObject("Camera").Add(camera);
        var lamps = new NearestLamps();
        lamps.Choose(new Viewpoint(camera, pixelHeight: 720), Fires);
        return lamps;
    }
}
