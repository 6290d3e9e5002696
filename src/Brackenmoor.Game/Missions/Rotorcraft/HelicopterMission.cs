namespace Brackenmoor.Game.Missions.Rotorcraft;

/// <summary>A mission that is flown in a helicopter, and ends on a helipad whose zone is the end zone.</summary>
public abstract class HelicopterMission : MissionScript
{
    /// <summary>The marker on the helipad.</summary>
    public required SceneObject DestinationPos { get; init; }
    public required ClignoteMesh myHelipadWarn { get; init; }
    public float Camera_Distance_Coef { get; init; } = 1.2f;
    public float Camera_Up { get; init; } = -4f;

    protected static HelicopterPhysics Helicopter => Controls.MyHeli!;

    /// <summary>In the end zone and on the ground. A player who has got out on foot has not landed.</summary>
    protected bool HasLanded => IsInEndTrigger && Controls.MyHeli.IfPresent() is { IsOnGround: true };

    /// <summary>Points at the engine button until the engine runs.</summary>
    protected static Wait StartEngine() => Hint(Controls.TutoStartHeli, until: Helicopter.GetEngineOn);

    protected static void HeadFor(SceneObject marker)
    {
        marker.SetActive(true);
        Map.SetDesitination(marker);
    }

    protected override void StartMission()
    {
        DestinationPos.SetActive(false);
        myHelipadWarn.startClignote(false);
        Controls.TutoStartHeli.SetActive(false);
    }

    protected override void OnStopped() => myHelipadWarn.startClignote(false);

    protected void CallToHelipad()
    {
        myHelipadWarn.startClignote(true);
        HeadFor(DestinationPos);
    }

    /// <summary>Keeps both the helicopter and what hangs under it in view, from an elevation in degrees.</summary>
    protected void FrameLoad(float angle) => Config.MyCamera.FrameLoad(Camera_Distance_Coef, angle, Camera_Up);
}
