namespace Brackenmoor.Game.Missions.Rockets;

/// <summary>A car of a convoy. A rocket throws it into the air, and it blows up where it comes down.</summary>
public sealed class DemolitionHeliCarsOne : Component
{
    // Newton seconds, newton metre seconds and newtons.
    private const float Throw = 20_000f;
    private const float Spin = 4000f;
    private const float Plunge = 10_000f;

    public event Action? SetEventDestroy;

    public required Template BigExplosion { get; init; }

    /// <summary>What rockets home on: high enough that they do not strike the road first.</summary>
    public required SceneObject AimPoint { get; init; }
    public bool isDead { get; private set; }

    private CarController Car => field ??= Owner.Require<CarController>();

    public void Drive(bool yes)
    {
        Car.StartEngine();
        Car.canControl = yes;
    }

    protected override void OnFixedStep()
    {
        if (isDead)
            Car.Body.AddLocalForce(Vectors.Down * Plunge);
    }

    protected override void OnContactBegan(in Contact contact)
    {
        if (isDead && Owner.IsActive)
            BlowUp();
        else if (!isDead && contact.OtherObject.Tag == Tags.Rocket)
            GetImpact();
    }

    private void GetImpact()
    {
        isDead = true;
        Car.canControl = false;
        Car.Body.AddLocalTorque(Utils.RandomSigns() * Spin, ForceKind.Impulse);
        Car.Body.AddForce(Vectors.Up * Throw, ForceKind.Impulse);
        SetEventDestroy?.Invoke();
    }

    private void BlowUp()
    {
        Stage.Spawn(BigExplosion(), Owner.Position, Quaternion.Identity);
        Owner.SetActive(false);
        Owner.Destroy();
    }
}
