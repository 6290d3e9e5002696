namespace Brackenmoor.Game.Core;

// Each manager fills its own slot when it is created. Nothing clears a slot, so one that may be empty or left over
// from an earlier scene is tested with Exists().
public static partial class Config
{
    public static SceneObject MyCameraTransform { get; set; } = null!;
    public static SceneObject MyCharacterGO { get; set; } = null!;
}
