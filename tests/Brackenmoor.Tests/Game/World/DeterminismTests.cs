/*
 * Plays one scripted scene twice from a restarted world and demands identical results down to the
 * last bit. Play sets up the fire, the falling water and the drive, and calls StateHash half-way
 * and at the end; StateHash feeds poses and fire health to a StateHasher. Anything that depends on
 * real time or on unseeded chance would make the two tuples differ.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class DeterminismTests : WorldTest
{
    private const float HalfSeconds = 4f;
    private const int Drops = 6;

    [Fact]
    public void The_same_seed_plays_the_same_traffic_drive_and_fire_twice()
    {
        var first = Play();
        RestartWorld();
        var second = Play();

        // Guards against an empty proof: a world that stood still would also hash the same twice.
        Assert.NotEqual(first.Middle, first.End);
        Assert.Equal(first, second);
    }

    /// <summary>Drives the truck off its lot through the traffic while water falls on a fire, and takes the state's hash
    /// half-way and at the end.</summary>
    private (ulong Middle, ulong End, int Cars) Play()
    {
        StandAt(Places.Lots[0].Offset(-7f, 6f));
        var fire = Stage.Spawn(Fires.OnGround(2f).At(Places.Lots[1].Position)).Require<FireArea>();
        GameManager_QRB.Instance.FireAreaGroupReceiver([fire]);
        // The drops start 4, 6, 8 and so on up to 14 m above the fire and 0.3 m apart sideways, so
        // they arrive one after another.
        for (var i = 0; i < Drops; i++)
            Stage.Spawn(
                new SceneObject("Drop")
                    .OnLayer(Layers.ThrownWater)
                    .At(fire.Owner.Position + new Vector3(0.3f * i, 4f + 2f * i, 0f))
                    .With(new SphereCollider { Radius = 0.2f }, new Body())
            );
        Pilot.GetIn(Mission.mySpawn).Hold(Key.W).Pass(HalfSeconds);
        var middle = StateHash();
        Pilot.Hold(Key.D).Pass(HalfSeconds).ReleaseKeys();
        var cars = Stage.All<TSSimpleCar>().Count;
        // These two checks make sure that traffic and fire fighting really took part in the hashed
        // state.
        Assert.True(cars > 0, "no traffic came by");
        Assert.True(fire.Health < fire.MaxHealth, "no water reached the fire");
        return (middle, StateHash(), cars);
    }

    // Every body's pose and every fire's health, bit for bit.
    private static ulong StateHash()
    {
        var hash = new StateHasher();
        // The hash depends on the order of the values, so both runs must list the bodies and fires
        // in the same order.
        foreach (var body in Stage.All<Body>(includeHidden: true))
        {
            hash.Add(body.Owner.Position);
            hash.Add(body.Owner.Rotation);
        }
        foreach (var fire in Stage.All<FireArea>(includeHidden: true))
        {
            hash.Add(fire.Health);
            hash.Add(fire.isDied ? 1f : 0f);
        }
        return hash.Value;
    }

    private sealed class StateHasher
    {
        private const ulong Prime = 1099511628211;

        public ulong Value { get; private set; } = 14695981039346656037;

        public void Add(float value)
        {
            // The raw bits are mixed in, without rounding, so the smallest drift counts, and even
            // 0 and -0 differ. The multiplication is meant to wrap around at 64 bits.
            Value ^= BitConverter.SingleToUInt32Bits(value);
            Value *= Prime;
        }

        public void Add(Vector3 value)
        {
            Add(value.X);
            Add(value.Y);
            Add(value.Z);
        }

        public void Add(Quaternion value)
        {
            Add(value.X);
            Add(value.Y);
            Add(value.Z);
            Add(value.W);
        }
    }
}
