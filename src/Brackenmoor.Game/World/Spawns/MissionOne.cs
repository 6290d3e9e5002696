namespace Brackenmoor.Game.World.Spawns;

/// <summary>The record of one story mission, on its spawn point, with the label that floats over it.</summary>
public sealed class MissionOne : Component
{
    private const float DistanceTextSeconds = 0.1f;

    private float _distanceTimer;
    private int _shownMetres = -1;
    private bool _isGivingWay;

    /// <summary>The mission's number: the tens are the chapter and the units the level.</summary>
    public required int Id { get; init; }
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public int CashPrice { get; init; }
    public int RankPrice { get; init; }

    // The title and the message of the mission's radio call.
    public string Titre911 { get; init; } = "";
    public string Message911 { get; init; } = "";

    public Config.MissionTypeEnum Type { get; init; }

    /// <summary>The top speed of the player's vehicle during the mission; 0 leaves it alone.</summary>
    public float MaxSpeed { get; init; }

    /// <summary>The weather that the mission is played in; none gives one of the fair kinds.</summary>
    public Config.WeatherEnum? Weather { get; init; }

    /// <summary>The time of day, as a share of the day from midnight, at which the mission begins.</summary>
    public float TimeOfDay { get; init; } = WeatherChange.Midday;

    /// <summary>The threshold by which the mission's script grades its result.</summary>
    public float Palier3Stars { get; init; }
    public List<SceneObject> HideObject { get; } = [];
    public bool HideGrass { get; init; }
    public bool HideTraffic { get; init; }
    public bool CanGoOutVehicle { get; init; }
    public bool isHaveHighFires { get; init; }
    public bool isDontHaveVehicle { get; init; }
    public Template? MissionTemplate { get; init; }

    /// <summary>The mission that must be won before this one is available.</summary>
    public MissionOne? DependantMission { get; set; }
    public Colour MissionColor { get; set; }

    public MissionMapUI? myMapMission { get; set; }

    /// <summary>The point in the world that the map pin stands for.</summary>
    public SceneObject SpawnMapUI { get; set; } = null!;

    public SceneObject AllUI { get; set; } = null!;
    public WorldLabel NameUI { get; set; } = null!;
    public WorldLabel DescUI { get; set; } = null!;
    public WorldLabel DistanceUI { get; set; } = null!;
    public WorldLabel Stars1UI { get; set; } = null!;
    public WorldLabel Stars2UI { get; set; } = null!;
    public WorldLabel Stars3UI { get; set; } = null!;

    public SpawnOne mySpawn => field ??= Owner.Get<SpawnOne>()!;
    public bool isAvailable { get; private set; }
    public int nbStars { get; private set; }

    /// <summary>The distance from the camera, kept current while the point is displayed.</summary>
    public float RealtimeDistance { get; private set; }

    /// <summary>The key under which the stars won are stored.</summary>
    public string StarsKey => StarsKeyOf(Id);

    public static string StarsKeyOf(int id) => $"mission_{id}";

    public void Reset(int stars)
    {
        isAvailable = Config.DEBUG || DependantMission is not { nbStars: 0 };
        HideSign();
        nbStars = stars;
        if (isAvailable)
            RefreshStars();
        myMapMission?.SetStars(stars);
    }

    public void RefreshStars()
    {
        var maps = Config.MyAirplaneMaps;
        Stars3UI.Colour = nbStars >= 1 ? maps.StarOn : maps.StarOff;
        Stars2UI.Colour = nbStars >= 2 ? maps.StarOn : maps.StarOff;
        Stars1UI.Colour = nbStars >= 3 ? maps.StarOn : maps.StarOff;
    }

    public void ChangeDisplay(SpawnDisplay step)
    {
        if (!isAvailable || step < SpawnDisplay.Near)
            return;
        AllUI.SetActive(true);
        DistanceUI.Owner.SetActive(step == SpawnDisplay.Near);
        ShowDescription(step);
    }

    protected override void OnCreated()
    {
        var (chapter, level) = ManageMission.GetMissionHumanizeId(Id);
        NameUI.Text = $"Mission\n<size=200>{chapter}.{level}</size>";
        DescUI.Text = Desc;
        myMapMission?.myMission = this;
    }

    protected override void OnStarted() => myMapMission?.SetPos(SpawnMapUI.Position);

    protected override void OnFrame()
    {
        if (mySpawn.Step < SpawnDisplay.Near)
            return;
        GiveWay();
        ShowDescription(mySpawn.Step);
        RealtimeDistance = Vector3.Distance(Config.MyCameraTransform.Position, Owner.Position);
        _distanceTimer -= Clock.Delta;
        if (_distanceTimer > 0f)
            return;
        _distanceTimer = DistanceTextSeconds;
        var metres = (int)MathF.Round(RealtimeDistance);
        if (metres != _shownMetres)
            DistanceUI.Text = $"{metres}m";
        _shownMetres = metres;
    }

    // The sign of the mission that the player stands at is read alone: those of missions nearby, which would stand
    // over or behind it on the screen, hide until the player walks away from it. All of them hide behind the vehicle
    // selection, whose camera would show them at random over its panels, and while a question is open over them.
    private void GiveWay()
    {
        var givesWay = Config.Step == GamePhase.Selection || Config.MyManageDialog.IsAsking || IsOutshone();
        if (givesWay && AllUI.IsActiveSelf)
        {
            _isGivingWay = true;
            AllUI.SetActive(false);
        }
        else if (!givesWay && _isGivingWay)
        {
            _isGivingWay = false;
            AllUI.SetActive(true);
        }
    }

    // The description is read by a player who has walked up to the sign. From a seat it would stand at the window's
    // edge beside the berth, under the corner's tips and the radio's panels, so the sign shows only its number there.
    private void ShowDescription(SpawnDisplay step)
    {
        var isShown = step == SpawnDisplay.Close && Config.IsOnFoot;
        if (DescUI.Owner.IsActiveSelf != isShown)
            DescUI.Owner.SetActive(isShown);
    }

    /// <summary>Takes the sign down, as when the player drives the mission's vehicle away.</summary>
    public void HideSign()
    {
        _isGivingWay = false;
        AllUI.SetActive(false);
    }

    // Indexed, since it runs every frame for every mission and a loop through the list's interface would allocate.
    private bool IsOutshone()
    {
        var missions = Config.MyAirplaneMaps.AllMissions;
        for (var i = 0; i < missions.Count; i++)
        {
            var other = missions[i];
            if (
                other != this
                && other.AllUI.IsActiveSelf
                && other.mySpawn.Step == SpawnDisplay.Close
                && other.mySpawn.FastDistance < mySpawn.FastDistance
            )
                return true;
        }
        return false;
    }
}
