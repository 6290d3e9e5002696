/*
 * Leads the player to a hidden fire by signal strength alone. StartMission hides the destination
 * and fills the readout once, then MessageInstruction plays the intro and turns the search on.
 * From then on Check and BeepProcess run side by side: Check has RefreshProgressBar measure the
 * distance and set BeepHz, and the beep loop reads BeepHz for each pause. Reaching the end trigger
 * wins, whatever the instructions have got to.
 */
namespace Brackenmoor.Game.Missions.Radar;

/// <summary>Drive to a fire that is on no map, led by a signal that grows and a beep that quickens.</summary>
public sealed class LocatePresident : MissionScript
{
    private const string msgIntro =
        "A <color=orange>fire outbreak</color> has been reported at the <color=lime>hangar</color>.";
    private const string msgEquipment =
        "We don’t have the exact location, but your truck is equipped with a <color=lime>Thermal GPS</color>.";
    private const string msgSearch =
        "<color=lime>Drive</color> around the city and <color=orange>find</color> the fire using your GPS.";
    private const string msgClose = "The signal is getting <color=lime>stronger</color>, you’re close!";
    private const string msgOK = "<color=lime>Great</color>! You’ve <color=orange>located the fire</color>.";

    private const float NewsSeconds = 12f;
    private const float SlowestBeepSeconds = 2f;
    private const float FastestBeepSeconds = 0.05f;

    private static readonly MissionWin Win = new(msgOK)
    {
        NextMission = StoryMission.LindenCourt,
        StopsVehicle = true,
        KeepsPlaying = true,
    };

    /// <summary>
    /// Until MessageInstruction sets this after the fly-by, Check leaves the signal bar and the
    /// beep rate as StartMission left them.
    /// </summary>
    private bool _isSearching;
    /// <summary>
    /// Latched at the first approach, so that driving out of range and back does not repeat
    /// msgClose.
    /// </summary>
    private bool _hasBeenClose;

    /// <summary>The fire.</summary>
    public required SceneObject TargetDestinationPos { get; init; }

    /// <summary>What shows at the fire once it is found.</summary>
    public required SceneObject LocateHouseEffect { get; init; }
    public required SoundSource audioBeep { get; init; }

    /// <summary>The metres beyond which there is no signal.</summary>
    public float MaxDistance { get; init; } = 500f;
    /// <summary>
    /// Metres from the fire below which msgClose is said; it has no effect on the signal itself.
    /// </summary>
    public float ClosedDistance { get; init; } = 100f;

    /// <summary>From the camera to the fire.</summary>
    public float Distance { get; private set; }

    /// <summary>Seconds between beeps.</summary>
    public float BeepHz { get; private set; } = 1f;

    protected override void StartMission()
    {
        Map.HideDesitination();
        LocateHouseEffect.SetActive(false);
        Hud.SetProgressBarLabel("signal");
        RefreshProgressBar();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgIntro, seconds: 0f, thenWait: 2.6f);
        yield return FlyBy();
        Say(msgEquipment, NewsSeconds);
        // Set as the beeps begin, so that Check keeps BeepHz up to date while the loop below uses
        // it.
        _isSearching = true;
        Run(BeepProcess());
        yield return Wait.Seconds(5f);
        Say(msgSearch, NewsSeconds);
    }

    protected override void Check()
    {
        if (IsInEndTrigger)
        {
            LocateHouseEffect.SetActive(true);
            MissionOK(Win);
        }
        else if (_isSearching)
        {
            RefreshProgressBar();
            if (!_hasBeenClose && Distance < ClosedDistance)
                Say(msgClose, NewsSeconds);
            // Updated after the test above, which must still see the old value for the message to
            // be said at all.
            _hasBeenClose |= Distance < ClosedDistance;
        }
    }

    private void RefreshProgressBar()
    {
        Distance = Config.MyCameraTransform.Position.DistanceTo(TargetDestinationPos.Position);
        // Held at 0 from MaxDistance outwards. With the default 500 m, a fire 250 m away gives a
        // signal of 0.5 and a beep every 1.025 s; at 100 m they are 0.8 and 0.44 s.
        var signal = 1f - MathF.Min(Distance / MaxDistance, 1f);
        Hud.SetProgressBar(signal);
        BeepHz = Maths.Lerp(SlowestBeepSeconds, FastestBeepSeconds, signal);
    }

    private IEnumerator<Wait> BeepProcess()
    {
        while (true)
        {
            audioBeep.Play();
            // The pause is fixed when the wait starts, so a change in distance is heard only from
            // the following beep, up to 2 s later at the slowest rate.
            yield return Wait.Seconds(BeepHz);
        }
    }
}
