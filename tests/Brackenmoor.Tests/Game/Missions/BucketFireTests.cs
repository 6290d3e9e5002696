/*
 * Hangs a water bucket under a hovering helicopter, lights a fire around it and checks how pouring
 * drains the fire's life. The constructor flies the helicopter up, fills the bucket and spawns the
 * fire, so each test starts with the bucket inside the fire's trigger. The tests then open and
 * close the bucket and read isLife and the number of reports.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class BucketFireTests : WorldTest
{
    private readonly Bucket _bucket;
    private readonly CanadairFire _fire;
    private int _reports;

    public BucketFireTests()
    {
        StandAt(Berths.AirportHelipad.Offset(-10f, 6f));
        Pilot.GetIn(Pilot.NearestSpawn<HelicopterSpawnOne>()).Hover().TakeOff(40f);
        Pilot.ReleaseKeys();
        _bucket = Stage.Spawn(SlungRigs.Bucket()).GetInChildren<Bucket>()!;
        // The fire is later placed at the bucket's position, so the bucket gets time to hang below
        // the helicopter first.
        Pilot.Pass(3f);
        _bucket.Water.FillwaterCL = 1f;

        // A fire whose reach appears about the bucket where it hangs.
        var point = new SceneObject("Fire Point").With(new BoxCollider { IsTrigger = true, Size = new(16f) });
        var flames = point.AddChild("Flames").Add(new Emitter(ParticleStyles.Flames));
        var smoke = point.AddChild("Smoke").Add(new Emitter(ParticleStyles.Flames));
        _fire = point.Add(
            new CanadairFire
            {
                myBucket = _bucket,
                effect1 = flames,
                effect2 = smoke,
                FireCol = point.AddChild("FireCol"),
            }
        );
        // Subscribed before the fire is spawned, so no report can be missed.
        _fire.SetOneMoreFireEvent += () => _reports++;
        Stage.Spawn(point, _bucket.Owner.Position, Quaternion.Identity);
        Pilot.Pass(0.2f);
    }

    [Fact]
    public void A_fire_under_a_bucket_that_does_not_pour_burns_on()
    {
        // Being in reach is not enough: with the bucket shut, isLife stays at exactly 1 for these
        // seconds.
        Pilot.Pass(3f);
        Assert.True(_fire.isPlayerIn);
        Assert.Equal((1f, 0), (_fire.isLife, _reports));
    }

    [Fact]
    public void Pouring_puts_a_fire_out_in_its_seconds_however_many_passes_they_take_and_it_reports_once()
    {
        _bucket.EjectWater(true, fromCode: false);
        Pilot.Pass(1.5f);
        _bucket.EjectWater(false, fromCode: false);
        Pilot.Pass(1f);
        // The first 1.5 seconds of pouring take between 0.5 and 0.65 of the life. A second pass of
        // the same length is therefore enough to finish the fire, provided it keeps its progress
        // between passes.
        Assert.InRange(_fire.isLife, 0.35f, 0.5f);

        _bucket.EjectWater(true, fromCode: false);
        Pilot.Pass(1.5f);

        // The player is still above the spot, yet a fire that is out no longer counts him as in
        // its reach.
        Assert.True(_fire.IsOut && !_fire.isPlayerIn);
        Assert.False(_fire.FireCol.IsActiveSelf || _fire.effect1.IsPlaying);
        Assert.Equal(1, _reports);
    }
}
