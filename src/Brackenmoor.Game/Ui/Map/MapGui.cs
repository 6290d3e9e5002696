namespace Brackenmoor.Game.Ui.Map;

/// <summary>The minimap, which opens into the full map, with the marks of the player, the missions and a destination.</summary>
public sealed class MapGui : Component
{
    /// <summary>The map reaches this far from the origin in each direction.</summary>
    public const float HalfSpanMetres = 3250;

    private const float FullMapPerMinimap = 3.888f;
    private const float FullMapShareOfHeight = 0.97f;
    private const float LineWidth = 7;
    private const float OpeningMarkerScale = 10;
    private const float MarkerShrinkPerSecond = 7;

    private Vector2 _carSizeInit;
    private int _canvasOrder;
    private int _shownMetres = -1;

    public float ZoomHeli { get; init; } = 1;
    public float ZoomCar { get; init; } = 1.5f;
    public float ZoomCharacter { get; init; } = 2;
    public float minMapSize { get; init; } = 180;
    public Vector2 minMissionMapSize { get; init; } = new(300, 120);

    public List<MissionMapUI> allUIMission { get; } = [];

    /// <summary>The frame, whose size is the visible window on the map.</summary>
    public Widget myRoot { get; set; } = null!;

    /// <summary>The picture of the island.</summary>
    public Widget myMap { get; set; } = null!;

    /// <summary>The player's marker, whatever the player controls.</summary>
    public Widget car { get; set; } = null!;
    public Widget myDestUI { get; set; } = null!;
    public Widget myLineDestUI { get; set; } = null!;
    public Widget Star1UI { get; set; } = null!;
    public Widget Star2UI { get; set; } = null!;

    /// <summary>The arrow towards the destination; it is shown and hidden with its parent, as is the distance.</summary>
    public Widget myFlecheUI { get; set; } = null!;
    public Label textDistance { get; set; } = null!;

    /// <summary>What only the full map shows, such as the names of places.</summary>
    public SceneObject FullMapDetails { get; set; } = null!;

    /// <summary>What lies behind the full map to set it apart from the controls, or nothing.</summary>
    public SceneObject? FullMapShade { get; init; }

    /// <summary>
    /// The drawing order that the map's canvas takes while the full map is open, above whatever a mission shows, which
    /// the shade then dims; or null to leave it where it is.
    /// </summary>
    public int? FullMapOrder { get; init; }

    public bool isMaxMap { get; private set; }
    public bool isMission { get; private set; }
    public SceneObject? Destination { get; private set; }
    public SceneObject? Star1 { get; private set; }
    public SceneObject? Star2 { get; private set; }

    /// <summary>Metres over the ground from what the camera follows to the destination.</summary>
    public float DestinationDist { get; private set; }
    public float maxMapSize { get; private set; }

    /// <summary>Canvas units to a metre, at the present zoom.</summary>
    public float ratioMap2D3D { get; private set; }

    /// <summary>Canvas units to a metre on the full map.</summary>
    public float ratioMap2D3DInit => maxMapSize / 2 / HalfSpanMetres;

    /// <summary>What the camera follows, which the map marks as the player and measures distances from.</summary>
    public static SceneObject? Followed => Config.MyCamera.IfPresent()?.target.IfPresent();

    /// <summary>The angle at which an arrow on the screen points from one place towards another.</summary>
    public static float ArrowAngle(Vector3 from, Vector3 to) =>
        Vectors.SignedAngle((to - from).Flat(), Config.MyCameraTransform.Forward.Flat(), Vectors.Up);

    public void SetDesitination(SceneObject? t)
    {
        if (!t.Exists())
            return;
        ShowDestination(t);

        // The mark, its line, the arrow and the distance show the new destination in the frame that they appear.
        Follow();
    }

    public void HideDesitination() => ShowDestination(null);

    public void SetStar1(SceneObject? t) => Star1UI.Show((Star1 = t).Exists());

    public void SetStar2(SceneObject? t) => Star2UI.Show((Star2 = t).Exists());

    public void ActiveMission(bool yes)
    {
        isMission = yes;
        SetMinimapSize();
        SetMarkerFormat(yes ? MapMarkerFormat.Hidden : MapMarkerFormat.Point);
        if (yes)
        {
            // The wider minimap would push it under the mission's banner.
            Config.MyControl.TutoClickMain3.SetActive(false);
            return;
        }
        SetStar1(null);
        SetStar2(null);
        HideDesitination();
    }

    /// <summary>Switches between the minimap and the full map.</summary>
    public void OnClick()
    {
        Config.MyControl.TutoClickMain3.SetActive(false);
        Config.MyAirplaneMaps.audioAirmove.Play();
        if (isMaxMap)
            SetMinimapSize();
        else
            SetFullMapSize();
    }

    public void SetMinimapSize()
    {
        // Getting into a vehicle closes the full map too, and the badge that made way for it must come back.
        if (isMaxMap && Owner.IsActiveSelf && Config.MissionStep == MissionPhase.None)
            Config.MyManageDialog.RankBadge.SetActive(!isMission);
        SetLayout(isFull: false);
        myRoot.Size = isMission ? minMissionMapSize : new Vector2(minMapSize);
        car.Offset = Vector2.Zero;
        car.Size = _carSizeInit;
    }

