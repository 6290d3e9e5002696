/*
 * Checks a fire's life: thinning under damage, going out, being lit again, and being worn down by
 * real water. The first test calls the damage methods directly and compares the visible effects
 * with full values saved beforehand. The second lets physics deliver the water, so it has to run
 * enough time for the water to arrive.
 */
namespace Brackenmoor.Tests.Game.Player;

public sealed class FireTests : WorldTest
{
    private static GameManager_QRB Rescue => GameManager_QRB.Instance;

    private static readonly IEqualityComparer<float> Near = EqualityComparer<float>.Create(
        (a, b) => MathF.Abs(a - b) < 1e-3f,
        _ => 0
    );

    [Fact]
    public void A_fire_thins_as_it_is_hit_goes_out_once_and_can_be_lit_again()
    {
        var fire = Stage.Spawn(Fires.OnGround(2f).At(Places.Lots[1].Position)).Require<FireArea>();
        var (flames, smoke) = (fire.SelfParticles[0], fire.SmokeParticle);
        var glow = fire.Owner.GetInChildren<FireGlow>()!;
        var pool = glow.Pool!.Owner;
        var (fullFlames, fullSmoke, fullLight) = (flames.Rate, smoke.Rate, glow.Light.Intensity);
        var fullShining = glow.Shining.Select(shining => shining.Rate).ToArray();
        // Hands the fire to the rescue state as a group of one, so the count can fall to 0 when it
        // goes out.
        Rescue.FireAreaGroupReceiver([fire]);

        fire.TakeDamage(0.97f * fire.MaxHealth, default);
        RunFrames(1);
        Assert.Equal(0.03f * fullFlames, flames.Rate, tolerance: 1e-3f);
        // At 3% health the flames scale down in proportion, but the smoke stops at its minimum.
        Assert.Equal(fire.SmokeParticleMinimumEmissionCount, smoke.Rate);
        Assert.InRange(glow.Light.Intensity, 0f, 0.2f * fullLight);
        Assert.NotEmpty(fullShining);
        Assert.Equal(fullShining.Select(rate => 0.03f * rate), glow.Shining.Select(shining => shining.Rate), Near);

        fire.TakeDamage(fire.MaxHealth, default);
        // The second hit lands on a dead fire; counting it again would take the remaining fires to
        // -1.
        fire.TakeDamage(fire.MaxHealth, default);
        Assert.Equal((0, Layers.DeadFire), (Rescue.remainingFireAreas, fire.Owner.Layer));
        Assert.False(fire.DamagerColObj.IsActive || pool.IsActive);

        fire.ResetThis();
        RunFrames(2);
        // Relighting restores the layer and the effects but does not add the fire back to the
        // remaining count.
        Assert.Equal((0, Layers.Fire), (Rescue.remainingFireAreas, fire.Owner.Layer));
        Assert.Equal((fullFlames, fullSmoke), (flames.Rate, smoke.Rate));
        Assert.True(fire.DamagerColObj.IsActive && pool.IsActive);
    }

    [Fact]
    public void Thrown_water_wears_a_fire_down_and_so_does_the_bucket_from_the_air()
    {
        var fire = Stage.Spawn(Fires.OnGround().At(Places.Lots[1].Position)).Require<FireArea>();
        var drop = Stage.Spawn(
            new SceneObject("Drop")
                .OnLayer(Layers.ThrownWater)
                .At(fire.Owner.Position + Vectors.Up * 6f)
                .With(new SphereCollider { Radius = 0.2f }, new Body())
        );
        RunSeconds(1.5f);
        Assert.Equal(fire.MaxHealth - Rescue.currentWaterProjectileDamage, fire.Health, tolerance: 1e-4f);
        // Removed so that it cannot add to the damage credited to the bucket's water.
        drop.DestroyNow();

        var outlet = Stage.Spawn(new SceneObject("Bucket").At(fire.Owner.Position + Vectors.Up * 12f));
        var curtain = WaterJets.Dropped(outlet.AddChild("Outlet"));
        curtain.Play();
        RunSeconds(4f);
        Assert.True(fire.isDied, $"{fire.Health} left");
    }
}
