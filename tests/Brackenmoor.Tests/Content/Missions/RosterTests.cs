/*
 * Checks that the world's missions agree with the roster: in their order, in which mission opens
 * which, and in the stars counted from them. The tests take the story missions by position from
 * the front of the world's list, so the first test, which compares ids place by place, gives the
 * positions in the others their meaning. Positions below Config.NbMission are the campaign and
 * later ones lie beyond it. The last test looks at the ground instead, pairing vehicle spawns with
 * mission spawns by distance.
 */
namespace Brackenmoor.Tests.Content.Missions;

/// <summary>The roster against the world that it lays out, and what is counted from it.</summary>
public sealed class RosterTests : WorldTest
{
    /// <summary>
    /// Taken by position, so whatever the world lists after the roster's missions is left out.
    /// </summary>
    private IReadOnlyList<MissionOne> StoryMissions => [.. Maps.AllMissions.Take(Roster.Ids.Length)];

    [Fact]
    public void The_world_lays_every_mission_of_the_roster_in_its_order_and_the_campaign_first()
    {
        Assert.Equal(Roster.Ids, StoryMissions.Select(mission => mission.Id));
        // One value of the enum has no place in the roster, so a new mission needs both an enum
        // value and an id.
        Assert.Equal(Enum.GetValues<StoryMission>().Length - 1, Roster.Ids.Length);
        Assert.Equal(Roster.Ids.Length, Roster.Ids.Distinct().Count());
        var names = StoryMissions.Select(mission => mission.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());

        // The chapters of the board are the campaign's; every mission beyond it has a chapter of its own.
        var (campaign, beyond) = (Roster.CampaignIds, Roster.Ids.Skip(Config.NbMission).ToList());
        // Integer division drops the last digit, so id 34 belongs to chapter 3. Campaign ids thus
        // lie from 10 to 69, and those beyond start at 70.
        Assert.All(campaign, id => Assert.InRange(id / 10, 1, 6));
        Assert.All(beyond, id => Assert.True(id / 10 > 6, $"mission {id} is beyond the campaign"));
    }

    [Fact]
    public void The_campaign_is_a_chain_and_every_mission_beyond_it_opens_with_the_first()
    {
        var first = StoryMissions[0];
        Assert.Null(first.DependantMission);
        foreach (var (position, mission) in StoryMissions.Index().Skip(1))
        {
            // At position 3 of the campaign the opener is the mission at position 2, with three
            // missions before it. Past the campaign the opener is the first mission, so the count
            // is 1.
            var opener = position < Config.NbMission ? StoryMissions[position - 1] : first;
            Assert.Same(opener, mission.DependantMission);
            Assert.Equal(position < Config.NbMission ? position : 1, Roster.MissionsBefore(mission.Id));
        }
    }

    [Fact]
    public void Beyond_the_campaign_missions_open_when_the_first_is_won_and_the_next_mission_leads_on_to_them()
    {
        Assert.All(StoryMissions.Skip(1), mission => Assert.False(mission.isAvailable, $"mission {mission.Id}"));

        foreach (var id in Roster.CampaignIds)
            Settings.SetInt(MissionOne.StarsKeyOf(id), Config.StarsPerMission);
        // The stars went straight into the settings, so the map is reset before availability is
        // read. Only campaign missions were given stars, which shows that the others open without
        // any of their own.
        Maps.ResetMap(true);

        Assert.All(StoryMissions, mission => Assert.True(mission.isAvailable, $"mission {mission.Id}"));
        // With nothing beyond the campaign, the tests' own mission is the only one left to play.
        Assert.Same(StoryMissions.ElementAtOrDefault(Config.NbMission) ?? Mission, Missions.GetNextMission());
    }

    [Fact]
    public void The_stars_of_the_game_are_those_of_every_mission_and_the_hidden_ones()
    {
        Assert.Equal(Config.StarsPerMission * Roster.Ids.Length + Earnings.HiddenStarCount, Config.NbStars);
        Assert.Equal(Earnings.HiddenStarCount, StarSpots.All.Count);
    }

    [Fact]
    public void No_vehicle_waits_on_a_missions_berth()
    {
        var missions = Maps.AllMissions.Select(mission => mission.mySpawn).ToList();
        // A spawn without a mission is held against each mission's berth. Two mission spawns are
        // compared once, from the lower id: 12 against 13 is kept and 13 against 12 dropped.
        var crowded = Maps
            .AllSpawn.SelectMany(spawn => missions.Select(mission => (Spawn: spawn, Mission: mission)))
            .Where(pair =>
                pair.Spawn != pair.Mission
                && (pair.Spawn.myMission is null || pair.Spawn.myMission.Id < pair.Mission.myMission!.Id)
            )
            .Where(pair => pair.Spawn.Owner.Position.DistanceTo(pair.Mission.Owner.Position) < SpawnKit.BerthMetres)
            .Select(pair => $"{pair.Spawn.Owner.Name} on {pair.Mission.Owner.Name}");
        Assert.Empty(crowded);
    }
}
