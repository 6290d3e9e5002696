/*
 * Flies each helicopter in the catalogue from the airport helipad, lands it further along, and
 * walks back for the next.
 */
namespace Brackenmoor.Playtest.Scenarios;

public sealed partial class EveryVehicleScenario
{
    private static Trial HelicopterTrial => new(Berths.AirportHelipad.Offset(-12f, 12f), TryHelicopters);

    private static void TryHelicopters(Pilot player)
    {
        const float ReactionSeconds = 0.25f;
        var spawn = player.NearestSpawn<HelicopterSpawnOne>();
        var pad = Berths.AirportHelipad;
        var tried = new HashSet<int>();
        for (var tile = 0; tile < HelicopterCatalogue.All.Count; tile++)
        {
            // The one before is still parked when the next is chosen, and goes as soon as that is boarded.
            var helicopter = Take(player, spawn, tile);
            // The point 900 m out gives room to gather speed; the condition asks for more than 0.8
            // of Speed01.
            var hover = player
                .Hover(ReactionSeconds)
                .To(pad.Offset(0f, 900f).Raised(40f), () => helicopter.Speed01 > 0.8f);
            // Add returns false for an id already flown, so a tile that gives the same helicopter
            // twice fails.
            player.Shot("flown").Expect(tried.Add(helicopter.Id));
            hover.Land(pad.Offset(0f, 110f));
            ExpectAtRest(player, helicopter, mostSpeed: 0.02f);
            player.GetOut().WalkTo(spawn.SpawnCharacter.Position);
        }
    }
}
