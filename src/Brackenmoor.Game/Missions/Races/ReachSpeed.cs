namespace Brackenmoor.Game.Missions.Races;

/// <summary>A trial of speed on a long straight: within the clock, spend so many seconds in all at a speed or more.</summary>
public sealed class ReachSpeed : MissionScript
{
    private const string msgIntro = "It is time to practice your <color=lime>speed driving</color>!";
    private const string msgIntro2 = "Drive over <color=lime>200 km/h</color> during <color=orange>25 sec</color>";
    private const string msgGoal = "Maintain <color=lime>200 km/h</color> during <color=orange>25 sec</color>!";
    private const string msgOK = "<color=lime>Great</color>, you are a very good <color=orange>Driver</color>!";
    private const string TooSlowText = "You were too slow...";
    private const string SlowMiddle = " sec</color>\n <size=18>200 km/h during <color=orange>";
    private const string FastMiddle = " sec</color>\n <size=18><color=lime>200 km/h</color> during <color=orange>";

    /// <summary>The seconds at speed that the trial asks for, which its texts give too.</summary>
    private const float SecondsAtSpeed = 25f;

    private static readonly MissionWin Win = new(msgOK, Delay: 4f) { StaysInVehicle = true, StopsVehicle = true };

    private (int Left, int ToGo, bool IsFast) _shownLine = (-1, -1, false);

    public ReachSpeed() => TimeLeft = 30f;

    /// <summary>Kilometres an hour to hold.</summary>
    public float HighSpeedReach { get; init; } = 200f;

    /// <summary>How many times as hard as on the road the car pulls in the trial, so that the clock leaves it room to get up to speed.</summary>
    public float EnginePower { get; init; } = 1f;

    /// <summary>Plays while the car is at speed.</summary>
    public required SoundSource audioDetection { get; init; }

    /// <summary>The time spent at speed, as a share of what the trial asks for; 1 wins.</summary>
    public float HighSpeedTime { get; private set; }

    public bool isSpeedTrailActive { get; private set; }

    /// <summary>Whether the player's vehicle goes at the speed to hold. On foot, nobody does.</summary>
    private bool IsAtSpeed => Vehicle is { } vehicle && vehicle.Speed * vehicle.coefRealVitesse >= HighSpeedReach;

    protected override void StartMission()
    {
        Controls.goNosButton.SetActive(false);
        if (Config.PlayerControl == Config.PlayerControlEnum.Car && Car is { } car)
        {
            car.ForceSiren(true);
            car.enginePower = EnginePower;
        }
        Hud.SetScore2(
            $"Timeleft : <color=orange>{Maths.RoundToInt(TimeLeft)} sec</color>\n <size=18>200 km/h during <color=orange>25s</color></size>"
        );
        Hud.SetProgressBarLabel("speed");
        Hud.SetProgressBar(HighSpeedTime);
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        Say(msgIntro);
        yield return Wait.Seconds(6f);
        Say(msgIntro2, 6f);
        yield return Poll(() => HighSpeedTime != 0f);
        Say(msgGoal, 9f);
    }

    protected override void Check()
    {
        TimeLeft = MathF.Max(0f, TimeLeft - Clock.Delta);
        if (TimeLeft <= 0f)
        {
            MissionFAILED(TooSlowText);
            return;
        }

        var isFast = IsAtSpeed;
        ShowSpeed(isFast);
        if (isFast)
        {
            HighSpeedTime += Clock.Delta / SecondsAtSpeed;
            Hud.SetProgressBar(Maths.Clamp01(HighSpeedTime));
        }
        ShowLine(isFast);
        if (HighSpeedTime >= 1f)
            MissionOK(Win);
    }

    protected override void OnStopped()
    {
        Controls.goNosButton.SetActive(true);
        ShowSpeed(false);
        Car?.enginePower = 1f;
    }

    /// <summary>The siren and the trail of speed, on while the car is at speed.</summary>
    private void ShowSpeed(bool isFast)
    {
        if (isFast && !audioDetection.IsPlaying)
            audioDetection.Play();
        else if (!isFast && audioDetection.IsPlaying)
            audioDetection.Stop();
        if (isFast == isSpeedTrailActive)
            return;
        isSpeedTrailActive = isFast;
        Car?.isSpeedTrailForced = isFast;
    }

    /// <summary>The clock and the seconds at speed still to go. It is written again only when a figure or the colour changes.</summary>
    private void ShowLine(bool isFast)
    {
        var line = (
            Maths.RoundToInt(TimeLeft),
            Maths.RoundToInt(MathF.Max(0f, SecondsAtSpeed - SecondsAtSpeed * HighSpeedTime)),
            isFast
        );
        if (line == _shownLine)
            return;
        _shownLine = line;
        Hud.SetScore2(
            $"Timeleft : <color=orange>{line.Item1}{(isFast ? FastMiddle : SlowMiddle)}{line.Item2}</color></size>"
        );
    }
}
