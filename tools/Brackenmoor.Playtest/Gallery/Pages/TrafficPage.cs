/*
 * Shoots model sheets first, which need no running game, then starts a prepared save and
 * photographs one corner as game time passes. The later pictures depend on that order: each shows
 * the world as the steps before it left it.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The traffic's cars, near and far, and a junction in use by day and by night.</summary>
public sealed class TrafficPage : GalleryPage
{
    private static readonly Place Corner = new("Corner", new(-143.2f, 4.3f, -176f), -12f);

    public override void Shoot(Studio studio)
    {
        // The selection is lazy, so no model is built when this sheet is not wanted.
        studio.Sheet("near", TrafficCars.Models.Select(model => model.Still()));
        studio.Sheet(
            "far",
            TrafficCars.Models.Select(model => new SceneObject("Car").With(new MeshRenderer { Mesh = model.Far }))
        );

        PreparedSave.Write(missionsWon: 0);
        var player = new Pilot().StartInWorld();
        Config.MyCharacter.SetPosition(new SceneObject().At(Corner, Corner.Euler));
        // Pictures fall 14, 28, 42 and 56 seconds after the move, so each catches different
        // traffic.
        for (var i = 1; i <= 4; i++)
        {
            player.Pass(14f);
            studio.Screen($"street-{i}");
        }
        studio.View("junction", Corner.Offset(-10f, -8f).Raised(14f), Corner.Offset(-1f, 26f));
        // Needs at least one walker. The camera point is in the walker's own space, so it turns
        // with them.
        var walker = TrafficWatch.Walkers().MinBy(each => each.Owner.Position.DistanceTo(Corner))!.Owner;
        studio.View("walker", walker.PointToWorld(new(-1f, 1.7f, 5f)), walker.Position + Vectors.Up);

        Config.MyAirplaneMaps.myWeather.SetSpecificTime(0.95f);
        // A screen shows the window as it stands, so game time must run after the clock change.
        player.Pass(12f);
        studio.Screen("night");
    }
}
