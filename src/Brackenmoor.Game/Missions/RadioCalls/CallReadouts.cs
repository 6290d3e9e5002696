namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>The lines and pointers of the call panel, which every kind of call writes to.</summary>
public sealed class CallReadouts
{
    private const float HurrySeconds = 15f;
    private const float BlinksPerSecond = 1.5f;
    private const float ArrowRate = 3f;

    private int _shownSeconds = -1;
    private int _shownMetres = -1;
    private bool _isArrowLoose = true;

    public required Label ArrestObjectif { get; init; }
    public required Label ArrestSecondObjectif { get; init; }
    public required Label ArrestTimeleft { get; init; }
    public required Label DistanceTxt { get; init; }

    /// <summary>The direction arrow, which points right at an angle of 0.</summary>
    public required Widget ArrestRadar { get; init; }
    public required ArrestBeacon myArrestBeacon { get; init; }

    /// <summary>What is shown on the way, and what takes its place on the scene.</summary>
    public required (SceneObject Approaching, SceneObject OnScene) SecondUIs { get; init; }
    public Colour HurryColour { get; init; }

    public void ShowOnScene(bool isOnScene)
    {
        SecondUIs.Approaching.SetActive(!isOnScene);
        SecondUIs.OnScene.SetActive(isOnScene);
    }

    public void ShowTime(float seconds)
    {
        var isRed = seconds <= HurrySeconds && Maths.RoundToInt(BlinksPerSecond * seconds) % 2 == 0;
        ArrestTimeleft.Colour = isRed ? HurryColour : Colour.White;
        if ((int)seconds != _shownSeconds)
            ArrestTimeleft.Text = Utils.FormatSeconds(_shownSeconds = (int)seconds);
    }

    public void ShowDistance(float metres)
    {
        if (Maths.RoundToInt(metres) == _shownMetres)
            return;
        _shownMetres = Maths.RoundToInt(metres);
        DistanceTxt.Text = $"DISTANCE :  <color=white><size=27>{_shownMetres} m</size></color>";
    }

    /// <summary>
    /// Swings the arrow a frame's share of the way to a bearing, in degrees to the right of the view. After
    /// <see cref="LoosenArrow"/> it points there at once.
    /// </summary>
    public void TurnArrow(float bearing)
    {
        var turn = Maths.AngleBetween(ArrestRadar.Angle, 90f - bearing);
        ArrestRadar.Angle += _isArrowLoose ? turn : turn * Maths.Clamp01(ArrowRate * Clock.Delta);
        _isArrowLoose = false;
    }

    /// <summary>Has the arrow's next turn go the whole way, as when the view has jumped or the target is new.</summary>
    public void LoosenArrow() => _isArrowLoose = true;
}
