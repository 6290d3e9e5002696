/*
 * Puts survivors into the world, walks the player about with Pilot and reads the result back from
 * the NPC and from Rescue. Place does the setting up: it spawns the NPC, marks it as a survivor,
 * gives it a safe zone and only then hands it to Rescue. The constructor has already stood the
 * player on the apron, from which the survivors and zones are offset. One test differs: it builds
 * the models and inspects their materials without a player.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class SurvivorTests : WorldTest
{
    public SurvivorTests() => StandAt(Places.AirportApron);

    private static GameManager_QRB Rescue => GameManager_QRB.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_survivor_waves_follows_and_is_saved_even_if_there_is_no_truck_to_board(bool boardsTruck)
    {
        var survivor = Place(SurvivorCast.Names[0], Places.AirportApron.Offset(0, 12));
        survivor.isEnterTruckAfterSaved = boardsTruck;
        Pilot.Pass(1f);
        Assert.Equal("Waving", survivor.SelfAnimator.StateName());

        // Coming close is what starts the following: after 0.2 s within reach, this survivor's
        // sprite must be the one entry in the shared list.
        Pilot.WalkTo(survivor.Owner.Position, within: 2.5f).Pass(0.2f);
        Assert.Equal([survivor.MyFollowerSprite], Rescue.followerSpritesCurrent);
        // Being saved comes first, within 5 s; the further 3 s let the survivor walk on and come
        // to rest before Idle is checked.
        Pilot.WalkTo(survivor.SafeZoneTransform!.Position).Until(() => survivor.isSurvivorSaved, 5f).Pass(3f);
        Assert.Equal(0, Rescue.remainingSurvivors);
        Assert.Empty(Rescue.followerSpritesCurrent);
        Assert.Equal("Idle", survivor.SelfAnimator.StateName());
    }

    [Fact]
    public void A_saved_survivor_walks_on_past_the_player_and_waits_on_the_far_side_of_the_zone()
    {
        var start = Places.AirportApron.Offset(0, 12).Position;
        var survivor = Place(SurvivorCast.Names[0], Places.AirportApron.Offset(0, 12));
        var zone = survivor.SafeZoneTransform!.Position;
        Pilot.Pass(1f).WalkTo(start, within: 2.5f).Pass(0.2f);
        Pilot.WalkTo(zone).Until(() => survivor.isSurvivorSaved, 5f).Pass(6f);

        // The dot product is how far past the zone the survivor stands, measured along the
        // player's walk. Standing 2 m straight on gives 2 and passes; standing 2 m to the side
        // gives 0 and fails, though its length is in range.
        var (beyond, onward) = ((survivor.Owner.Position - zone).Flat(), Vector3.Normalize((zone - start).Flat()));
        Assert.InRange(beyond.Length(), 1.5f, 3.5f);
        Assert.True(Vector3.Dot(beyond, onward) > 1f, $"{beyond} is not beyond the zone along {onward}");
    }

    [Fact]
    public void A_swimmer_waits_until_seated_and_then_rides_along()
    {
        // Two metres is inside the 2.5 m at which a survivor on land joins the player, so still
        // being unsaved after a second shows that nearness does not pick up a swimmer.
        var swimmer = Place(SurvivorCast.SwimmerNames[0], Places.AirportApron.Offset(0, 2));
        Pilot.Pass(1f);
        Assert.Equal((false, "IdleSwim"), (swimmer.isSurvivorSaved, swimmer.SelfAnimator.StateName()));

        var seat = Stage.Spawn(new SceneObject("Seat").At(new(5, 100, 5)));
        swimmer.SeatManager(isSeated: true, seat, isParented: true);
        // The seat moves after the swimmer is seated, so the positions agree only if the swimmer
        // is carried along.
        seat.Position += Vectors.Right * 9f;
        Pilot.Pass(0.1f);
        AssertNear(seat.Position, swimmer.Owner.Position);
        Assert.Equal("Sit", swimmer.SelfAnimator.StateName());
    }

    [Fact]
    public void Nothing_of_a_survivor_that_is_drawn_near_the_eye_stays_solid_there_not_even_the_marker_over_the_head()
    {
        var survivors = SurvivorCast.Names.Concat(SurvivorCast.SwimmerNames).Select(Resources.Build).ToList();
        var near = survivors
            .SelectMany(survivor => survivor.AllInChildren<Renderer>(includeHidden: true))
            .Where(part =>
                part is MeshRenderer or SkinnedRenderer
                && part.Material.Blend is Blend.Opaque or Blend.CutOut
                && part.NearDistance < Material.ThinnedReach
            )
            .ToList();

        // Assert.All passes on an empty list, so this first proves that the filter does catch the
        // marker.
        Assert.Contains(near, part => part.Owner.Name == "Marker");
        Assert.All(near, part => Assert.True(part.Material.ThinsNearEye, $"{part.Owner} stays solid at the lens."));
    }

    private static NPC Place(string resource, Place place)
    {
        var survivor = Resources.Spawn(resource, place.Position, Quaternion.Identity).Require<NPC>();
        survivor.isSurvivor = true;
        // Each call spawns its own safe zone, and the tests walk to the one held by their
        // survivor.
        survivor.SafeZoneTransform = Stage.Spawn(
            new SceneObject("Safety").At(Places.AirportApron.Offset(15, -10).Position)
        );
        Rescue.SurvivorGroupReceiver([survivor]);
        return survivor;
    }
}
