namespace Brackenmoor.Tests.Game.Missions;

public sealed class FireMissionTests : WorldTest
{
    [Fact]
    public void The_hospital_is_no_goal_while_the_fires_burn()
    {
        var scene = Stage.Spawn(Maps.AllMissions.Single(mission => mission.Id == 23).MissionTemplate!());
        Config.MissionStep = MissionPhase.Running;
        var mission = scene.Require<ShootHideoutUranium>();

        StandAt(new("The hospital's end zone", mission.EndZone!.Owner.Position, 0f));

        Assert.True(mission.EndZone.nbEndTrigger > 0, "the character to be in the zone");
        Assert.Equal((false, false, GamePhase.Playing), (mission.IsBoundForHospital, mission.isFinnished, Config.Step));
    }
}
