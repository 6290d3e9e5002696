/*
 * Walks agents through small built levels and checks where they end up: round a room to its door,
 * against a wall when there is no door, and up a ramp.
 */
namespace Brackenmoor.Tests.Framework.Navigation;

public sealed class WalkingAgentTests : PhysicsTest
{
    [Theory]
    [InlineData(0f, 1.1f)]
    [InlineData(3000f, 1.1f)]
    [InlineData(0f, 0f)]
    public void An_agent_takes_the_door_or_waits_at_the_nearest_wall(float far, float doorWidth)
    {
        MoveOrigin(far);
        Floor();
        Block(new(0f, 1.5f, 5f), new(10f, 3f, 0.2f));
        Block(new(-5f, 1.5f, 10f), new(0.2f, 3f, 10f));
        Block(new(5f, 1.5f, 10f), new(0.2f, 3f, 10f));
        // The inner ends lie at half the door width either side of the middle, so 1.1 leaves a gap
        // from -0.55 to 0.55 and 0 closes the room.
        Block(new(-2.5f - doorWidth / 2f, 1.5f, 15f), new(5f, 3f, 0.2f));
        Block(new(2.5f + doorWidth / 2f, 1.5f, 15f), new(5f, 3f, 0.2f));
        var agent = Spawn(new WalkingAgent { StoppingDistance = 0.5f }, Origin);
        var goal = Origin + new Vector3(0f, 0f, 7f);

        for (var frame = 0; frame < 750; frame++)
        {
            agent.SetDestination(goal);
            RunFrames();
            Assert.Equal(0, Casts.Overlap(agent.Owner.Position + Vectors.Up, 0.1f, []));
        }
        Assert.Equal(doorWidth > 0f, agent.CanArrive);
        AssertNear(doorWidth > 0f ? goal : Origin + new Vector3(0f, 0f, 4.5f), agent.Owner.Position, 1.1f);
        Assert.Equal(default, agent.Velocity);
    }

    [Fact]
    public void An_agent_climbs_a_ramp_to_the_floor_above_it()
    {
        Floor();
        Block(new(0f, 2.9f, 0f), new(10f, 0.2f, 10f));
        // Tilted by 26.6 degrees, 6.8 m of ramp rises about 3 m, and its high end meets the upper
        // floor's edge at z = 5.
        Block(new(3f, 1.4f, 8f), new(2f, 0.2f, 6.8f), new(26.6f, 0f, 0f));
        var agent = Spawn(new WalkingAgent());
        agent.SetDestination(new(0f, 3f, 0f));
        RunSeconds(15f);
        AssertNear(new(0f, 3f, 0f), agent.Owner.Position, 0.7f);
    }
}
