namespace Brackenmoor.Content.Scenes;

/// <summary>The vehicles that wait about the island for anyone to take.</summary>
internal static class FreeRides
{
    public static void AddTo(SpawnKit spawns)
    {
        // The second bay is kept for the first mission.
        foreach (var spot in Berths.Parking.Where(spot => spot != Berths.SecondStationBay))
            spawns.FreeRide(new CarSpawnOne(), spot);

        Mooring[] jetties = [Berths.BeachJetty, Berths.SeaTowerJetty, Berths.LighthouseJetty, Berths.RiverJetty];
        foreach (var jetty in jetties)
            spawns.FreeRide(new BoatSpawnOne(), jetty.Vehicle, jetty.Head.Offset(0f, -14f));
    }
}
