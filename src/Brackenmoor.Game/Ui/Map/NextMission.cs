/*
 * Keeps one scene object as the compass target and shows its direction and distance on the HUD.
 * RefreshMission picks the target for the current Mode; OnFrame then turns the arrow each frame
 * and rewrites the distance on a slower timer. Outside NextMission the search repeats by itself,
 * while NextMission waits until RefreshMission or RefreshSoon is called. The mode is chosen in the
 * search dialog, stored in Settings and read back in OnCreated.
 */
namespace Brackenmoor.Game.Ui.Map;

/// <summary>The HUD's compass: an arrow and a distance to whatever the player has chosen to look for.</summary>
public sealed class NextMission : Component
{
    private const string ModeKey = "SearchMode";
    private const float FirstRefreshSeconds = 0.1f;
    private const float TextGapSeconds = 0.1f;

    private static readonly Colour ChosenColour = new(0, 1, 0);

    private string _targetName = "";
    private float _refreshCount;
    private float _textUpdateTimer;
    /// <summary>
    /// The metres last written to txtDistance. RefreshMission sets -1, which no rounded distance
    /// equals, so that a new target's name is written even if it is just as far away.
    /// </summary>
    private int _shownMetres;

    /// <summary>Seconds between two searches for the nearest target.</summary>
    public float RefreshCountHz { get; init; } = 5;
    public Label txtMission { get; set; } = null!;
    public Label txtDistance { get; set; } = null!;

    /// <summary>The arrow.</summary>
    public Widget imgFleche { get; set; } = null!;

    /// <summary>The chooser's entries.</summary>
    public Dictionary<SearchMode, Toggle> Choices { get; } = [];

    public SearchMode Mode { get; private set; }
    public SceneObject? currentTarget { get; private set; }

    private static AirplaneMaps Maps => Config.MyAirplaneMaps;
    private static Vector3 Viewpoint => Config.MyCameraTransform.Position;

    /// <summary>
    /// Gives null for an empty sequence, as MinBy does for reference types. Nearness is ranked from
    /// the camera, although the metres on the HUD start from the followed object when there is one.
    /// </summary>
    public static SceneObject? FindClosestSpawnFromPos(IEnumerable<SceneObject> candidates) =>
        candidates.MinBy(candidate => Utils.DistanceFast(candidate.Position, Viewpoint));

    /// <summary>
    /// Stars that are not Available are left out, and a map without HiddenStars counts as an empty
    /// list, so the result is null when nothing remains to be found.
    /// </summary>
    public static SceneObject? FindClosestStarsFromPos() =>
        FindClosestSpawnFromPos(
            Maps.HiddenStars?.allStars.Where(star => star.Available).Select(star => star.Owner) ?? []
        );

    public void RefreshMission()
    {
        // The countdown restarts with each search, so one asked for by hand also puts off the next
        // timed one. RefreshCountHz is a number of seconds, not a frequency.
        _refreshCount = RefreshCountHz;
        _shownMetres = -1;
        var missions = Config.myMissionManager;
        (txtMission.Text, _targetName, currentTarget) = Mode switch
        {
            SearchMode.NearestMission => Towards("Nearest Mission", missions.FindClosestMissionFromPos(Viewpoint)),
            SearchMode.Truck => TowardsVehicle<CarSpawnOne>("Truck"),
            SearchMode.Helicopter => TowardsVehicle<HelicopterSpawnOne>("Heli"),
            SearchMode.Airplane => TowardsVehicle<AirplaneSpawnOne>("Airplane"),
            SearchMode.Boat => TowardsVehicle<BoatSpawnOne>("Boat"),
            SearchMode.Star => (
                "Nearest Star",
                $"{Earnings.HiddenStarsFound} / {Earnings.HiddenStarCount}",
                FindClosestStarsFromPos()
            ),
            SearchMode.Station => (
                "Nearest Fire",
                "Station",
                missions.FindClosestPoliceDepartmentSpawnFromPos(Viewpoint)
            ),
            _ => Towards("Next Mission", missions.GetNextMission()),
        };
        // With a target, OnFrame fills in the arrow and the distance. Without one it returns
        // early, so the closing text and the arrow's rest position have to be set here.
        if (currentTarget is not null)
            return;

        imgFleche.Angle = 0;
        txtDistance.Text = Mode switch
        {
            SearchMode.NextMission or SearchMode.NearestMission => "Mission Finished",
            SearchMode.Star => $"<color=orange>{_targetName}: </color>Finished",
            _ => "",
        };
    }

