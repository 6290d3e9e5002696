/*
 * Pins down the sign and angle conventions of the rotation helpers, their answers to degenerate
 * input, and the shape of a smooth curve.
 */
namespace Brackenmoor.Tests.Framework.Mathematics;

public sealed class MathsTests : EngineTest
{
    /// <summary>
    /// In the last case 330 is a pitch of -30, which lifts the nose by sin 30 = 0.5; the half turn
    /// makes north -0.866, and the roll leaves forward alone.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 180, 45, 0, 0.5f, -0.866f)]
    public void Euler_angles_turn_right_and_dip_the_nose_and_read_back(
        float x,
        float y,
        float z,
        float east,
        float up,
        float north
    )
    {
        var rotation = Rotations.FromEuler(x, y, z);
        AssertNear(new(east, up, north), rotation.Apply(Vectors.Forward));
        AssertNear(new(x, y, z), rotation.ToEuler(), 0.05f);
        Assert.True(
            Rotations.Angle(rotation, Rotations.Look(rotation.Apply(Vectors.Forward), rotation.Apply(Vectors.Up)))
                < 0.05f
        );
    }

    [Fact]
    public void Degenerate_input_gives_plain_answers()
    {
        Assert.Equal(0f, Vectors.SignedAngle(default, Vectors.Right, Vectors.Up));
        Assert.Equal(Quaternion.Identity, Rotations.Look(default));
        // Opposite vectors fix no single turning axis, so only the turned vector is compared.
        AssertNear(-Vectors.Right, Rotations.FromTo(Vectors.Right, -Vectors.Right).Apply(Vectors.Right));
        Assert.Equal(7, new Rng(1).Range(7, 7));
        Assert.Equal("0.0", (-0.01f).Format("0.0"));
    }

    [Fact]
    public void A_smooth_curve_keeps_its_dead_zone_and_never_overshoots()
    {
        var curve = Curve.Smooth((0f, 0f), (0.02f, 0f), (0.1f, 0.9f), (1f, 1f));
        // The samples run from -0.05 to 1.04, past both ends of the curve.
        var values = Enumerable.Range(-5, 110).Select(i => curve.Evaluate(i / 100f)).ToList();

        Assert.Equal(0f, curve.Evaluate(0.01f));
        // Sorting changes nothing only if no value falls; as the last is 1, none can exceed it.
        Assert.Equal(values.Order(), values);
        Assert.Equal(1f, values[^1]);
    }
}
