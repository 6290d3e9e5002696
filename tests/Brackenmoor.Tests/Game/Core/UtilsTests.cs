/*
 * Pins the numeric helpers with worked values: table sine, follow steps, text formats and the
 * bearing and elevation between two points. The tests are pure calls with no scene to set up.
 */
namespace Brackenmoor.Tests.Game.Core;

public sealed class UtilsTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-1.5707964f, -1f)]
    [InlineData(12.566371f, 0f)]
    [InlineData(-1e-8f, 0f)]
    public void Table_sine_wraps_any_angle(float radians, float expected)
    {
        // The sine is read from a table, which has to be filled before the first lookup.
        CosSinFast.InitTab();
        Assert.Equal(expected, CosSinFast.Sine(radians), 0.01f);
    }

    [Fact]
    public void Follow_steps_take_the_short_way_and_respect_their_limits()
    {
        // From 350 to 10 degrees is 20 the short way, and dividing by 2 gives a step of 10.
        Assert.Equal(10f, Utils.DividedFollowAngleStep(350f, 10f, 2f), 1e-4f);
        // A gap of 0.0005 is small enough to give no step at all.
        Assert.Equal(0f, Utils.DividedFollowStep(1f, 1.0005f, 2f));
        // Half of -10 would be -5, but the limit of 2 holds it to -2.
        Assert.Equal(-2f, Utils.LerpFollowMaxStep(0f, -10f, 0.5f, 2f));
        // With the target on the other side of zero, the result takes the target's sign at once.
        Assert.Equal(-0.0001f, Utils.LerpFollowMaxStepFastSign(5f, -3f, 0.5f, 2f));
        Assert.Equal(0f, Utils.LerpFollowMaxStepFastSign(-5f, 0f, 0.5f, 2f));
        Assert.Equal(0f, Utils.AngleTarget01(0f, 200f, 90f));
    }

    [Fact]
    public void Times_and_numbers_are_formatted()
    {
        Assert.Equal("00:00", Utils.FormatSeconds(-3f));
        // Minutes run on past an hour and the half second is dropped: 6005.5 is 100 minutes and 5
        // seconds.
        Assert.Equal("100:05", Utils.FormatSeconds(6005.5f));
        // Whole minutes are left out: 65.5 gives 5.5 seconds.
        Assert.Equal("05.50", Utils.FormatMiliSeconds(65.5f));
        Assert.Equal("-1 234 567", Utils.FormatSpaceNumber(-1234567));
    }

    /// <summary>
    /// Elevation is positive for a target below. In the third row the target lies at bearing 90,
    /// and 90 - 350 wraps to 100. A target straight overhead has no bearing, so both angles are 0
    /// whatever the heading.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 5f, 0f, 0f, 0f)]
    [InlineData(-5f, 0f, 0f, 0f, -90f, 0f)]
    [InlineData(5f, -5f, 0f, 350f, 100f, 45f)]
    [InlineData(0f, 9f, 0f, 30f, 0f, 0f)]
    public void Bearing_and_elevation_are_seen_from_the_heading(
        float x,
        float y,
        float z,
        float heading,
        float bearing,
        float elevation
    )
    {
        var geometry = new Param2Point();
        geometry.calculParam(Vector3.One, Vector3.One + new Vector3(x, y, z), heading);

        Assert.Equal(bearing, geometry.angleXZ, 1e-3f);
        Assert.Equal(elevation, geometry.angleXY, 1e-3f);
    }
}
