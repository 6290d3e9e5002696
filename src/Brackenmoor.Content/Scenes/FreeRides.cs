/*
 * Fills the berths that missions have left empty with cars, helicopters, aircraft and boats.
 * IsFree looks at the mission points already in the world, so AddTo has to run after the missions
 * are laid. Free rides go into another container and so don't block one another.
 */
namespace Brackenmoor.Content.Scenes;

/// <summary>The vehicles that wait about the island for anyone to take, wherever no mission has the berth.</summary>
internal static class FreeRides
{
    public static void AddTo(SpawnKit spawns)
    {
        foreach (var spot in Berths.Parking.Where(spawns.IsFree))
            spawns.FreeRide(new CarSpawnOne(), spot);
        foreach (var pad in Berths.Helipads.Where(spawns.IsFree))
            spawns.FreeRide(new HelicopterSpawnOne(), pad);

        // Gives its own standing point, further off than the 7 and 6 that SpawnKit uses by
        // default.
        foreach (var stand in Berths.Stands.Where(spawns.IsFree))
            spawns.FreeRide(new AirplaneSpawnOne(), stand, stand.Offset(-16f, 10f, turn: 120f));
        Mooring[] seaplaneJetties = [Berths.BeachSeaplaneJetty, Berths.LakeSeaplaneJetty];
        foreach (var jetty in seaplaneJetties.Where(jetty => spawns.IsFree(jetty.Seaplane)))
        {
            var floatPlanes = new AirplaneSpawnOne
            {
                IsWaterMission = true,
                AircraftID = AircraftCatalogue.IdOf(AircraftCatalogue.FloatTourer),
            };
            spawns.FreeRide(floatPlanes, jetty.Seaplane, jetty.Head.Offset(0f, -14f));
        }

        Mooring[] jetties = [Berths.BeachJetty, Berths.SeaTowerJetty, Berths.LighthouseJetty, Berths.RiverJetty];
        // The berth is tested where the boat lies, but the character is put on the jetty, measured
        // from its head.
        foreach (var jetty in jetties.Where(jetty => spawns.IsFree(jetty.Vehicle)))
            spawns.FreeRide(new BoatSpawnOne(), jetty.Vehicle, jetty.Head.Offset(0f, -14f));
    }
}
