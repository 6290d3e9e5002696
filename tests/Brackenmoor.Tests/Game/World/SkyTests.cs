/*
 * Flies a helicopter and lands again while adding up, at each step, the opacity of the puffs of
 * the active clouds.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class SkyTests : WorldTest
{
    [Fact]
    public void The_far_clouds_come_and_go_over_seconds_as_one_takes_to_the_air_and_steps_down()
    {
        var clouds = CloudManager.instance!.allCloud;
        var (puffs, seen) = (new List<Billboard>(), new List<float>());
        void Look()
        {
            puffs.Clear();
            foreach (var cloud in clouds.Where(cloud => cloud.Owner.IsActive))
                cloud.Collect(puffs);
            seen.Add(puffs.Sum(puff => puff.Colour.A / 255f));
        }

        Session.Stepped += Look;
        try
        {
            Pilot.GetIn(Pilot.NearestSpawn<HelicopterSpawnOne>()).Pass(30f).GetOut().Pass(20f);
        }
        finally
        {
            Session.Stepped -= Look;
        }

        // No single step may change the sum by more than a hundredth of its peak, so a full fade
        // takes at least 100 steps.
        var steepest = seen.Zip(seen.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
        Assert.InRange(seen.Max(), 10f, float.MaxValue);
        Assert.InRange(steepest, 0f, seen.Max() / 100f);
        Assert.Equal(0f, seen[^1]);
    }
}
