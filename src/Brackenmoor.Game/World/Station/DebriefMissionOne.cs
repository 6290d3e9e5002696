namespace Brackenmoor.Game.World.Station;

/// <summary>One mission's line on the board, with its pin on the map.</summary>
public sealed class DebriefMissionOne : Component
{
    public required MissionOne CurrentMission { get; init; }

    /// <summary>The place of its chapter on the board, from 0.</summary>
    public required int Chapter { get; init; }
    public required Label Name { get; init; }
    public required Image Star { get; init; }
    public required SceneObject Overlay { get; init; }
    public required UIMissionsMapPin Pin { get; init; }

    public int Level => ManageMission.GetMissionHumanizeId(CurrentMission.Id).Level;

    public void SetSelected(bool isSelected)
    {
        Overlay.SetActive(isSelected);
        Pin.SelectionManager(isSelected);
    }

    protected override void OnEnabled()
    {
        var maps = Config.MyAirplaneMaps;
        Name.Text = $"{Level} - {CurrentMission.Name}";
        Star.Colour = CurrentMission.nbStars > 0 ? maps.StarOn : maps.StarOff;
    }
}
