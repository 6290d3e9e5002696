/*
 * Checks that a bucket caught inside the helicopter's hull ends up beside it.
 */
namespace Brackenmoor.Tests.Game.Player;

public sealed class SlungGadgetTests : WorldTest
{
    [Fact]
    public void A_bucket_that_the_helicopter_stands_on_is_pushed_out_beside_it()
    {
        StandAt(Berths.AirportHelipad.Offset(-10f, 6f));
        Pilot.GetIn(Pilot.NearestSpawn<HelicopterSpawnOne>());
        var bucket = Stage.Spawn(SlungRigs.Bucket()).GetInChildren<Bucket>()!;
        Pilot.Pass(3f);
        var hull = Controls.MyHeli!.Owner.AllInChildren<BoxCollider>().First(box => box.Owner.Tag == Tags.Body);

        // Where a landing on top of it would leave it: under the cabin's floor.
        bucket.Owner.Position = hull.Owner.PointToWorld(hull.Centre);
        bucket.Owner.Require<Body>().Velocity = Vector3.Zero;
        Pilot.Pass(2f);

        var own = bucket.Owner.Require<BoxCollider>();
        var across = hull.Owner.PointToLocal(bucket.Owner.PointToWorld(own.Centre)).X - hull.Centre.X;
        // Two boxes side by side touch when their centres are half their summed widths apart. For
        // widths of 2 m and 1 m that is 1.5 m, and 5 cm of overlap is allowed.
        Assert.True(
            MathF.Abs(across) >= (hull.Size.X + own.Size.X) / 2f - 0.05f,
            $"The bucket is {across:0.00} m across."
        );
    }
}
