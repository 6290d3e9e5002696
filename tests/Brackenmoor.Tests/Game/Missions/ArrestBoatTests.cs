/*
 * Plays the boat arrest mission with two boats, one stranded on land and one rammed by the player,
 * and checks that each adds exactly one to the script's count. The boats share one script, whose
 * DestroyObjects holds the total.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class ArrestBoatTests : WorldTest
{
    [Fact]
    public void A_stranded_boat_and_a_pushed_boat_are_each_stopped_once()
    {
        // A spawn without a mission of its own lets the player board a boat without starting
        // another script.
        var spawn = Maps.AllSpawn.OfType<BoatSpawnOne>().First(point => point.myMission is null);
        Pilot.SkipTo(spawn).GetIn(spawn);
        var player = Controls.MyBoat!.Owner;
        var kit = new MissionKit(new("Player", player.Position, player.Euler.Y));
        var course = kit.Root.AddChild("Course");
        course.AddChild("Waypoint");
        BoatAI[] boats = [.. Enumerable.Range(0, 2).Select(_ => BoatRig.ForMission(BoatCatalogue.Cruiser, course))];
        // The first boat is set down on a building lot, so it can't follow its course and has to
        // be stopped without the player's help.
        kit.PutInWorld(boats[0].Owner, Places.Lots[1].Raised(1f));
        // The second lies broadside, 14 ahead of the player, so that holding W drives into it.
        kit.Put(boats[1].Owner, 0f, 14f, yaw: 90f);
        var script = new ArrestGangsterBoat
        {
            AllIA = boats,
            MySurvivorsTransforms = kit.Survivors(),
            RescueBeacon = kit.Root,
            EndBeacon = kit.Root,
        };
        foreach (var boat in boats)
        {
            var (bar, smoke) = (boat.Owner.AddChild("Bar").AddChild("Life"), boat.Owner.AddChild("Smoke"));
            boat.Owner.Add(
                new ArrestBoatOne
                {
                    myMission = script,
                    ProgressUI = bar,
                    crashedSmokes = smoke,
                }
            );
        }
        Stage.Spawn(kit.Script(script));

        RunSeconds(15f);
        Assert.Equal(1, script.DestroyObjects);

        // A kinematic body isn't moved by forces, so it has to be freed before the boat can ram
        // anything.
        Controls.MyBoat.thisRigidbody.IsKinematic = false;
        // The 3 seconds after the boat is dead give a repeated count time to show.
        Pilot.Hold(Key.W).Until(() => boats[1].Owner.Require<ArrestBoatOne>().isDead, 30f).Pass(3f);
        Assert.Equal(2, script.DestroyObjects);
    }
}