    /// <summary>Searches again in a moment, once the world has settled.</summary>
    public void RefreshSoon() => After(FirstRefreshSeconds, RefreshMission);

    public void OnClickSearchDialog()
    {
        ScreenSound.Click();
        RefreshToggle();
        Config.MyManageDialog.CanvasSearch.SetActive(true);
        Config.MyManageDialog.CanvasPoliceStation.SetActive(false);
        Config.MyControl.TutoNextMission.SetActive(false);
        Config.MyControl.TutoClickMain1.SetActive(false);
    }

    /// <summary>Closes the chooser, with a new mode or without.</summary>
    public void OnClickSearchToggle(SearchMode? mode)
    {
        // Null closes the dialog and keeps the mode. Mode is set before RefreshMission, which
        // reads it to pick the target.
        if (mode is { } chosen)
        {
            Mode = chosen;
            Settings.SetInt(ModeKey, (int)chosen);
            RefreshMission();
        }
        ScreenSound.Click();
        Config.MyManageDialog.CanvasSearch.SetActive(false);
    }

    public void RefreshToggle()
    {
        foreach (var (mode, toggle) in Choices)
        {
            toggle.IsOn = mode == Mode;
            toggle.Owner.GetInChildren<Label>()!.Colour = toggle.IsOn ? ChosenColour : Colour.White;
        }
    }

    protected override void OnCreated() => Mode = (SearchMode)Settings.GetInt(ModeKey);

    protected override void OnEnabled()
    {
        _refreshCount = RefreshCountHz;
        RefreshSoon();
    }

    protected override void OnFrame()
    {
        if (Mode != SearchMode.NextMission && (_refreshCount -= Clock.Delta) <= 0)
            RefreshMission();
        // The target can disappear between two searches, so it is tested each frame before its
        // position is read.
        if (!currentTarget.Exists())
            return;

        imgFleche.Angle = MapGui.ArrowAngle(Viewpoint, currentTarget.Position);
        if ((_textUpdateTimer -= Clock.Delta) > 0)
            return;
        _textUpdateTimer = TextGapSeconds;
        // From the player, as the map measures: the camera trails a vehicle by tens of metres.
        var from = MapGui.Followed?.Position ?? Viewpoint;
        var metres = Maths.RoundToInt(from.FlatDistanceTo(currentTarget.Position));
        // The label is written only when the rounded value changes: 123.4 and then 122.8 both give
        // 123, so the second leaves it alone.
        if (metres != _shownMetres)
            txtDistance.Text = $"<color=orange>{_targetName} : </color>{metres}m";
        _shownMetres = metres;
    }

    private static (string, string, SceneObject?) Towards(string title, MissionOne? mission) =>
        (title, mission is null ? "" : $"#{MissionNumber.Of(mission)}", mission?.Owner);

    private static (string, string, SceneObject?) TowardsVehicle<TSpawn>(string name)
        where TSpawn : SpawnOne
    {
        // Candidates are the spawns of type TSpawn and also the missions whose mySpawn is one; for
        // those the arrow leads to the mission's own object.
        var free = Maps.AllSpawn.OfType<TSpawn>().Select(spawn => spawn.Owner);
        var ofMissions = Maps.AllMissions.Where(mission => mission.mySpawn is TSpawn).Select(mission => mission.Owner);
        return ("Nearest Vehicle", name, FindClosestSpawnFromPos(free.Concat(ofMissions)));
    }
}
