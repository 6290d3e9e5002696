/*
 * Checks two rules of the fire missions: the first lesson makes sure the player carries a bucket,
 * and the hospital zone doesn't count before the fires are out.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class FireMissionTests : WorldTest
{
    [Fact]
    public void The_first_lesson_hands_a_bucket_to_a_player_who_left_it_at_the_station()
    {
        // No slot holds a bucket; the lesson puts one in place of the shovel and leaves the other
        // two alone.
        Tools.CurrentEquipment = [Config.WeaponEnum.FireAxe, Config.WeaponEnum.Shovel, Config.WeaponEnum.WaterGun];

        StartStoryMission<ShootBank>(11);

        Assert.Equal(
            [Config.WeaponEnum.FireAxe, Config.WeaponEnum.Bucket, Config.WeaponEnum.WaterGun],
            Tools.CurrentEquipment
        );
    }

    [Fact]
    public void The_hospital_is_no_goal_while_the_fires_burn()
    {
        var mission = StartStoryMission<ShootHideoutUranium>(23);

        StandAt(new("The hospital's end zone", mission.EndZone!.Owner.Position, 0f));

        // Proves that the zone has noticed the player, without which the check below would pass
        // for the wrong reason.
        Assert.True(mission.EndZone.nbEndTrigger > 0, "the character to be in the zone");
        Assert.Equal((false, false, GamePhase.Playing), (mission.IsBoundForHospital, mission.isFinnished, Config.Step));
    }
}
