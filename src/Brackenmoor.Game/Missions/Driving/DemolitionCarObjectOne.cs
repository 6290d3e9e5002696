namespace Brackenmoor.Game.Missions.Driving;

/// <summary>
/// A heap of storm debris across a road, whose loose pieces fly apart when the player's vehicle drives into it. Its
/// own trigger round the heap notices the vehicle, so that the pieces are loose before the bumper meets them.
/// </summary>
public sealed class DemolitionCarObjectOne : Component
{
    private const float PieceMass = 400f;
    private const float PieceDamping = 0.1f;
    private const float PieceAngularDamping = 0.5f;

    // Metres a second, and radians a second.
    private const float Fling = 20f;
    private const float Toss = 10f;
    private const float Tumble = 10f;

    private const float ClearedSeconds = 15f;

    /// <summary>The heap has been rammed.</summary>
    public event Action? SetEventDestroy;

    /// <summary>An arrow over the heap, if it has one.</summary>
    public SceneObject? TipsFleche { get; init; }

    public bool isDead { get; private set; }

    /// <summary>The solid boxes of the pieces.</summary>
    public IReadOnlyList<BoxCollider> AllChildren { get; private set; } = [];

    protected override void OnCreated() =>
        AllChildren = [.. Owner.AllInChildren<BoxCollider>().Where(box => !box.IsTrigger)];

    protected override void OnStarted() => isDead = false;

    protected override void OnTriggerEntered(Collider other)
    {
        if (!isDead && other.Owner.Layer == Layers.PlayerVehicle)
            AddForceExplosion();
    }

    private void AddForceExplosion()
    {
        isDead = true;
        Owner.Destroy(ClearedSeconds);
        TipsFleche?.SetActive(false);
        SetEventDestroy?.Invoke();
        foreach (var piece in AllChildren)
        {
            var body = piece.Owner.Add(
                new Body
                {
                    Mass = PieceMass,
                    Damping = PieceDamping,
                    AngularDamping = PieceAngularDamping,
                }
            );
            body.AddForce(new(Utils.nbRandomSens() * Fling, Toss, 0f), ForceKind.VelocityChange);
            body.AddTorque(
                new(Utils.nbRandomSens() * Tumble, Utils.nbRandomSens() * Tumble, 0f),
                ForceKind.VelocityChange
            );
            piece.Owner.Add(new IncreaseGravity());
        }
    }
}
