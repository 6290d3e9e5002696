/*
 * Shows each car and boat design with a crew figure in its driving place. Manned spawns the figure
 * in a pose, finds the seat through the vehicle's first InteractiveObject and returns the vehicle
 * with the figure attached. Cars and boats keep the seat in different members, hence the seatOf
 * function.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>Cars and boats with somebody at the wheel.</summary>
public sealed class AtTheWheelPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.Sheet(
            "cars",
            CarCatalogue.All.Select(design =>
                Manned(CarRig.ForPlayer(design), "Drive", entry => entry.SitPosFinalPos!)
            ),
            yaw: -60f
        );
        // An astride helm takes precedence over a seated one, and a boat with neither gets the
        // waiting pose.
        studio.Sheet(
            "boats",
            BoatCatalogue.All.Select(design =>
                Manned(
                    BoatRig.ForPlayer(design),
                    design.Model.Layout.IsHelmAstride ? "Ride"
                        : design.Model.Layout.IsHelmSeated ? "Drive"
                        : "waiting",
                    entry => entry.FinalSitPos
                )
            ),
            yaw: -115f,
            pitch: 20f
        );
    }

    private static SceneObject Manned(SceneObject vehicle, string pose, Func<InteractiveObject, SceneObject> seatOf)
    {
        var driver = Stage.Spawn(Civilians.Crew(1).Doing(pose));
        Session.Step(2);
        var seat = seatOf(vehicle.AllInChildren<InteractiveObject>(includeHidden: true)[0]);
        // Without the world pose the driver takes on the seat's position and heading instead of
        // staying where he was spawned.
        driver.SetParent(seat, keepWorldPose: false);
        return vehicle;
    }
}
