namespace Brackenmoor.Game.Missions.Rockets;

/// <summary>The rocket pod that rides under the player's helicopter, with its aiming marker.</summary>
public sealed class WeaponSystem : Component
{
    private const float CooldownSeconds = 2f;
    private const float ReloadSeconds = 1.5f;
    private const float MarkerMetres = 40f;
    private const float MetresBelowHook = 0.23f;
    private const float MetresBehindHook = 0.8f;

    // Degrees for each metre that a rocket flies after a car, and after an obstacle, which stands still.
    private const float YawHoming = 0.18f;
    private const float PitchHoming = 0.23f;
    private const float ObstacleYawHoming = 0.06f;
    private const float ObstaclePitchHoming = 0.15f;

    private int _next;

    public event Action? SetEventRocketMissed;

    /// <summary>The rockets shown on the pod, in the order of firing.</summary>
    public required IReadOnlyList<SceneObject> Loaded { get; init; }
    public required Template RocketT { get; init; }

    /// <summary>The aiming marker.</summary>
    public required SceneObject ViseurPos { get; init; }

    /// <summary>How much of the pod's pitch the marker and the rockets take.</summary>
    public float CareInclinaison { get; init; } = 1f;

    /// <summary>The mission on whose cars the rockets home; without one they fly straight.</summary>
    public DemolitionHeliCars? myDemolitionHeliCars { get; set; }

    /// <summary>The mission on whose obstacles the rockets home, when they do not home on cars.</summary>
    public DemolitionHeliObject? myDemolitionHeliObjects { get; set; }
    public float timeBeforeLaunch { get; private set; }

    /// <summary>The pod is in use: its marker shows. A mission arms it when it starts and disarms it at its end.</summary>
    public bool IsArmed { get; set; }

    private static CtrlButton FireButton => Config.MyControl.goActionHeliFireBT;

    public void Launch()
    {
        // The pod hangs where the player's helicopter was last; with the player out of it, there is nobody to fire.
        if (Config.MyControl.MyVehicle.IfPresent() is not HelicopterPhysics helicopter)
            return;

        // Also during the cooldown, because the press has toggled the button's look.
        FireButton.SetState(false, fromPC: true);
        if (timeBeforeLaunch > 0f)
            return;
        timeBeforeLaunch = CooldownSeconds;
        var shown = Loaded[_next];
        shown.SetActive(false);
        _next = (_next + 1) % Loaded.Count;
        if (_next == 0)
            After(ReloadSeconds, Reload);

        var aim = Owner.Euler with { X = CareInclinaison * Utils.Angle180(Owner.Euler.X) };
        var rocket = Rocket.Fire(RocketT(), shown.Position, Rotations.FromEuler(aim));
        rocket.SetInit(helicopter.Speed);
        rocket.myWeaponS = this;
        if (myDemolitionHeliCars is { AllDestroyObject: var cars })
        {
            (rocket.VitesseChercheuseY, rocket.VitesseChercheuseX) = (YawHoming, PitchHoming);
            rocket.currentTarget = cars.Where(car => !car.isDead)
                .MinBy(car => Utils.DistanceFast(Owner.Position, car.Owner.Position))
                ?.AimPoint;
        }
        else if (myDemolitionHeliObjects is { AllDestroyObject: var obstacles })
        {
            (rocket.VitesseChercheuseY, rocket.VitesseChercheuseX) = (ObstacleYawHoming, ObstaclePitchHoming);
            rocket.currentTarget = obstacles
                .Where(obstacle => !obstacle.isDead)
                .MinBy(obstacle => Utils.DistanceFast(Owner.Position, obstacle.Owner.Position))
                ?.AimPoint;
        }
    }

    public void RocketsMissed() => SetEventRocketMissed?.Invoke();

    protected override void OnFrame()
    {
        if (timeBeforeLaunch > 0f && (timeBeforeLaunch -= Clock.Delta) <= 0f)
            FireButton.SetState(true, fromPC: true);
    }

    // After the physics, so that the pod is drawn between the same two steps as the helicopter.
    protected override void OnLateStep()
    {
        var helicopter = Config.MyControl.MyHeli.IfPresent();
        ViseurPos.SetActive(IsArmed && helicopter is { IsCrashed: false });
        if (helicopter is not { LadderPos: var hook })
            return;
        Owner.SetPose(hook.Position + Vectors.Down * MetresBelowHook - hook.Forward * MetresBehindHook, hook.Rotation);
        ViseurPos.Position = Owner.Position + Owner.Forward * new Vector3(1f, CareInclinaison, 1f) * MarkerMetres;
    }

    private void Reload() => Loaded.SetActive(true);
}
