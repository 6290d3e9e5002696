/*
 * Builds the developer canvas in three parts: the frame-rate display with its question about
 * lowering the quality, a small mission jumper, and a large panel of switches, sliders and
 * buttons. Each part puts a component on a canvas or layer object and gives it the widgets it has
 * to update. Most buttons call DEBUGMAP, many of them flipping parts of the world found through
 * WorldParts at the moment of the click. The jumper's grid and the panel's card start hidden,
 * while their components sit on the layers outside them.
 */
namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The frame-rate display with its watchdog, and the tools that only developer mode shows.</summary>
internal static class DeveloperPanel
{
    private const float SliderWidth = 250;
    private const float MissionButtonsHeight = 184;
    private const float MissionButtonWidth = 96;
    private const float MissionNumberWidth = 28;

    public static void AddTo(SceneObject root, ManageDialog dialog, WorldParts world)
    {
        var canvas = root.AddCanvas("Developer", CanvasOrder.Developer);
        var fps = canvas
            .Owner.AddChild("Fps")
            .Add(new Fps { txtFPS = canvas.AddLabel("", 14).Shadowed().At(Anchor.BottomLeft, 6, 2) });
        var slow = canvas.AddVeil("Low Frame Rate");
        // The prompt itself is switched on for good, so the veil around it alone decides whether
        // the question is seen. The dialog gets the veil for that.
        slow.AddPrompt("The game is running slowly\nLower the graphics quality?", Answer, out _).Show(true);
        dialog.PauseLowFpsUI = slow;

        AddMissionJumper(canvas.AddLayer("Missions"));
        AddPanel(canvas.AddLayer("Panel"), world);

        // Passes the player's answer to the display built above, so it can only be wired once that
        // exists.
        void Answer(bool yes)
        {
            if (yes)
                fps.onClick_FpsIncreasePerf();
            else
                fps.onClick_FpsNo();
        }
    }

    // Two short rows above the stick, clear of the tool bar and, even at 4:3, of the panel.
    private static void AddMissionJumper(Widget layer)
    {
        const float Height = 30;
        // Makes both rows equally wide. The upper is 96 + 28 + 96 plus two gaps of 4, which is
        // 228; the lower is three buttons of about 73.3 plus the same gaps, also 228.
        const float Third = (2 * MissionButtonWidth + MissionNumberWidth) / 3;
        // The component goes on the layer and not on the hidden grid, which it receives as
        // Buttons.
        var jumper = layer.Owner.Add(new DebugMission());
        var grid = layer.AddColumn(4).At(Anchor.BottomLeft, Theme.Margin, MissionButtonsHeight).Hidden();
        jumper.Buttons = grid;
        var steps = grid.AddRow(4);
        AddSmall(steps, "MISSION -", () => jumper.StepMission(-1)).Sized(MissionButtonWidth, Height);
        jumper.Number = steps.AddLabel("1").Shadowed().Sized(MissionNumberWidth, 0);
        AddSmall(steps, "MISSION +", () => jumper.StepMission(1)).Sized(MissionButtonWidth, Height);
        var others = grid.AddRow(4);
        AddSmall(others, "SPAWN", jumper.Spawn).Sized(Third, Height);
        AddSmall(others, "RESET", DebugMission.ResetAll).Sized(Third, Height);
        AddSmall(others, "STAR+10", DebugMission.AddStars).Sized(Third, Height);
    }

    private static void AddPanel(Widget layer, WorldParts world)
    {
        var panel = layer.Owner.Add(new DEBUGMAP());
        var card = layer.AddCard(null).Padded(18, 16).Hidden();
        card.Spacing = 8;
        panel.goALL = card;
        // Stands on the layer and not in the card, since it has to stay reachable while the card
        // is hidden. It passes the opposite of the card's present state.
        AddSmall(layer, "Developer", () => panel.ToogleDebug(!card.IsShown)).At(Anchor.Left, Theme.Margin, -20);

        card.AddCaption("Show or hide");
        // World parts are looked up inside the lambdas, on each click, so a button acts on what
        // exists then. Entry 0 of FreeFlightScene is treated as the terrain and the rest as the
        // map, so that order has to hold. HiddenStars may be null, and Flip is then called with
        // null.
        AddButtons(
            card,
            ("Map", () => world.Maps.FreeFlightScene.Skip(1).ToList().ForEach(DEBUGMAP.Flip)),
            ("Terrain", () => DEBUGMAP.Flip(world.Maps.FreeFlightScene[0])),
            ("Spawns", () => DEBUGMAP.Flip(world.Maps.SpawnContainer)),
            ("Stars", () => DEBUGMAP.Flip(world.Maps.HiddenStars?.Owner))
        );
        // Nature flips only the first section that has a TreeRange, not each one.
        AddButtons(
            card,
            ("Weather", () => DEBUGMAP.Flip(world.Maps.myWeather.Owner)),
            ("Nature", () => DEBUGMAP.Flip(world.Maps.FreeFlightScene.Find(part => part.Get<TreeRange>() is not null))),
            ("Traffic", DEBUGMAP.OnClickTRAFFIC),
            ("Interface", DEBUGMAP.OnClickUI)
        );
        // Both collect their parts first and then flip them one by one, so parts that were in
        // different states stay different.
        AddButtons(
            card,
            ("Roads", () => Sites(world, IsRoad).ForEach(DEBUGMAP.Flip)),
            ("Train", () => Sites(world, part => part.Name == Harbour.RailwayName).ForEach(DEBUGMAP.Flip))
        );

        // Parts that a developer trying something out may want out of the way.
        AddButtons(
            card,
            ("Test 1", () => Sites(world, part => part.Name == IslandSections.HydrantsName).ForEach(DEBUGMAP.Flip)),
            ("Test 2", () => DEBUGMAP.Flip(world.Maps.MissionContainer)),
            ("Test 3", () => DEBUGMAP.Flip(world.Maps.WaterContainer)),
            ("Test 4", () => DEBUGMAP.Flip(world.Maps.DetachedVehicleContainer)),
            (
                "Test 5",
                () =>
                    world
                        .Maps.Owner.Children.Where(part => part.Get<SceneInterraction>() is not null)
                        .ToList()
                        .ForEach(DEBUGMAP.Flip)
            )
        );
        AddSwitch(card, "Shadows", DEBUGMAP.ToogleShadows);
        AddSwitch(card, "Distances by vehicle", DEBUGMAP.ToogleDistanceCullingCoef);
        AddSliders(card, panel);

        AddButtons(
            card,
            ("+5000 coins", DEBUGMAP.OnClickAddCoin),
            ("Fly-by", DEBUGMAP.OnClickCameraDecroche),
            ("Notification", DEBUGMAP.OnClickNotif),
            ("Rate", DEBUGMAP.OnClickRate)
        );
        // The middle button is resized to 104 by 44 and its caption handed to the panel, which can
        // then write on it as the two outer buttons step through the missions.
        var missions = card.AddRow(4);
        AddSmall(missions, "Previous", panel.OnClickMissionMoins);
        panel.MissionSpawn = AddSmall(missions, "Spawn", DEBUGMAP.OnClickSpawn).Sized(104, 44).CaptionLabel();
        AddSmall(missions, "Next", panel.OnClickMissionPlus);
    }