    public void SetFullMapSize()
    {
        SetLayout(isFull: true);
        ArrangeLabels([.. allUIMission.Where(marker => marker.myMission.isAvailable)]);
        myRoot.Size = new Vector2(maxMapSize);
        myMap.Offset = Vector2.Zero;
        car.Size = _carSizeInit * OpeningMarkerScale;
        Config.MyControl.TutoGPS.SetActive(false);
    }

    public void SetZoomMap()
    {
        var zoom = Config.PlayerControl switch
        {
            _ when isMaxMap => 1,
            Config.PlayerControlEnum.Character => ZoomCharacter,
            Config.PlayerControlEnum.Car => ZoomCar,
            _ => ZoomHeli,
        };
        ratioMap2D3D = zoom * ratioMap2D3DInit;
        myMap.Scale = new Vector2(zoom);
    }

    public void Hide(bool yes) => Owner.SetActive(!yes);

    /// <summary>Places the full map's pins of these markers clear of one another and of the names on the map.</summary>
    public void ArrangeLabels(IReadOnlyList<MissionMapUI> markers)
    {
        var names = FullMapDetails
            .Children.Select(thing => thing.Get<Widget>())
            .OfType<Widget>()
            .Select(name => Rect.Around((name.AnchorMin - Anchor.Centre) * maxMapSize + name.Offset, name.Extent))
            .ToList();
        var labels = markers.Select(marker => new MapLabels.Label(marker.Place, marker.PinBox.Size)).ToList();
        var centres = MapLabels.Arrange(labels, names, Rect.Around(Vector2.Zero, new Vector2(maxMapSize)));
        foreach (var (marker, centre) in markers.Zip(centres))
            marker.StandAt(centre);
    }

    protected override void OnCreated()
    {
        var preferred = minMapSize * FullMapPerMinimap;
        maxMapSize = Math.Min(Owner.GetInParent<Canvas>()!.Extent.Y * FullMapShareOfHeight, preferred);
        myMap.Size = new Vector2(maxMapSize);
        foreach (var marker in allUIMission)
            marker.MaxMission.Scale = new Vector2(maxMapSize / preferred);
        _carSizeInit = car.Size;
        SetMinimapSize();
    }

    // Shown anew, it shows where the player is now, and not where it was when it was hidden.
    protected override void OnEnabled() => Follow();

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        if (Followed is not { } player)
            return;

        var playerOnMap = player.Position.Xz() * ratioMap2D3D;
        var centre = isMaxMap ? Vector2.Zero : playerOnMap;
        myMap.Offset = -centre;
        car.Offset = playerOnMap - centre;
        car.Angle = -player.Euler.Y;
        car.Size = Vectors.Lerp(car.Size, _carSizeInit, MarkerShrinkPerSecond * Clock.Delta);

        if (!isMaxMap && Config.MissionStep == MissionPhase.None)
            foreach (var marker in allUIMission)
                Place(marker.MiniMission, marker.myMission.Owner, centre);
        Place(Star1UI, Star1, centre);
        Place(Star2UI, Star2, centre);
        Place(myDestUI, Destination, centre);
        if (Destination.Exists())
            PointAt(Destination.Position, player.Position);
    }

    private void Place(Widget marker, SceneObject? thing, Vector2 centre)
    {
        if (thing.Exists())
            marker.Offset = thing.Position.Xz() * ratioMap2D3D - centre;
    }

    private void PointAt(Vector3 destination, Vector3 player)
    {
        var way = (destination - player).Xz();
        DestinationDist = way.Length();
        myLineDestUI.Size = new Vector2(DestinationDist * ratioMap2D3D, LineWidth);
        myLineDestUI.Offset = car.Offset;
        myLineDestUI.Angle = Maths.Atan2Degrees(way.Y, way.X);
        myFlecheUI.Angle = ArrowAngle(player, destination);
        if (Maths.RoundToInt(DestinationDist) == _shownMetres)
            return;
        _shownMetres = Maths.RoundToInt(DestinationDist);
        textDistance.Text = $"{_shownMetres}m";
    }

    private void ShowDestination(SceneObject? destination)
    {
        Destination = destination;
        foreach (var part in (ReadOnlySpan<Widget>)[myDestUI, myLineDestUI, myFlecheUI.Parent!, textDistance.Parent!])
            part.Show(destination is not null);
    }

    // The full map lies in the middle of the window, wherever the minimap's corner has been moved to.
    private void SetLayout(bool isFull)
    {
        isMaxMap = isFull;
        myRoot.AnchorMin = myRoot.AnchorMax = myRoot.Pivot = isFull ? Anchor.Centre : Anchor.TopLeft;
        myRoot.Offset = isFull ? -Owner.Require<Widget>().Offset : Vector2.Zero;
        FullMapDetails.SetActive(isFull);
        FullMapShade.IfPresent()?.SetActive(isFull);
        RaiseCanvas(isFull);
        var format = isFull ? MapMarkerFormat.Pin : MapMarkerFormat.Point;
        SetMarkerFormat(Config.MissionStep == MissionPhase.None ? format : MapMarkerFormat.Hidden);
        SetZoomMap();
    }

    private void RaiseCanvas(bool isFull)
    {
        if (FullMapOrder is not { } raised || Owner.GetInParent<Canvas>() is not { } canvas)
            return;
        if (isFull == (canvas.Order == raised))
            return;
        if (isFull)
            _canvasOrder = canvas.Order;
        canvas.Order = isFull ? raised : _canvasOrder;
    }

    private void SetMarkerFormat(MapMarkerFormat format)
    {
        foreach (var marker in allUIMission)
            marker.SetPointFormat(format);
    }
}
