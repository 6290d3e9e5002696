// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Map;

public sealed class MissionMapUI : Component
{
    public MissionOne myMission { get; set; } = null!;

    public void SetPos(Vector3 position) { }

    public void SetStars(int count) { }
}
