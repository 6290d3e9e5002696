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

    /// <summary>The line from the pin to its place, when the pin has to stand off it to keep clear of others.</summary>
    public required Widget Leader { get; init; }

    /// <summary>The mark of its place, shown with the leader.</summary>
    public required Widget Spot { get; init; }
    public required MissionOne myMission { get; set; }

    /// <summary>Where on the full map its mission lies.</summary>
    public Vector2 Place { get; private set; }

    /// <summary>The pin as it is drawn on the full map, in the map's own units.</summary>
    public Rect PinBox => Rect.Around(MaxMission.Offset, MaxMission.Extent * MaxMission.Scale);

    /// <summary>The pin does not cover its place, and is tied to it by its leader.</summary>
    public bool StandsOff { get; private set; }

    public void SetMission(MissionOne mission) => myMission = mission;

    public void SetPointFormat(MapMarkerFormat format)
    {
        Owner.SetActive(format != MapMarkerFormat.Hidden);
        MiniMission.Show(format == MapMarkerFormat.Point && myMission.isAvailable);
        MaxMission.Show(format == MapMarkerFormat.Pin && myMission.isAvailable);
        ShowLeader();
    }

    public void SetPos(Vector3 position)
    {
        (Id.Text, Id.Colour) = (MissionNumber.Of(myMission), myMission.MissionColor);
        Place = position.Xz() * Config.MyManageDialog.myMap.ratioMap2D3DInit;
        Spot.Offset = Place;
        StandAt(Place);
    }

    /// <summary>Puts the pin's middle at a point of the map, with a leader to its place if it does not cover it.</summary>
    public void StandAt(Vector2 centre)
    {
        MaxMission.Offset = centre;
        var leader = MapLabels.Leader(PinBox, Place);
        StandsOff = leader is not null;
        ShowLeader();
        if (leader is not { } line)
            return;
        var way = line.To - line.From;
        Leader.Offset = line.From;
        Leader.Size = Leader.Size with { X = way.Length() };
        Leader.Angle = Maths.Atan2Degrees(way.Y, way.X);
    }

    private void ShowLeader()
    {
        var isShown = StandsOff && MaxMission.Owner.IsActiveSelf;
        Leader.Show(isShown);
        Spot.Show(isShown);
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
