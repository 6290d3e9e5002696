namespace Brackenmoor.Game.Ui.Map;

/// <summary>A story mission's mark on the map.</summary>
public sealed class MissionMapUI : Component
{
    /// <summary>The mission's number.</summary>
    public required Label Id { get; init; }
    public required Image[] StarImages { get; init; }

    /// <summary>Its dot on the minimap.</summary>
    public required Image MiniMission { get; init; }

    /// <summary>Its pin on the full map.</summary>
    public required Widget MaxMission { get; init; }
    public required MissionOne myMission { get; set; }

    public void SetMission(MissionOne mission) => myMission = mission;

    public void SetPointFormat(MapMarkerFormat format)
    {
        Owner.SetActive(format != MapMarkerFormat.Hidden);
        MiniMission.Show(format == MapMarkerFormat.Point && myMission.isAvailable);
        MaxMission.Show(format == MapMarkerFormat.Pin && myMission.isAvailable);
    }

    public void SetPos(Vector3 position)
    {
        (Id.Text, Id.Colour) = (MissionNumber.Of(myMission), myMission.MissionColor);
        MaxMission.Offset = position.Xz() * Config.MyManageDialog.myMap.ratioMap2D3DInit;
    }

    public void SetStars(int i)
    {
        var maps = Config.MyAirplaneMaps;
        var lit = i <= StarImages.Length ? i : 0;
        foreach (var (index, star) in StarImages.Index())
            star.Sprite = index < lit ? maps.sStarOn : maps.sStarOff;
        MiniMission.Colour = i > 0 ? maps.StarOn : maps.StarOff;
    }
}
