namespace Brackenmoor.Game.Missions.Rockets;

/// <summary>
/// A hijacked aircraft that rockets bring down: each hit shows the next stage of its damage, and the last sends it
/// spinning down, to blow up where it strikes.
/// </summary>
public sealed class DemolitionHeliOne : Component
{
    // Newton metre seconds, and newtons.
    private const float Spin = 4000f;
    private const float Plunge = 10_000f;

    public event Action? SetEventImpact;
    public event Action? SetEventDestroy;

    /// <summary>The stages of its damage, hidden until a hit shows the next; the last is its end.</summary>
    public required IReadOnlyList<SceneObject> AllImpact { get; init; }
    public required Template BigExplosion { get; init; }
    public bool isDead { get; private set; }
    public int NbImpact { get; private set; }

    private Body myRigid => field ??= Owner.Require<Body>();
    private AircraftAI myAI => field ??= Owner.Require<AircraftAI>();

    protected override void OnFixedStep()
    {
        if (isDead)
            myRigid.AddLocalForce(Vectors.Down * Plunge);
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
        AllImpact[NbImpact++].SetActive(true);
        if (NbImpact < AllImpact.Count)
        {
            SetEventImpact?.Invoke();
            return;
        }
        isDead = true;
        SetEventDestroy?.Invoke();
        myRigid.IsKinematic = false;
        myRigid.AddLocalTorque(Utils.RandomSigns() * Spin, ForceKind.Impulse);
        myAI.isDead = true;
    }

    private void BlowUp()
    {
        Stage.Spawn(BigExplosion(), Owner.Position, Quaternion.Identity);
        Owner.SetActive(false);
        Owner.Destroy();
    }
}
