namespace Brackenmoor.Game.Missions.Rockets;

/// <summary>An obstacle on a road, held together until a rocket strikes it, when its pieces are thrown off the road.</summary>
public sealed class DemolitionHeliObjectOne : Component
{
    // Metres and radians a second, in each piece's own axes: sideways at random, up, and along at random.
    private const float SideThrow = 10f;
    private const float LiftThrow = 30f;
    private const float AlongThrow = 35f;
    private const float Spin = 10f;

    public event Action? SetEventDestroy;

    public bool isDead { get; private set; }

    /// <summary>What rockets home on: its middle, above the road that they would strike first.</summary>
    public required SceneObject AimPoint { get; init; }

    /// <summary>A marker over it, which goes with it.</summary>
    public SceneObject? TipsFleche { get; init; }

    /// <summary>Its pieces, which stand still until it is struck.</summary>
    public IReadOnlyList<Body> AllChildren { get; private set; } = [];

    protected override void OnCreated() => AllChildren = Owner.AllInChildren<Body>(includeHidden: true);

    protected override void OnStarted()
    {
        foreach (var piece in AllChildren)
            piece.IsKinematic = true;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!isDead && other.Owner.Tag == Tags.Rocket)
            AddForceExplosion();
    }

    private void AddForceExplosion()
    {
        isDead = true;
        TipsFleche?.SetActive(false);
        Owner.Require<BoxCollider>().Enabled = false;
        SetEventDestroy?.Invoke();
        foreach (var piece in AllChildren)
        {
            var side = Utils.nbRandomSens();
            piece.IsKinematic = false;
            piece.AddLocalForce(
                new(Utils.nbRandomSens3() * SideThrow, LiftThrow, side * AlongThrow),
                ForceKind.VelocityChange
            );
            piece.AddLocalTorque(new(side * Spin, Utils.nbRandomSens() * Spin, 0f), ForceKind.VelocityChange);
        }
    }
}
