/*
 * Sets up the weather, the clouds and the managers of drawing quality. AddTo is the entry for the
 * whole world: it makes the weather, finds the terrain and its water among the root's children,
 * and gives all of these to ManageQuality. AddWeather needs only a root and can be used without
 * the rest. The steam of PlumeColours and the clouds share the colours below.
 */
namespace Brackenmoor.Content.Sky;

/// <summary>The world's sky and weather, and the managers that decide how much of the island is drawn.</summary>
public static class WorldEnvironment
{
    private const int CloudCount = 8;

    // Clouds are lit, so the night darkens them beyond these.
    private static readonly Colour FairCloud = Colour.Grey(0.95f);
    /// <summary>
    /// By night the colours range from DarkCloud to this one, 0.72 to 0.82, and by day from
    /// FairCloud to white. Clouds and steam both take them from here, so a change moves them
    /// together.
    /// </summary>
    private static readonly Colour DullCloud = Colour.Grey(0.82f);
    private static readonly Colour DarkCloud = Colour.Grey(0.72f);
    /// <summary>
    /// Rain and snow share this soft spot and differ only in the settings of their Precipitation.
    /// </summary>
    private static readonly Material Drops = Material.Transparent with
    {
        Texture = Texture.SoftSpot,
        IsTwoSided = true,
    };

    /// <summary>The terrain and the water must be in the world already.</summary>
    public static void AddTo(WorldParts world)
    {
        var weather = world.Maps.myWeather = AddWeather(world.Root);
        // A hidden terrain is found as well. Without any terrain the next line fails, which is why
        // it must be in the world first.
        var terrain = world.Root.GetInChildren<Landscape>(includeHidden: true)!;
        // Water is recognised by its material's shading and sought only below the terrain's
        // object; a surface placed elsewhere is missed.
        var water = terrain.Owner.AllInChildren<Renderer>().FindAll(part => part.Material.Shading == Shading.Water);
        // At least one water surface is needed, since the first one supplies the detailed
        // material. The simpler one is a copy made by `with`, which changes only the shading and
        // leaves the first untouched.
        var quality = new ManageQuality
        {
            mainTerrain = terrain,
            myWeather = weather,
            WaterSurfaces = water,
            WaterHD = water[0].Material,
            WaterSD = water[0].Material with { Shading = Shading.StillWater },
        };
        quality.allCamera.Add(world.Camera.Owner.Require<Camera>());
        world
            .Root.AddChild("Quality")
            .With(
                quality,
                new ManageObject(),
                new TerrainTexture { Ground = terrain },
                new RunwayLightManager
                {
                    StartDelay = 1f,
                    Scale_Min = 1f,
                    Scale_Max = 7f,
                    ScaleRate = 0.008f,
                }
            );
    }

    public static WeatherChange AddWeather(SceneObject root)
    {
        var holder = root.AddChild("Weather");
        // Rain, snow and the sound of rain hang on this object, and the clouds on another, so the
        // component that follows the camera moves the precipitation without the clouds.
        var falling = holder.AddChild("Precipitation").With(new SkyveilFollowCamera());
        // Rain falls at about 17 units a second, and covers some 0.94 units in its 0.055 streak
        // seconds; snow sinks at 1.6 and flutters instead. The sound loops from the start at
        // volume 0, so it is unheard until its volume is raised.
        var sky = new WeatherSystem
        {
            Rain = falling.Add(
                new Precipitation
                {
                    Material = Drops,
                    Tint = new(1.1f, 1.15f, 1.25f, 0.5f),
                    DropCount = 2600,
                    DropSize = 0.035f,
                    Velocity = new(2f, -17f, 1f),
                    StreakSeconds = 0.055f,
                }
            ),
            Snow = falling.Add(
                new Precipitation
                {
                    Material = Drops,
                    Tint = Colour.Grey(1.3f),
                    DropCount = 3600,
                    DropSize = 0.13f,
                    Velocity = new(0.5f, -1.6f, 0.3f),
                    Flutter = 0.4f,
                }
            ),
            RainSound = falling.Add(
                new SoundSource
                {
                    Clip = SharedSounds.Rain,
                    Loop = true,
                    PlayOnEnable = true,
                    Volume = 0f,
                }
            ),
            RainVolume = Mix.LightRainShare,
        };
        // CloudsContainer must be set here, because CreateClouds on the next line adds its clouds
        // to it.
        var weather = new WeatherChange { Sky = sky, CloudsContainer = holder.AddChild("Clouds") };
        holder.With(sky, weather, CreateClouds(weather));
        return weather;
    }

    /// <summary>Colours the steam of a cooling tower as the clouds are coloured.</summary>
    public static CloudNuclearPlant PlumeColours() =>
        new()
        {
            baseColorMin = FairCloud,
            baseColorMax = Colour.White,
            baseColorMinNight = DarkCloud,
            baseColorMaxNight = DullCloud,
        };

    /// <summary>
    /// The spread runs the query at once, so eight cloud objects exist when the manager is made.
    /// They get only the puff's material here; the shapes go to the manager, which also holds the
    /// weather.
    /// </summary>
    private static CloudManager CreateClouds(WeatherChange weather) =>
        new()
        {
            myWeather = weather,
            allCloud =
            [
                .. Enumerable
                    .Range(0, CloudCount)
                    .Select(_ =>
                        weather.CloudsContainer.AddChild("Cloud").Add(new CloudPuffs { Material = CloudLooks.Puff })
                    ),
            ],
            cloudShape = CloudLooks.Shapes,
            baseDistance = 1300f,
            pourcentDistance = 0.45f,
            cloudAngleXZ = 70f,
            cloudHeight = 160f,
            minmaxHeight = new(380f, 1100f),
            baseSizeMin = 75f,
            baseShapeSize = 130f,
            pourcentSize = 0.35f,
            pourcentColor = 0.02f,
            cloudRotationX = 6f,
            baseColorMin = FairCloud,
            baseColorMax = Colour.White,
            baseColorMinNight = DarkCloud,
            baseColorMaxNight = DullCloud,
        };
}
