namespace Brackenmoor.Content.Screens.Indoors;

/// <summary>The mission board's map of one chapter: as much of the island as holds that chapter's pins.</summary>
internal sealed class BoardMap
{
    public const float IslandMetres = 6500;
    public const float Side = 440;

    private const float LeastMetres = 1700;

    // Leaves room for a pin that stands at the edge of the group.
    private const float MarginFactor = 1.45f;

    private readonly Image _island;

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
}
