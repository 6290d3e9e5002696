namespace Brackenmoor.Content.Screens.Indoors;

/// <summary>The mission board's map of one chapter: as much of the island as holds that chapter's pins.</summary>
internal sealed class BoardMap
{
    public const float IslandMetres = 6500;
    public const float Side = 440;

    private const float LeastMetres = 1700;

    // Leaves room for a pin that stands at the edge of the group.
    private const float MarginFactor = 1.45f;

    // A pin with its stars below it and a key cap at its upper right, which another pin must keep clear of.
    private static readonly Vector2 PinRoom = new(80, 66);

    private readonly Image _island;
    private readonly List<(Button Pin, Widget Leader)> _pins = [];

    public BoardMap(Widget frame, IEnumerable<MissionOne> missions)
    {
        var points = missions.Select(mission => mission.Owner.Position.Xz()).DefaultIfEmpty().ToList();
        var (least, most) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        var metres = Math.Clamp(
            MarginFactor * MathF.Max(most.X - least.X, most.Y - least.Y),
            LeastMetres,
            IslandMetres
        );
        var slack = new Vector2(IslandMetres - metres) / 2;
        _island = frame.AddIcon(MapPicture.Texture, Side * IslandMetres / metres).Hidden();
        _island.Offset = -Vector2.Clamp((least + most) / 2, -slack, slack) * Side / metres;
    }

    public SceneObject Owner => _island;

    public UIMissionsMapPin AddPin(MissionOne mission, Action onClick)
    {
        var pin = _island.AddRoundButton("Pin", Icons.Pin, onClick, 34).Tinted(Theme.Slate).Edged(Theme.Text, 2);
        pin.Owner.Children[0].SetActive(false);
        pin.At(mission.Owner.Position.Xz() / IslandMetres + Anchor.Centre).About(Anchor.Centre);
        var leader = _island.AddPatch(Colour.White.WithAlpha(0.9f)).Rounded().About(Anchor.Left).Sized(0, 2).Hidden();
        leader.AnchorMin = leader.AnchorMax = pin.AnchorMin;
        _pins.Add((pin, leader));
        var active = pin.AddPatch(Theme.Red).Rounded().Edged(Theme.Text, 3).Sized(42, 42).Pulsing(0.1f);
        var stars = pin.AddRow(1).Rounded().Padded(5, 2).Beside(Anchor.Bottom, 0, -5);
        for (var star = 0; star < 3; star++)
            stars.AddIcon(Icons.Star, 12);
        return pin.Owner.Add(
            new UIMissionsMapPin
            {
                MissionID = mission.Id,
                Index = ManageMission.GetMissionHumanizeId(mission.Id).Level,
                PinActive = active,
                PinInactive = pin.AddLayer("Inactive"),
                IMG_StarHolder = stars,
                TXT_IndexNum = pin.AddLabel().Bold(),
                CLR_ActiveStar = Theme.Gold,
                CLR_InactiveStar = Theme.Unlit,
                CLR_ActiveStarHolder = Theme.Dark,
                CLR_InactiveStarHolder = Theme.Dark.WithAlpha(0.7f),
            }
        );
    }

    /// <summary>
    /// Moves pins that would lie over one another apart, as the full map does its labels: a pin stays on its place
    /// when there is room, and otherwise stands off it as little as it can, tied to it by a leader.
    /// </summary>
    public void ArrangePins()
    {
        var size = _island.Size;
        var places = _pins.Select(pin => (pin.Pin.AnchorMin - Anchor.Centre) * size).ToList();
        var shown = Rect.Around(-_island.Offset, new Vector2(Side));
        var centres = MapLabels.Arrange([.. places.Select(place => new MapLabels.Label(place, PinRoom))], [], shown);
        foreach (var ((pin, leader), place, centre) in _pins.Zip(places, centres))
        {
            pin.Offset = centre - place;
            if (MapLabels.Leader(Rect.Around(centre, pin.Size), place) is not { } line)
                continue;
            var way = line.To - line.From;
            leader.Offset = line.From - place;
            leader.Size = leader.Size with { X = way.Length() };
            leader.Angle = Maths.Atan2Degrees(way.Y, way.X);
            leader.Show(true);
        }
    }
}
