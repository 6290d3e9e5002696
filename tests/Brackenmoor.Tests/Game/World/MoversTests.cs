/*
 * Sends an aircraft and a walking figure along CheckPoint chains and checks where and in what
 * state each ends. Both tests hand the first point to SetGoalAndGo and then run frames.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class MoversTests : EngineTest
{
    [Fact]
    public void An_aircraft_banks_through_its_chain_obeys_the_waypoints_and_stops_at_the_end()
    {
        var chain = CheckPoint.Chain(
            new("Route"),
            [new(0f, 0f, 0f), new(0f, 20f, 200f), new(150f, 20f, 400f), new(300f, 0f, 550f)],
            distanceOK: 25f
        );
        (chain[1].LandingGear, chain[2].FollowStop) = (GearOrder.Retract, true);
        var stops = 0;
        var aircraft = Spawn(new AircraftAI { MAXSPEED = 25f, SetStopFollowEvent = () => stops++ });
        aircraft.SetGoalAndGo(chain[0]);

        var rightBank = 0f;
        // The loop ends when the aircraft disables itself; the cap of 3000 turns one that never
        // arrives into a failed assertion instead of a hang.
        for (var step = 0; step < 3000 && aircraft.Enabled; step++)
        {
            RunFrames();
            // A bank to the right reads as a negative angle about Z, hence the minus sign.
            rightBank = MathF.Max(rightBank, -Utils.Angle180(aircraft.Owner.Euler.Z));
        }
        Assert.InRange(rightBank, 5f, 30f);
        Assert.Equal((false, false, 1), (aircraft.Enabled, aircraft.GearON, stops));
        AssertNear(chain[^1].Owner.Position, aircraft.Owner.Position, 1.5f);
    }

    [Theory]
    [InlineData(false, 1f / 30f, 9f)]
    [InlineData(true, 1f / 144f, 5.5f)]
    public void A_figure_walks_its_chain_and_vanishes_at_the_end(bool runs, float frameSeconds, float seconds)
    {
        var chain = CheckPoint.Chain(new("Route"), [new(0f, 0f, 0f), new(0f, 0f, 6f), new(7f, 0f, 9f)]);
        var holder = new SceneObject("Passenger");
        var figure = holder.Add(new ManBrain { CharModel = holder.AddChild(Civilians.Anybody(1)) });
        Stage.Spawn(holder);
        figure.SetGoalAndGo(chain[0], hideAtDest: true, runs);
        // The route is 6 m plus about 7.6 m, so the walker needs roughly 1.5 m/s and the runner
        // 2.5 m/s to arrive in time.
        RunSeconds(seconds, frameSeconds);
        Assert.False(figure.CharModel.IsActive);
        AssertNear(chain[^1].Owner.Position, holder.Position, 0.2f);
    }
}
