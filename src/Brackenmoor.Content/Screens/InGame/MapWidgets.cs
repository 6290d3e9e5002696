/*
 * Builds one map whose parts are handed to a MapGui, which serves as both minimap and full map. A
 * clipped window holds the island picture, one marker for each mission, the route line and the
 * marks for stars, destination and player. The frame around the window carries what must not be
 * clipped: the rim, the key cap, the hints and the bearing chip. Place names and stations hang on
 * the picture itself, positioned as fractions of it.
 */
namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The minimap and full map, with their markers.</summary>
internal static class MapWidgets
{
    private static readonly Sprite IslandPicture = new(() => MapPicture.Texture);

    // The player mark's rim is thinner than the stars', so that it neither fills the arrow's notch nor blunts its tip.
    private const float MarkRim = 6;
    private const float StarRim = 11;

    private static readonly Sprite PlayerMark = Outlined(Icons.ArrowHead, Theme.Red, Colour.White, MarkRim);
    private static readonly Sprite StarOn = Outlined(Outline.Star(50, 54, 38), Theme.Gold, Theme.Dark, StarRim);
    private static readonly Sprite StarOff = Outlined(Outline.Star(50, 54, 38), Theme.Unlit, Theme.Dark, StarRim);
    /// <summary>
    /// Three discs on one centre, largest first, so that each leaves a ring of the one before: the
    /// dark rim runs from radius 39 to 48 and the flame from 15 to 39.
    /// </summary>
    private static readonly Sprite DestinationMark = new(p =>
        p.Disc(50, 50, 48, Theme.Dark).Disc(50, 50, 39, Theme.Flame).Disc(50, 50, 15, Colour.White)
    );

    /// <summary>
    /// Each name is set off from a landmark by world metres, so it moves with the landmark. Big
    /// City, for example, lies 200 along X and 400 along Z from the hospital. Height has no effect,
    /// as only X and Z reach the map.
    /// </summary>
    private static readonly (string Name, Vector3 Position)[] PlaceNames =
    [
        ("Big City", Places.Hospital.Position + new Vector3(200, 0, 400)),
        ("Port City", Places.Hangar.Position + new Vector3(0, 0, 200)),
        ("Campaign Town", Places.Church.Position + new Vector3(0, 0, 520)),
        ("Airport", Places.AirportApron.Position + new Vector3(0, 0, 260)),
        ("Power Plant", Places.PowerPlant.Position + new Vector3(0, 0, 200)),
        ("Wind Farm", Places.WindFarm.Position - new Vector3(0, 0, 170)),
        ("Mountains", Places.JumpLedge.Position + new Vector3(-400, 0, 330)),
        ("Lighthouse", Places.Lighthouse.Position - new Vector3(0, 0, 190)),
    ];

    public static void AddTo(Canvas hud, ManageDialog dialog, WorldParts world)
    {
        (world.Maps.sStarOn, world.Maps.sStarOff) = (StarOn, StarOff);

        // The full map is wider than the gap between the controls, so it dims whatever it would half cover.
        var shade = hud.AddPatch(Theme.Dark.WithAlpha(0.6f)).Stretched().Untouchable().Hidden();
        var corner = hud.AddLayer("Minimap");
        corner.Offset = new Vector2(Theme.Margin, -76);
        var map = dialog.myMap = corner.Owner.Add(
            new MapGui { FullMapShade = shade.Owner, FullMapOrder = (int)CanvasOrder.FullMap }
        );
        var frame = corner.AddTile("Map", dialog.OnClickMapBT).OnPanel().Tinted(Colour.Hex(0x1F7A9E));
        (map.myRoot, frame.BottomTint) = (frame, Colour.White);

        // The picture can be larger than the tile, so the window cuts it to the rounded shape.
        // Whatever is added to the window is cut in the same way.
        var window = frame.AddLayer("Window").Rounded(Theme.PanelRadius);
        window.Clips = true;
        var picture = window.AddIcon(IslandPicture, 0);
        map.myMap = picture;
        map.FullMapDetails = AddDetails(picture);
        // Hidden missions are included, so a mission that is not yet showing has its marker too.
        // The same marker goes to the mission and to the map's list, so both act on one object.
        foreach (var mission in world.Maps.MissionContainer.AllInChildren<MissionOne>(includeHidden: true))
            map.allUIMission.Add(mission.myMapMission = AddMarker(window, mission));
        // The line pivots on its left end, so it can be turned and lengthened from its starting
        // point.
        map.myLineDestUI = window.AddPatch(Theme.Flame.WithAlpha(0.7f)).Rounded().About(Anchor.Left).Hidden();
        map.Star1UI = window.AddIcon(StarOn, 20).Hidden();
        map.Star2UI = window.AddIcon(StarOn, 20).Hidden();
        map.myDestUI = window.AddIcon(DestinationMark, 18).Pulsing(0.25f).Hidden();
        map.car = window.AddIcon(PlayerMark, 24);

        // A clear patch that is there for its edge alone. The inset of -1 takes it one unit beyond
        // the frame, and the radius grows by the same one unit so that the corners stay parallel.
        frame.AddPatch(Colour.Clear, Theme.PanelRadius + 1).Stretched(-1, -1).Edged(Theme.Dark, 3);
        // One assignment feeds both the hotkey and the cap, so the key shown is the key that
        // works.
        frame.AddKeyCap(frame.Hotkey = Key.M).At(Anchor.BottomRight, -8, 8);
        world.Controls.TutoClickMain3 = frame.AddHint("Open the map", Anchor.Right).Fleeting().GivingWayToSigns();
        world.Controls.TutoGPS = frame.AddHint("Follow the map", Anchor.Bottom);
        world.Controls.TutoGPS.Require<Widget>().Offset += new Vector2(60, 0);
        AddBearing(frame, map);
    }

