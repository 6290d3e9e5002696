/*
 * Checks how particles are drawn near a surface at height zero, comparing each with a twin that
 * has no surface.
 */
namespace Brackenmoor.Tests.Framework.Particles;

public sealed class EmitterTests : EngineTest
{
    private static readonly ParticleStyle Still = new()
    {
        Material = Material.Transparent,
        Life = 10f,
        Speed = 0f,
        Size = 1f,
        Variation = 0f,
        Surface = 0f,
    };

    /// <summary>
    /// A square's corner reaches size / √2 from its centre, so the largest size that fits is height
    /// × √2, capped at 1: 0.5 gives 0.7071. Below the surface nothing is drawn.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(0.5f, 0.7071f)]
    [InlineData(0.2f, 0.2828f)]
    [InlineData(-0.3f, null)]
    public void A_particle_near_its_surface_shrinks_and_thins_so_that_no_corner_goes_below(float height, float? size)
    {
        var emitter = Spawn(new CollidingEmitter(Still));
        emitter.EmitAt(new(3f, height, 4f));
        var drawn = new List<Billboard>();
        emitter.Collect(drawn);

        if (size is null)
        {
            Assert.Empty(drawn);
            return;
        }
        var billboard = Assert.Single(drawn);
        Assert.Equal(size.Value, billboard.Size, 3);
        Assert.True(billboard.Position.Y - billboard.Size / MathF.Sqrt(2f) >= -1e-4f);
        // With no surface this twin keeps its full opacity, which gives the alpha to compare
        // against.
        var free = Spawn(new CollidingEmitter(Still with { Surface = null }));
        free.EmitAt(new(3f, height, 4f));
        var full = new List<Billboard>();
        free.Collect(full);
        Assert.Equal(size.Value < 1f, billboard.Colour.A < Assert.Single(full).Colour.A);
    }
}
