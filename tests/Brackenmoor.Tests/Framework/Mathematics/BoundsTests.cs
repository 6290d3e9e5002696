namespace Brackenmoor.Tests.Framework.Mathematics;

public sealed class BoundsTests
{
    // A 2 m cube about the origin.
    private static readonly Bounds Cube = Bounds.Around(Vector3.Zero, new(2f, 2f, 2f));

    [Theory]
    [InlineData(-5f, 0f, 0f, 5f, 0f, 0f, true)] // straight through, along an axis
    [InlineData(-5f, -5f, -5f, 5f, 5f, 5f, true)] // corner to corner
    [InlineData(0.5f, 0.5f, 0.5f, 9f, 9f, 0.5f, true)] // starting inside
    [InlineData(-5f, 0f, 0f, -2f, 0f, 0f, false)] // ending short of it
    [InlineData(-5f, 1.5f, 0f, 5f, 1.5f, 0f, false)] // level with it, passing above
    [InlineData(-5f, 0f, 2f, 2f, 0f, -5f, false)] // across a corner, missing it
    [InlineData(-5f, 0f, 4f, 4f, 0f, -5f, true)] // across a corner, cutting it
    public void A_line_meets_a_box_only_where_it_passes_through(
        float fromX,
        float fromY,
        float fromZ,
        float toX,
        float toY,
        float toZ,
        bool meets
    )
    {
        Assert.Equal(meets, Cube.Meets(new(fromX, fromY, fromZ), new(toX, toY, toZ)));
        Assert.Equal(meets, Cube.Meets(new(toX, toY, toZ), new(fromX, fromY, fromZ)));
    }
}
