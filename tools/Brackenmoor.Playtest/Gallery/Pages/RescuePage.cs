/*
 * Puts tools, breakables and mechanisms on three sheets, then spawns a yard with two fires and a
 * smoke column. The yard is pictured by day first, because the weather added afterwards turns the
 * same yard to night. AllStages and Turret assemble objects for the sheets.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>Fires, tools, breakables and gadgets, in the studio.</summary>
public sealed class RescuePage : GalleryPage
{
    private static SceneObject Turret()
    {
        var site = RocketTurret.Emplacement();
        site.AddChild(RocketTurret.Build().Owner);
        return site;
    }

    public override void Shoot(Studio studio)
    {
        // The values come in numeric order, so Skip(1) leaves out the lowest one.
        studio.Sheet(
            "tools",
            [.. Enum.GetValues<Config.WeaponEnum>().Skip(1).Select(tool => ToolModels.Display(tool))]
        );
        studio.Sheet(
            "breakables",
            [
                .. AllStages(Breakables.Door()),
                .. AllStages(Breakables.Wall()),
                .. AllStages(Breakables.Rubble()),
                .. AllStages(Breakables.ChainedGate()),
            ]
        );
        studio.Sheet(
            "mechanisms",
            [
                SlungRigs.Magnet(),
                SlungRigs.WaterBall(),
                SlungRigs.Bucket(),
                Turret(),
                StreetMechanisms.LevelCrossing(),
                StreetMechanisms.Bin(),
                StreetMechanisms.Cone(),
                Breakables.Glass(),
            ]
        );

        var yard = Stage.Spawn(new SceneObject("Yard"));
        yard.AddLook(new MeshBuilder().Paint(Palette.Asphalt).Floor(default, 200f, 200f).Build());
        yard.AddChild(Fires.OnGround().At(new(-3f, 0f, 0f)));
        yard.AddChild(Fires.OnGround(2f).At(new(3f, 0f, 3f)));
        yard.AddChild(Fires.SmokeColumn(0.5f).At(new(-45f, 0f, 80f)));
        // Gives the fires and the smoke time to develop before the picture.
        Session.Pass(2f);
        studio.View("fires", new(0f, 2f, -10f), new(0f, 3f, 0f));

        // By night the glow on the ground must light the scene without bleaching it.
        WorldEnvironment.AddWeather(yard).SetSpecificTime(23f / WeatherSystem.HoursPerDay);
        Session.Pass(0.5f);
        studio.View("fires-night", new(0f, 2f, -10f), new(0f, 3f, 0f));
    }

    /// <summary>
    /// Lays a breakable's stages side by side: the meshes tied to its hit points in their order,
    /// then the one for its destruction. Three such meshes would give four objects. Each mesh is
    /// copied to an object of its own, so a stage shows even if the breakable keeps it hidden.
    /// Every stage, the last included, must be present and have a renderer.
    /// </summary>
    private static IEnumerable<SceneObject> AllStages(SceneObject breakable)
    {
        var state = breakable.Require<DestructableObject>();
        return state
            .MeshesRelatedHP.Append(state.EnableOnDestroy!)
            .Select(stage =>
                new SceneObject(breakable.Name).With(new MeshRenderer { Mesh = stage.Require<MeshRenderer>().Mesh })
            );
    }
}
