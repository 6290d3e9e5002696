namespace Brackenmoor.Game.Player.Gadgets;

/// <summary>The water bomber's scoop, which fills while the aircraft runs on water.</summary>
public sealed class BucketAircraft : Component
{
    public const string FireTag = "Fire";

    private const float KeelDepth = 0.3f;
    private const float SlowestScoopingSpeed = 0.1f;
    private const float LoudestScooping = 0.8f;

    /// <summary>Raised in every frame in which water falls on a fire.</summary>
    public event Action? ExtinguishingFire;

    public required WaterLoad Water { get; init; }
    public bool isInWater { get; private set; }
    public bool isInFire { get; private set; }

    /// <summary>Set by the mission once the fire is out, so that leaving it no longer sounds like a miss.</summary>
    public bool IsFireOut { get; set; }

    private static AircraftPhysics? Aircraft => Config.MyControl.MyAircraft.IfPresent();

    public void EjectWater(bool on, bool fromCode) => Water.EjectWater(on, fromCode);

    protected override void OnStarted() => SetOverFire(false);

    protected override void OnFixedStep()
    {
        if (Aircraft is { Owner: var hull })
            Owner.SetPose(hull.Position + Vectors.Down * KeelDepth, hull.Rotation);
    }

    protected override void OnFrame()
    {
        if (Aircraft is { Status: AircraftPhysics.StatusEnum.Water, Speed01: var speed })
        {
            isInWater = true;
            if (speed > SlowestScoopingSpeed)
                Water.Fill(speed, MathF.Min(2f * speed, LoudestScooping));
        }
        else if (isInWater)
        {
            isInWater = false;
            Water.EndFilling();
        }
        if (isInFire && Water.isEjectWater)
            ExtinguishingFire?.Invoke();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != FireTag)
            return;
        SetOverFire(true);
        Config.MyAirplaneMaps.audioOn.Play();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Owner.Tag != FireTag)
            return;
        SetOverFire(false);
        if (!IsFireOut)
            Config.MyAirplaneMaps.audioOff.Play();
    }

    private void SetOverFire(bool isOver)
    {
        isInFire = isOver;
        Config.MyManageDialog.myMissionGui.SetLabel3(isOver);
    }
}
