/*
 * Checks rays, sphere sweeps and overlaps against terrain and simple shapes whose distances can be
 * worked out by hand.
 */
namespace Brackenmoor.Tests.Framework.Physics;

public sealed class CastsTests : PhysicsTest
{
    [Fact]
    public void Rays_from_any_side_land_on_the_terrain()
    {
        MoveOrigin(3000f);
        var field = Terrain((x, z) => 8f * MathF.Sin(x / 30f) * MathF.Cos(z / 40f));
        var random = new Rng(1);
        // The terrain rises no higher than 8, so a start at 20 is above it. Every fifth ray goes
        // straight down; the others slope by up to 4 m across for 1 m down.
        for (var i = 0; i < 500; i++)
        {
            var from = Origin + (random.InCircle() * 100f).AtHeight(20f);
            var direction = i % 5 == 0 ? Vectors.Down : (random.InCircle() * 4f).AtHeight(-1f);
            Assert.True(Casts.Ray(from, direction, float.PositiveInfinity, out var hit));
            Assert.Equal(field.HeightAt(hit.Point), hit.Point.Y, 0.01f);
            Assert.False(Casts.Ray(from, direction, hit.Distance - 0.1f, out _));
        }
    }

    [Fact]
    public void Casts_skip_what_they_start_in_masks_and_triggers()
    {
        Block(default, new(2f));
        Place(new(0f, 0f, 4f), new SphereCollider { IsTrigger = true });
        Place(new(0f, 0f, 7f), new CapsuleCollider()).OnLayer(5);
        var wall = Block(new(0f, 0f, 10f), new(2f));

        // A miss gives -1, which no expected distance can match.
        float Reach(int mask, bool triggers) =>
            Casts.Ray(default, Vectors.Forward, 50f, out var hit, mask, triggers) ? hit.Distance : -1f;

        // The block around the start is skipped. Next come the trigger's face at 4 - 0.5, the
        // capsule's at 7 - 0.5 and, with mask 1 leaving only layer 0, the wall's at 10 - 1.
        Assert.Equal(3.5f, Reach(Casts.AllLayers, true), 0.01f);
        Assert.Equal(6.5f, Reach(Casts.AllLayers, false), 0.01f);
        Assert.Equal(9f, Reach(1, false), 0.01f);
        wall.Position = new(0f, 0f, 30f);
        Assert.True(Casts.Sphere(default, 0.5f, Vectors.Forward, 50f, out var swept, mask: 1));
        // The wall's face is now at 29, and the sphere's centre stops one radius before it.
        Assert.Equal(28.5f, swept.Distance, 0.01f);
        AssertNear(-Vectors.Forward, swept.Normal, 0.01f);
        // The sphere reaches from 4.3 to 6.7, just into the trigger, which ends at 4.5, and the
        // capsule, which begins at 6.5.
        Assert.Equal(2, Casts.Overlap(new(0f, 0f, 5.5f), 1.2f, [], triggers: true));
    }
}
