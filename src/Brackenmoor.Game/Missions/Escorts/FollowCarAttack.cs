/*
 * A coroutine and a polled step machine share this mission through Step. MessageInstruction
 * speaks, waits for the pedal and sets Escorting; from there Check moves the steps on, and the
 * coroutine waits on Step for its next line. The escort ends once the Chief and the player have
 * both stopped near AttackPos. The map then leads to EndBeacon, and coming near that starts the
 * fire fight.
 */
namespace Brackenmoor.Game.Missions.Escorts;

/// <summary>Escort the Fire Chief to the opening of the new station, where a call comes in, and put that fire out.</summary>
public sealed class FollowCarAttack : FireMission
{
    private const string msgIntro =
        "<color=orange>Escort</color> the <color=lime>Fire Chief</color> to the opening of the new fire station.";
    private const string msgWarning =
        "Keep your <color=lime>distance</color> from the car, don’t get <color=orange>outrun</color>!";
    private const string msgAttack =
        "Emergency alert! You’ve received a <color=orange>fire call</color>, head to the <color=lime>fire area</color> immediately!";
    private const string msgReach = "<color=lime>Get out</color> and <color=orange>extinguish</color> the fire!";
    private const string msgReachOnFoot = "<color=orange>Extinguish</color> the fire!";
    private const string msgOK2 = "<color=lime>Great work</color>! Mission accomplished.";
    private const float HeadStartSeconds = 0.6f;
    private const float ArrivalMetres = 55f;

    private static readonly MissionWin Win = new(msgOK2, Delay: 4f)
    {
        TextDelay = 1f,
        NextMission = StoryMission.HangarSearch,
        KeepsPlaying = true,
        StopsVehicle = true,
    };

    /// <summary>
    /// Latches for the two arrivals, which may come in either order. Once set they stay set, so
    /// each stop is made once.
    /// </summary>
    private bool _isChiefStopped;
    private bool _isPlayerStopped;

    public enum StepEnum
    {
        /// <summary>
        /// Check has no case for this step, so the gap is not judged before the pedal is pressed.
        /// </summary>
        Waiting,
        Escorting,
        AnsweringCall,
        Extinguishing,
    }

    public required Escort AIPresident { get; init; }
    public required ManBrain myPassanger1 { get; init; }
    public required CheckPoint ManGetIn1 { get; init; }

    /// <summary>Where the opening is held.</summary>
    public required SceneObject AttackPos { get; init; }

    public required SceneObject EndBeacon { get; init; }

    /// <summary>The arrows of the escort's route, and those that lead on to the fire.</summary>
    public required SceneObject Arrows { get; init; }

    public required SceneObject ArrowsEnd { get; init; }
    public float DistanceStopPresident { get; init; } = 50f;
    public float DistanceStopPlayer { get; init; } = 50f;
    public StepEnum Step { get; private set; }

    private AiDriver Chief => AIPresident.Leader;

    protected override void StartMission()
    {
        Controls.goNosButton.SetActive(false);
        AIPresident.LineUp();
        RegisterGroups();
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        // Started ahead of the first yield, so that the guest walks while the intro plays.
        myPassanger1.SetGoalAndGo(ManGetIn1, hideAtDest: true);
        yield return OpenIntro(msgIntro, seconds: 0f, thenWait: 2.6f);
        yield return FlyBy();
        Controls.TutoCarGaz.SetActive(true);
        yield return Wait.Until(() => Escort.IsPlayerReady);

        Step = StepEnum.Escorting;
        // LineUp took the Chief's controls away; he gets them back while the player's are held for
        // HeadStartSeconds. Otherwise the player, already on the pedal, would set off with him.
        Car?.Controller.canControl = false;
        Chief.Car.canControl = true;
        Chief.SetGyro(true);
        Say(msgWarning, 12f);
        yield return Wait.Seconds(HeadStartSeconds);
        Controls.TutoCarGaz.SetActive(false);
        Car?.Controller.canControl = true;

        yield return Wait.Until(() => Step == StepEnum.AnsweringCall);
        Say(msgAttack, 10f);
        yield return Wait.Seconds(1.5f);
        // StopAll held the vehicle at the opening, so it is started again here, unless the player
        // is on foot.
        if (!Config.IsOnFoot)
            Car?.StartAll();
        Car?.ForceSiren(!Config.IsOnFoot);

        // Extinguishing is the last step, so this passes even if the player arrived during the
        // pause above.
        yield return Wait.Until(() => Step == StepEnum.Extinguishing);
        Say(Config.IsOnFoot ? msgReachOnFoot : msgReach, 12f);
        yield return GetOut();
    }

    protected override void Check()
    {
        switch (Step)
        {
            case StepEnum.Escorting:
                KeepEscorting();
                break;
            // The distance is to whatever the map points at: EndBeacon by now, since
            // MissionFollowOK has moved it off the Chief.
            case StepEnum.AnsweringCall when Map.DestinationDist < ArrivalMetres:
                MissionReachOK();
                break;
            case StepEnum.Extinguishing:
                FightToWin(Win);
                break;
        }
    }

    protected override void AnnounceFires(int left) => Praise($"{left} fires remaining");

    protected override void OnStopped()
    {
        Controls.goNosButton.SetActive(true);
        // Without this, a mission stopped during the head start would leave the car locked.
        Car?.Controller.canControl = true;
    }

    /// <summary>
    /// Follow comes first in the test because it also refreshes the gauge and the Chief's pace,
    /// which must go on after the player is stopped. At the default MaxDistance, a gap of 300 still
    /// keeps up and 301 loses.
    /// </summary>
    private void KeepEscorting()
    {
        // A player who has got there first is held where he is, and cannot be blamed for the gap.
        if (!AIPresident.Follow() && !_isPlayerStopped)
            MissionFAILED(Escort.OutrunText);
        if (!_isChiefStopped && Chief.Owner.Position.DistanceTo(AttackPos.Position) < DistanceStopPresident)
        {
            (_isChiefStopped, Chief.Car.canControl) = (true, false);
            Chief.SetGyro(false);
        }
        // The camera stands for the player, in the car or on foot. At the default 50, 49 metres
        // stops him and exactly 50 does not.
        if (!_isPlayerStopped && Config.MyCameraTransform.Position.DistanceTo(AttackPos.Position) < DistanceStopPlayer)
        {
            _isPlayerStopped = true;
            Car?.StopAll();
        }
        if (_isChiefStopped && _isPlayerStopped)
            MissionFollowOK();
    }

    private void MissionFollowOK()
    {
        Step = StepEnum.AnsweringCall;
        Hud.SetScore("<color=orange>Response emergency call</color>");
        Map.SetDesitination(EndBeacon);
        Arrows.SetActive(false);
        ArrowsEnd.SetActive(true);
    }

    private void MissionReachOK()
    {
        Step = StepEnum.Extinguishing;
        Arrive(EndBeacon);
        ArrowsEnd.SetActive(false);
        ShowFireLine();
    }
}