    /// <summary>The streamed scenery's parts of one kind, wherever they stand.</summary>
    private static List<SceneObject> Sites(WorldParts world, Func<SceneObject, bool> isOfKind) =>
        [.. world.Maps.FreeFlightScene.SelectMany(section => section.Children).Where(isOfKind)];

    /// <summary>
    /// Streets are known by the end of their name, as each has its own beginning; country roads and
    /// bridges must match exactly. Renaming a site without its constant would drop it from the
    /// button.
    /// </summary>
    private static bool IsRoad(SceneObject part) =>
        part.Name.EndsWith(TownStreets.StreetsSuffix, StringComparison.Ordinal)
        || part.Name is CountryRoads.SiteName or Bridges.SiteName;

    /// <summary>
    /// Each label shows its slider's value and is stored for the panel to write on. The name,
    /// slider and value columns come to 90 + 250 + 50, plus two gaps of 16, so 422.
    /// </summary>
    private static void AddSliders(Row card, DEBUGMAP panel)
    {
        panel.SmallTXT = AddSlider("Small", 0, 600, panel.ValueChangeSmall, out _);
        panel.MediumTXT = AddSlider("Medium", 0, 1500, panel.ValueChangeMedium, out _);
        panel.LargeTXT = AddSlider("Large", 0, 3000, panel.ValueChangeLarge, out _);
        panel.ExtraTXT = AddSlider("Huge", 0, 5000, panel.ValueChangeExtra, out _);
        panel.CameraTXT = AddSlider("Far clip", 200, 5000, panel.ValueChangeCameraFar, out _);
        // The resolution handler takes no value, so the new one is dropped here and the panel is
        // given the slider itself.
        panel.ResoTXT = AddSlider("Resolution", 360, 1440, _ => panel.ValueChangeResolution(), out var resolution);
        panel.sliderRES = resolution;

        Label AddSlider(string name, float min, float max, Action<float> onChanged, out Slider slider)
        {
            var row = card.AddRow(16);
            row.AddLabel(name, Theme.SmallSize).Sized(90, 0).Aligned(TextAlign.Left);
            slider = row.AddSlider(min, max, onChanged, SliderWidth);
            // Starts at the middle of the range and not at the setting in force: the far clip
            // shows 2600 and the resolution 900 at first.
            slider.Value = (min + max) / 2;
            return row.AddLabel("", Theme.SmallSize).Sized(50, 0);
        }
    }

    private static void AddSwitch(Row card, string caption, Action<bool> onChanged)
    {
        // Declared before it is assigned because the callback reads the very switch being created.
        // IsOn is set last, when the variable already holds the switch.
        Toggle? toggle = null;
        toggle = card.AddSwitch(caption, () => onChanged(toggle!.IsOn)).Sized(420, 38);
        toggle.IsOn = true;
    }

    /// <summary>
    /// Puts the buttons in one row in the order given. Four of them take 4 × 104 plus three gaps of
    /// 4, so 428.
    /// </summary>
    private static void AddButtons(Row card, params (string Caption, Action OnClick)[] buttons)
    {
        var row = card.AddRow(4);
        foreach (var (caption, onClick) in buttons)
            AddSmall(row, caption, onClick);
    }

    /// <summary>
    /// The size is only a default: callers that need another call Sized on the result, as the
    /// mission jumper does.
    /// </summary>
    private static Button AddSmall(Widget parent, string caption, Action onClick)
    {
        var button = parent.AddButton(caption, onClick).Sized(104, 30).Rounded(7);
        button.CaptionLabel().FontSize = 14;
        return button;
    }
}
