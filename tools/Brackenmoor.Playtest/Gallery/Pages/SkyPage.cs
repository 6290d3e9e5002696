/*
 * Spawns the whole island with weather and a camera, and makes three sheets from the street and
 * three from the air: each weather at noon, the listed hours when partly cloudy, and each weather
 * at 23. Under sets both hour and weather for every picture, so none depends on the one before.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The city in every weather, and through the hours of a day.</summary>
public sealed class SkyPage : GalleryPage
{
    private static readonly float[] Hours = [5.4f, 7f, 12f, 18.5f, 20.2f, 21f, 21.6f, 23f, 1f];

    public override void Shoot(Studio studio)
    {
        var root = IslandScene.Whole();
        var weather = WorldEnvironment.AddWeather(root);
        var camera = root.AddChild("Camera").Add(new Camera());
        Stage.Spawn(root);

        var street = Places.CoffeeShop;
        (string Name, Vector3 From, Vector3 To)[] views =
        [
            ("street", street.ToWorld(new(-26f, 2.5f, 12f)), street.ToWorld(new(20f, 7f, 4f))),
            ("air", new(700f, 150f, -820f), new(100f, 90f, -200f)),
        ];
        foreach (var (name, from, to) in views)
        {
            camera.Owner.At(from).LookAt(to);
            // Rain has to follow the camera to each viewpoint, and is placed after LookAt because
            // it uses the new direction.
            weather.Sky.Rain.Owner.Position = from + camera.Owner.Forward * 6f;
            studio.Sheet(
                $"weather-{name}",
                Enum.GetValues<Config.WeatherEnum>().Select(kind => Under(weather, kind, 12f))
            );
            studio.Sheet($"hours-{name}", Hours.Select(hour => Under(weather, Config.WeatherEnum.PartlyCloudy, hour)));
            studio.Sheet(
                $"night-{name}",
                Enum.GetValues<Config.WeatherEnum>().Select(kind => Under(weather, kind, 23f))
            );
        }
    }

    private static Texture Under(WeatherChange weather, Config.WeatherEnum kind, float hour)
    {
        // Time is given as a fraction of the day, so noon is 0.5.
        weather.SetSpecificTime(hour / WeatherSystem.HoursPerDay);
        weather.SetSpecificWeather(kind);
        // One frame has to run for the new sky to reach the picture.
        Session.Step();
        return Session.Photograph();
    }
}
