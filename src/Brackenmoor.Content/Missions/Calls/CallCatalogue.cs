/*
 * Describes the radio calls as mission records: their texts, rewards, scenes and places. Dispatch
 * calls each method once with its desk and sorts the results into the list flown by helicopter or
 * the list fought on foot. A method first builds its spawn points under the desk through AddSpots,
 * then adds the finished mission to the desk and returns it. Scenes are passed as templates, and
 * the spawn points as scene objects that already exist.
 */
using static Brackenmoor.Game.Core.Config;

namespace Brackenmoor.Content.Missions.Calls;

/// <summary>The five radio calls. Each adds itself and its spawn points to the dispatcher's desk.</summary>
internal static class CallCatalogue
{
    /// <summary>
    /// Scenes and yards are separate lists here, so any scene has to fit any yard.
    /// </summary>
    public static OnePoliceMission Fire(SceneObject desk) =>
        desk.Add(
            new OnePoliceMission
            {
                Id = 1,
                Type = PoliceMissionType.StopGangster,
                SousType = PoliceMissionStopGangster.Fire,
                Titre911 = "Fire In The Open",
                Message911 =
                    "A caller reports flames and thick smoke. Nobody is hurt, but it is spreading. Can you take it?",
                DefaultObjectif = "Get To The Fire",
                SecondObjectif = "Follow the arrow and the smoke",
                CashPrice = 300,
                RankPrice = 150,
                MissionPrefab = YardFires.All,
                AllSpawn = AddSpots(desk, CallSpots.Yards).Children,
            }
        );

    /// <summary>
    /// The safe zones are derived from the same list of yards in the same order, so the one at
    /// index i belongs to spawn point i. SafeZoneOf shifts a yard by (-13, 12), just beyond its
    /// level ground. The mission takes the holder of the zones, but the children of the spawn
    /// points' holder.
    /// </summary>
    public static OnePoliceMission Rescue(SceneObject desk) =>
        desk.Add(
            new OnePoliceMission
            {
                Id = 2,
                Type = PoliceMissionType.StopGangster,
                SousType = PoliceMissionStopGangster.FireAndSurvivors,
                Titre911 = "People In Danger",
                Message911 =
                    "There has been an accident and people are caught in the fire. A medic is waiting for them.",
                DefaultObjectif = "Get To The Accident",
                SecondObjectif = "People need your help",
                CashPrice = 500,
                RankPrice = 250,
                MissionPrefab = Accidents.All,
                AllSpawn = AddSpots(desk, CallSpots.Yards).Children,
                SafeZoneTransformParent = AddSpots(desk, CallSpots.Yards.Select(CallSpots.SafeZoneOf)),
                SZPrefab = Accidents.AidPost,
            }
        );

    /// <summary>
    /// Scenes and places come from one list of pairs, so index i of MissionPrefab fits index i of
    /// AllSpawn. Filtering or sorting only one of them would put a fire at the wrong building.
    /// </summary>
    public static OnePoliceMission BuildingFire(SceneObject desk) =>
        desk.Add(
            new OnePoliceMission
            {
                Id = 3,
                Type = PoliceMissionType.StopGangster,
                SousType = PoliceMissionStopGangster.BuildingFire,
                Titre911 = "Building On Fire",
                Message911 =
                    "A building is alight and everybody is out. Some of it is high up, so you will need your hose.",
                DefaultObjectif = "Save The Building",
                SecondObjectif = "Use the water gun",
                CashPrice = 450,
                RankPrice = 220,
                MissionPrefab = [.. BuildingFires.All.Select(fire => fire.Scene)],
                AllSpawn = AddSpots(desk, BuildingFires.All.Select(fire => fire.Place)).Children,
            }
        );

    /// <summary>
    /// The message promises open water close by, so a place added to CallSpots.Wilds has to keep
    /// that true.
    /// </summary>
    public static OnePoliceMission Wildfire(SceneObject desk) =>
        desk.Add(
            new OnePoliceMission
            {
                Id = 4,
                Type = PoliceMissionType.GoA,
                Titre911 = "Wildfire",
                Message911 =
                    "Fire has broken out where no truck can reach it. Take the bucket; there is open water close by.",
                DefaultObjectif = "Fly To The Wildfire",
                SecondObjectif = "Dip the bucket to refill it",
                CashPrice = 600,
                RankPrice = 300,
                MissionPrefab = Wildfires.All,
                AllSpawn = AddSpots(desk, CallSpots.Wilds).Children,
            }
        );

    /// <summary>
    /// Paired by index in the same way as BuildingFire. The second objective names both a tank and
    /// the sea because the roofs have a tank and the ship decks don't.
    /// </summary>
    public static OnePoliceMission RoofFire(SceneObject desk) =>
        desk.Add(
            new OnePoliceMission
            {
                Id = 5,
                Type = PoliceMissionType.GoASkyscraper,
                Titre911 = "Beyond The Ladders",
                Message911 =
                    "A fire is burning high up, where our ladders can't reach. Drop water on it before it takes hold.",
                DefaultObjectif = "Fly To The Fire",
                SecondObjectif = "Refill from a tank or the sea",
                CashPrice = 700,
                RankPrice = 350,
                MissionPrefab = [.. RoofFires.All.Select(fire => fire.Scene)],
                AllSpawn = AddSpots(desk, RoofFires.All.Select(fire => fire.Place)).Children,
            }
        );

    /// <summary>
    /// Makes one child for each place, in the order given, which is what keeps the paired lists in
    /// step.
    /// </summary>
    private static SceneObject AddSpots(SceneObject desk, IEnumerable<Place> places)
    {
        // Every call adds another holder with this same name, so reach a holder through the
        // returned reference and not by its name.
        var holder = desk.AddChild("Spots");
        // The index keeps names distinct even where places share one: "Great Islet", the last of
        // the wilds, becomes "GreatIslet_12".
        foreach (var (index, place) in places.Index())
            holder.AddChild($"{place.Name.Replace(" ", "")}_{index}", place.Position, place.Euler);
        return holder;
    }
}
