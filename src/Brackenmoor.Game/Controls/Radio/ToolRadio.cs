/*
 * Runs two exchanges over one on/off state: chatter started by a timer, and a clearance request
 * started by a press. Both go through SetState, which toggles, stops the routine in progress and
 * starts the fitting one; each routine calls SetState again at its end to switch off. The chatter
 * timer re-arms itself in PlayUseless until CancelCalls drops it, and enabling the object starts
 * it afresh.
 */
namespace Brackenmoor.Game.Controls.Radio;

/// <summary>A cockpit's air-traffic radio: it chatters now and then, and a tap asks the tower for clearance.</summary>
public sealed class ToolRadio : RadioSet
{
    private const float AnswerDelaySeconds = 1f;

    private Routine? _radioCoroutine;

    public bool onOff { get; private set; }

    /// <summary>What is playing is other people's chatter.</summary>
    public bool currentSoundUseless { get; private set; }

    /// <summary>The seconds that were drawn for the next chatter.</summary>
    public float UselessRandomHZ { get; private set; }
    public int UselessSoundHZ { get; init; } = 35;
    public int UselessSoundRD { get; init; } = 10;
    public required VoiceLines askTakeoff { get; init; }
    public required VoiceLines askLand { get; init; }
    public required VoiceLines answerTakeoff { get; init; }
    public required VoiceLines answerLand { get; init; }
    public required VoiceLines uselessRadio { get; init; }

    /// <summary>
    /// Anything but an aircraft or a helicopter counts as grounded, so it gets the takeoff lines.
    /// </summary>
    private static bool IsOnGround =>
        Config.MyControl.MyVehicle switch
        {
            AircraftPhysics aircraft => aircraft.Status == AircraftPhysics.StatusEnum.Ground,
            HelicopterPhysics helicopter => helicopter.IsOnGround,
            _ => true,
        };

    /// <summary>Switches the radio over. A player who cuts the chatter off hears no more of it on this flight.</summary>
    public void SetState(bool fromCPU, bool playClipSound)
    {
        onOff = !onOff;
        _radioCoroutine?.Stop();
        if (onOff)
        {
            currentSoundUseless = fromCPU;
            _radioCoroutine = Run(fromCPU ? Chattering() : AskingForClearance());
        }
        else
        {
            thisAudio.Stop();
            audioRadio.Stop();
            // currentSoundUseless is written only when switching on, so here it still tells what
            // was playing. Chattering ends with fromCPU true, which keeps the next chatter
            // scheduled.
            if (currentSoundUseless && !fromCPU)
                CancelCalls();
        }

        RefreshTexture();
        if (playClipSound)
            thisAudio.Play();
    }

    public void PlayUseless()
    {
        // Scheduling comes before the test, so a turn skipped because the radio is busy does not
        // end the chain.
        ScheduleChatter();
        if (!onOff && !audioRadio.IsPlaying)
            SetState(fromCPU: true, playClipSound: true);
    }

    public void RefreshTexture() => ShowLook(onOff);

    public void Reset()
    {
        CancelCalls();
        _radioCoroutine?.Stop();
        // Set directly, since SetState would toggle a radio that is off to on.
        onOff = false;
        RefreshTexture();
    }

    protected override void OnEnabled() => ScheduleChatter();

    protected override void OnDisabled() => Reset();

    protected override void OnPressed(Vector2 pointer) => SetState(fromCPU: false, playClipSound: true);

    /// <summary>
    /// With 35 and 10 the wait is 35 + nbRandom(11) - 5 seconds.
    /// </summary>
    private void ScheduleChatter() => After(UselessRandomHZ = DrawSeconds(UselessSoundHZ, UselessSoundRD), PlayUseless);

    private IEnumerator<Wait> Chattering()
    {
        yield return Wait.Seconds(Say(uselessRadio));
        SetState(fromCPU: true, playClipSound: false);
    }

    private IEnumerator<Wait> AskingForClearance()
    {
        // Chosen once, so leaving the ground during the request does not change the answer.
        var (request, answer) = IsOnGround ? (askTakeoff, answerTakeoff) : (askLand, answerLand);
        yield return Wait.Seconds(Say(request));
        thisAudio.Play();
        yield return Wait.Seconds(AnswerDelaySeconds);
        thisAudio.Play();
        yield return Wait.Seconds(Say(answer));
        SetState(fromCPU: false, playClipSound: true);
    }
}
