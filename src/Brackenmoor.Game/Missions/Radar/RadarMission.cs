namespace Brackenmoor.Game.Missions.Radar;

/// <summary>A flight in search of a place that only the radar shows, and a landing once it has been found.</summary>
public abstract class RadarMission : AircraftMission
{
    protected const float NewsSeconds = 12f;

    private const float SecondsBeforeFlyBy = 2.5f;

    // The gap between the marker held at an edge and a button, as a share of the marker's half height.
    private const float MarkerGapShare = 0.3f;

    public required RadarSystem myRadar { get; init; }
    public required SceneObject RadarCanvas { get; init; }

    private Widget Scope => myRadar.Owner.Require<Widget>();

    /// <summary>The marker on the screen that follows the place once it is found.</summary>
    public required Image RadarTargetUI { get; init; }

    /// <summary>An effect at the place, which helps the search.</summary>
    public required SceneObject RadarTargetParticle { get; init; }

    /// <summary>The landing zone with its marks, hidden until the place is found.</summary>
    public required SceneObject EndGame { get; init; }
    public required SceneObject DestinationPos { get; init; }

    protected override void StartMission()
    {
        foreach (var hidden in (SceneObject[])[RadarCanvas, RadarTargetUI, RadarTargetParticle, EndGame])
            hidden.SetActive(false);
        Map.HideDesitination();
    }

    protected override void OnStopped() => RadarCanvas.SetActive(false);

    /// <summary>The intro, up to a running engine and a sweeping radar.</summary>
    protected Wait GetReady(string msgIntro, string tutomsg1) => Wait.For(GettingReady(msgIntro, tutomsg1));

    /// <summary>The search is over: the place is marked, and the map shows where to land.</summary>
    protected void CallToLand(string news)
    {
        RadarTargetUI.Colour = new(1f, 0f, 0f);
        Maps.audioOn.Play();
        myRadar.PlayBeep = false;
        EndGame.SetActive(true);
        RadarTargetParticle.SetActive(false);
        Map.SetDesitination(DestinationPos);
        Say(news, NewsSeconds);
    }

    protected void FollowWithMarker()
    {
        var onScreen = Config.MyCamera.thisCam.WorldToScreen(myRadar.Target.Position);
        RadarTargetUI.Show(onScreen.Z > 0f);
        // Held wholly inside the window, so that a target at its edge is marked in full rather than cut in half.
        var size = RadarTargetUI.ScreenBox.Size;
        var half = size / 2f;
        var x = Maths.Clamp(onScreen.X, half.X, Screen.Width - half.X);
        var highest = Dialog.UnderTopBar(Screen.Height - half.Y, half.Y);
        var y = Maths.Clamp(Dialog.UnderTopBar(onScreen.Y, half.Y), half.Y, highest);
        // Held at a side edge, it points at the place as the call's marker does, and keeps off the buttons and the scope.
        if (x != onScreen.X)
            y = ClearOfButtons.Height(x, y, size, half.Y * MarkerGapShare, half.Y, highest, Scope);
        RadarTargetUI.ScreenPosition = new(x, y);
    }

    private IEnumerator<Wait> GettingReady(string msgIntro, string tutomsg1)
    {
        yield return OpenIntro(msgIntro, NewsSeconds, SecondsBeforeFlyBy);
        yield return FlyBy();
        Say(tutomsg1);
        yield return StartEngine();
        RadarCanvas.SetActive(true);
        ShowTakeOffHints(true);
    }
}
