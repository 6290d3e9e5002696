/*
 * Enters the world on a new save, hides the controls and makes one sheet for each call, named by
 * its Id. SpotFor chooses where a scene stands, and Picture builds it there, photographs it and
 * removes it again, so that no scene shows up in a later picture.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>A sheet for each radio call, with every one of its scenes as the middle of its fly-by shows it.</summary>
public sealed class CallsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        PreparedSave.Write(missionsWon: 0);
        new Pilot().StartInWorld();
        Config.MyControl.CanvasAllControl.SetActive(false);
        var dispatch = Config.MyMissionPolice;
        foreach (var call in dispatch.AllGangster.Concat(dispatch.AllGoA))
            studio.Sheet(
                $"{call!.Id}",
                call.MissionPrefab.Select((template, index) => Picture(template!, SpotFor(call, index)))
            );
    }

    /// <summary>
    /// Without a template for each spawn, the scenes are spread over the spawns: 3 scenes over 10
    /// spawns stand at 0, 3 and 6.
    /// </summary>
    private static SceneObject SpotFor(OnePoliceMission call, int scene) =>
        call.AllSpawn[call.HasTemplatePerSpawn ? scene : scene * call.AllSpawn.Count / call.MissionPrefab.Count];

    private static Texture Picture(Template template, SceneObject spot)
    {
        var scene = spot.AddChild(template());
        scene.Get<StopGangsterPrefab>()?.Beacon.SetActive(false);
        Config.MyCamera.DecrocheAndGo(
            scene.Find(FireCallKind.CameraName)!.Position,
            scene.Find(FireCallKind.TargetName),
            showSkipBT: false
        );
        Session.Pass(2f);
        var picture = Session.Photograph();
        // The camera lets go first, because its target belongs to the scene about to be destroyed.
        Config.MyCamera.StopDecroche();
        scene.DestroyNow();
        return picture;
    }
}