    /// <summary>
    /// Draws the shape twice, first in the edge colour with the given rim and then in its own
    /// colour with a rim of 3. The rim must therefore exceed 3 for an edge to show: 11 against 3
    /// gives the stars a broad one, 6 against 3 a narrow one.
    /// </summary>
    private static Sprite Outlined(Outline shape, Colour colour, Colour edge, float rim) =>
        new(p => p.Solid(shape, rim, edge).Solid(shape, 3, colour));

    /// <summary>
    /// The chip hangs on the frame rather than in the window, so the window does not clip it. Its
    /// arrow and distance are left for the map to fill in.
    /// </summary>
    private static void AddBearing(Widget frame, MapGui map)
    {
        var chip = frame
            .AddRow(7)
            .Tinted(Theme.Panel)
            .Rounded()
            .Padded(10, 0)
            .Sized(0, 30)
            .At(Anchor.BottomLeft, 6, 6)
            .Hidden();
        map.myFlecheUI = chip.AddIcon(Icons.Arrow, 18, Theme.Gold);
        map.textDistance = chip.AddLabel("", 16).Bold();
    }

    private static Widget AddDetails(Image picture)
    {
        var details = picture.AddLayer("Details");
        foreach (var (name, position) in PlaceNames)
            details
                .AddRow()
                .Tinted(Theme.Dark.WithAlpha(0.6f))
                .Rounded()
                .Padded(8, 2)
                .At(Share(position))
                .About(Anchor.Centre)
                .AddLabel(name, 13);
        foreach (var station in new[] { Places.FireStation, Places.NewFireStation })
            details
                .AddPatch(Theme.Red, 5)
                .Edged(Colour.White)
                .Sized(18, 18)
                .At(Share(station.Position))
                .About(Anchor.Centre)
                .AddIcon(Icons.Station, 12);
        return details;

        // Turns a world position into a fraction of the picture, with the world's origin at its
        // centre. X of 0 gives 0.5, X of HalfSpanMetres gives 1 and its negative gives 0, so the
        // place holds at whatever size the picture has.
        static Vector2 Share(Vector3 position) => Anchor.Centre + position.Xz() / (2 * MapGui.HalfSpanMetres);
    }

    private static MissionMapUI AddMarker(Widget window, MissionOne mission)
    {
        var marker = window.AddLayer($"Mission {mission.Id}");
        var leader = marker.AddPatch(Colour.White.WithAlpha(0.9f)).Rounded().About(Anchor.Left).Sized(0, 2).Hidden();
        // The side comes from the radius that MapLabels uses, so the dot drawn and the room
        // reckoned for it stay equal.
        var spotSide = 2 * MapLabels.SpotRadius;
        var spot = marker.AddPatch(Theme.Dark).Rounded().Edged(Colour.White, 1.5f).Sized(spotSide, spotSide).Hidden();
        var pin = marker.AddColumn(-2).Tinted(Theme.Panel).Edged(Theme.Edge).Rounded(7).Padded(3, 2);
        var number = pin.AddLabel("", 13).Bold();
        var stars = pin.AddRow(-1);
        return marker.Owner.Add(
            new MissionMapUI
            {
                myMission = mission,
                Id = number,
                StarImages = [stars.AddIcon(StarOff, 11), stars.AddIcon(StarOff, 11), stars.AddIcon(StarOff, 11)],
                MaxMission = pin,
                Leader = leader,
                Spot = spot,
                MiniMission = marker.AddPatch(Theme.Unlit).Rounded().Edged(Colour.White, 2).Sized(12, 12),
            }
        );
    }
}
