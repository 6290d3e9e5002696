/*
 * Pictures vehicle models through the studio, first as a turnaround and three sheets, then in a
 * night scene of the pumper's beacons. BeaconsByNight spawns a yard of its own with ground,
 * weather and engine, takes one view with the beacons off and two with them on, and destroys the
 * yard.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The fire service's fleet and the island's everyday vehicles.</summary>
public sealed class CarsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.Turnaround("pumper", CarRig.ForPlayer(CarCatalogue.Pumper));
        studio.Sheet("fleet", CarCatalogue.All.Select(CarRig.ForPlayer));
        studio.Sheet("fleet-from-behind", CarCatalogue.All.Select(CarRig.ForPlayer), yaw: -140f, pitch: 20f);
        studio.Sheet("civilian", CivilianCars.All.Select(model => model.Still()));
        if (studio.Wants("beacons-night"))
            BeaconsByNight(studio);
    }

    // The beacons' lamps must throw red and blue on the ground by night, and go out with the beacons.
    private static void BeaconsByNight(Studio studio)
    {
        var yard = Stage.Spawn(new SceneObject("Yard"));
        yard.AddLook(new MeshBuilder().Paint(Palette.Asphalt).Floor(default, 200f, 200f).Build());
        WorldEnvironment.AddWeather(yard).SetSpecificTime(23f / WeatherSystem.HoursPerDay);
        var engine = yard.AddChild(FireFleet.Pumper.Still());
        // Beacons and lamps share one array, so the loop below switches them on together.
        PulsingBeacon[] beacons =
        [
            .. CarRig.AddBeacons(engine, FireFleet.Pumper),
            .. CarRig.AddBeaconLamps(engine, FireFleet.Pumper),
        ];
        (Vector3 From, Vector3 To) view = (new(-8f, 3.5f, -10f), new(0f, 0.5f, -2f));
        Session.Pass(0.5f);
        studio.View("beacons-night-off", view.From, view.To);
        foreach (var beacon in beacons)
            beacon.SetActive(true);
        // Each wait adds to the last, so the picture named 0.2 is taken about 0.3 seconds after
        // switching on.
        foreach (var seconds in (float[])[0.1f, 0.2f])
        {
            Session.Pass(seconds);
            studio.View($"beacons-night-on-{seconds:0.0}", view.From, view.To);
        }
        yard.DestroyNow();
    }
}
