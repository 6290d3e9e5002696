// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Selection;

public sealed class SelectionUI : Component
{
    public bool isShow { get; set; }
    public bool CharacterCannotControl { get; set; }
    public SpawnOne? CurrentSpawn { get; set; }

    public void OnClickGo(bool GO) { }

    public void ResetSpawnedVehicle() { }
}
