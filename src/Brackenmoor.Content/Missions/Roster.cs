using System.Collections.Immutable;

namespace Brackenmoor.Content.Missions;

/// <summary>
/// Every story mission's scene, in the order of <see cref="StoryMission"/>: the campaign first, then the missions
/// beyond it. Adding a mission is a name there and an arm here; the compiler asks for the arm.
/// </summary>
public static class Roster
{
    /// <summary>Each mission's id in roster order. Its two digits are its chapter and its number in that chapter.</summary>
    public static ImmutableArray<int> Ids { get; } = [.. Missions.Select(mission => SceneOf(mission).Id)];

    /// <summary>The ids of the campaign, whose missions are played one after another.</summary>
    public static ImmutableArray<int> CampaignIds { get; } = [.. Ids.Take(Config.NbMission)];

    /// <summary>
    /// How many missions of the roster, from its start, must be won for this one to open: those before it in the
    /// campaign, or just the first for a mission beyond it.
    /// </summary>
    public static int MissionsBefore(int id) =>
        Ids.IndexOf(id) switch
        {
            < 0 => throw new ArgumentException($"No mission has the id {id}.", nameof(id)),
            var position and < Config.NbMission => position,
            _ => 1,
        };

    private static IEnumerable<StoryMission> Missions => Enum.GetValues<StoryMission>().Skip(1);

    /// <summary>Lays every mission's spawn point, in roster order.</summary>
    public static void AddTo(SpawnKit spawns)
    {
        foreach (var mission in Missions)
            SceneOf(mission).AddTo(spawns);
    }

    // Every named mission has an arm; a value with no name is a fault of the caller.
#pragma warning disable CS8524
    private static (int Id, Action<SpawnKit> AddTo) SceneOf(StoryMission mission) =>
        mission switch
        {
            StoryMission.None => throw new ArgumentOutOfRangeException(nameof(mission), "There is no such mission."),
            StoryMission.CoffeeShopFire => (CoffeeShopFire.MissionId, CoffeeShopFire.AddTo),
            StoryMission.WarehouseChase => (WarehouseChase.MissionId, WarehouseChase.AddTo),
            StoryMission.WarehousePhotos => (WarehousePhotos.MissionId, WarehousePhotos.AddTo),
            StoryMission.TimberYardFire => (TimberYardFire.MissionId, TimberYardFire.AddTo),
            StoryMission.FieldFireSurvey => (FieldFireSurvey.MissionId, FieldFireSurvey.AddTo),
            StoryMission.WindFarmFires => (WindFarmFires.MissionId, WindFarmFires.AddTo),
            StoryMission.TankFarmFire => (TankFarmFire.MissionId, TankFarmFire.AddTo),
            StoryMission.SeaTowerLanding => (SeaTowerLanding.MissionId, SeaTowerLanding.AddTo),
            StoryMission.FreighterJump => (FreighterJump.MissionId, FreighterJump.AddTo),
            StoryMission.ForestRoad => (ForestRoad.MissionId, ForestRoad.AddTo),
            StoryMission.UnderTheRadar => (UnderTheRadar.MissionId, UnderTheRadar.AddTo),
            StoryMission.ArsonistsBarge => (ArsonistsBarge.MissionId, ArsonistsBarge.AddTo),
            StoryMission.TrawlerFire => (TrawlerFire.MissionId, TrawlerFire.AddTo),
            StoryMission.ChiefsEscort => (ChiefsEscort.MissionId, ChiefsEscort.AddTo),
            StoryMission.HangarSearch => (HangarSearch.MissionId, HangarSearch.AddTo),
            StoryMission.LindenCourt => (LindenCourt.MissionId, LindenCourt.AddTo),
            StoryMission.ChiefsFlight => (ChiefsFlight.MissionId, ChiefsFlight.AddTo),
            StoryMission.RiverChase => (RiverChase.MissionId, RiverChase.AddTo),
            StoryMission.ConvoyIntercept => (ConvoyIntercept.MissionId, ConvoyIntercept.AddTo),
            StoryMission.LastWarehouse => (LastWarehouse.MissionId, LastWarehouse.AddTo),
            StoryMission.HarbourSlalom => (HarbourSlalom.MissionId, HarbourSlalom.AddTo),
            StoryMission.MountainCourse => (MountainCourse.MissionId, MountainCourse.AddTo),
            StoryMission.SpeedTrap => (SpeedTrap.MissionId, SpeedTrap.AddTo),
            StoryMission.StormDebris => (StormDebris.MissionId, StormDebris.AddTo),
            StoryMission.ChiefsGuests => (ChiefsGuests.MissionId, ChiefsGuests.AddTo),
            StoryMission.HighwaySpeedTrial => (HighwaySpeedTrial.MissionId, HighwaySpeedTrial.AddTo),
            StoryMission.RoadRace => (RoadRace.MissionId, RoadRace.AddTo),
            StoryMission.BoatRace => (BoatRace.MissionId, BoatRace.AddTo),
            StoryMission.FirstFlight => (FirstFlight.MissionId, FirstFlight.AddTo),
            StoryMission.LighthouseCourier => (LighthouseCourier.MissionId, LighthouseCourier.AddTo),
            StoryMission.CarrierPassenger => (CarrierPassenger.MissionId, CarrierPassenger.AddTo),
            StoryMission.VillageTraffic => (VillageTraffic.MissionId, VillageTraffic.AddTo),
            StoryMission.PresidentFlight => (PresidentFlight.MissionId, PresidentFlight.AddTo),
            StoryMission.MountainWreck => (MountainWreck.MissionId, MountainWreck.AddTo),
            StoryMission.BeachBanner => (BeachBanner.MissionId, BeachBanner.AddTo),
            StoryMission.ForestBlaze => (ForestBlaze.MissionId, ForestBlaze.AddTo),
            StoryMission.EngineFailure => (EngineFailure.MissionId, EngineFailure.AddTo),
            StoryMission.Ditching => (Ditching.MissionId, Ditching.AddTo),
            StoryMission.StormCrossing => (StormCrossing.MissionId, StormCrossing.AddTo),
            StoryMission.RoadblockRun => (RoadblockRun.MissionId, RoadblockRun.AddTo),
            StoryMission.ParachuteDrill => (ParachuteDrill.MissionId, ParachuteDrill.AddTo),
            StoryMission.LedgeJump => (LedgeJump.MissionId, LedgeJump.AddTo),
            StoryMission.CopterBailOut => (CopterBailOut.MissionId, CopterBailOut.AddTo),
            StoryMission.ChurchFire => (ChurchFire.MissionId, ChurchFire.AddTo),
            StoryMission.ContainerLift => (ContainerLift.MissionId, ContainerLift.AddTo),
            StoryMission.HighwayWreck => (HighwayWreck.MissionId, HighwayWreck.AddTo),
            StoryMission.HijackedFlight => (HijackedFlight.MissionId, HijackedFlight.AddTo),
            StoryMission.ForestBarricade => (ForestBarricade.MissionId, ForestBarricade.AddTo),
        };
#pragma warning restore CS8524
}
