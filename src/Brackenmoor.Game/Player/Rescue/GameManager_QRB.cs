// TODO: awaiting its owner.
namespace Brackenmoor.Game.Player.Rescue;

public sealed class GameManager_QRB : Component
{
    public static GameManager_QRB Instance { get; set; } = null!;
    public RopeHandler MyRopeHandler { get; set; } = null!;

    public void UIRestrictor(string vehType, string keyword, bool isDisabled) { }

    public void ClearMissionCache() { }

    public void RequestRope(
        SceneObject? startPos,
        SceneObject? endPos,
        IReadOnlyList<SceneObject> manualPointsStart,
        IReadOnlyList<SceneObject> manualPointsEnd
    ) { }
}
