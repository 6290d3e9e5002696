namespace Brackenmoor.Game.World.Station;

/// <summary>One mission's line on the board, with its pin on the map.</summary>
public sealed class DebriefMissionOne : Component
{
    public required MissionOne CurrentMission { get; init; }

    /// <summary>The place of its chapter on the board, from 0.</summary>
    public required int Chapter { get; init; }
    public required Button Line { get; init; }
    public required Label Name { get; init; }
    public required Image Star { get; init; }
    public required SceneObject Overlay { get; init; }
    public required UIMissionsMapPin Pin { get; init; }

    /// <summary>Caps on the line and on its pin, each shown while its key chooses this mission.</summary>
    public required IReadOnlyList<(Key Key, SceneObject Cap)> KeyCaps { get; init; }

    public int Level => ManageMission.GetMissionHumanizeId(CurrentMission.Id).Level;

    public void SetSelected(bool isSelected)
    {
        Overlay.SetActive(isSelected);
        Pin.SelectionManager(isSelected);
    }

    /// <summary>Lets a key choose this mission, and shows it on the line and the pin; with None, neither.</summary>
    public void Offer(Key key)
    {
        Line.Hotkey = key;
        foreach (var (shown, cap) in KeyCaps)
            cap.SetActive(shown == key);
    }

    protected override void OnEnabled()
    {
        var maps = Config.MyAirplaneMaps;
        Name.Text = $"{Level} - {CurrentMission.Name}";
        Star.Colour = CurrentMission.nbStars > 0 ? maps.StarOn : maps.StarOff;
    }
}
