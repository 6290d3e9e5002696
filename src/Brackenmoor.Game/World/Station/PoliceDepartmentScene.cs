// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Station;

public sealed class PoliceDepartmentScene : Component
{
    public SceneObject Spawn { get; set; } = null!;
    public SceneObject SpawnGuns { get; set; } = null!;
    public SceneObject SpawnAvatar { get; set; } = null!;

    public void StartMe() { }

    public Debrief MyDebrief { get; set; } = null!;

    public void ShowCanvasAll(bool yes) { }

    public void ShowCanvasButtons(bool yes) { }

    public void OnClickToolsInteract() { }

    public void OnClickAvatarInteract() { }

    public void EndTutorial() { }

    public void AlreadyInHqTuto(bool show) { }

    public void OnClickExit2(bool yes) { }

    public void CharacterChanged() { }
}
