namespace Brackenmoor.Game.Vehicles.Airborne;

/// <summary>The explosion of a crashed aircraft or helicopter, and the parts that it tears off. It sits on a child of the vehicle.</summary>
public sealed class ExplodeAll : Component
{
    /// <summary>A crash of more than this force destroys the vehicle outright.</summary>
    public const float BigForce = 0.5f;

    private const float PartKilograms = 25f;
    private const float PartSpeedShare = 0.4f;

    // Newton seconds, and newton metre seconds for the spin.
    private const float UpwardKick = 160f;
    private const float SideKick = 20f;
    private const int ScatterKick = 50;
    private const float SpinKick = 30f;

    /// <summary>Torn off by any crash. Each shows a mesh, which gives it its shape as a loose part.</summary>
    public IReadOnlyList<SceneObject> DetachDetailObject { get; init; } = [];

    /// <summary>Destroyed by a big explosion.</summary>
    public IReadOnlyList<SceneObject> MainObject { get; init; } = [];

    /// <summary>Hidden by any crash.</summary>
    public IReadOnlyList<SceneObject> RemoveColider { get; init; } = [];
    public required SceneObject BigExplosionEffect { get; init; }
    public required SceneObject LittleExplosionEffect { get; init; }

    private Body thisRigid => field ??= Owner.Parent!.Require<Body>();

    public void Restart()
    {
        BigExplosionEffect.SetActive(false);
        LittleExplosionEffect.SetActive(false);
    }

    public void Explode(float Force)
    {
        if (Config.DEBUG)
            Log.Info($"CRASH FORCE {Force.Format("0.##")}");
        foreach (var solid in RemoveColider)
            solid.SetActive(false);
        foreach (var part in DetachDetailObject)
            TearOff(part);
        if (Force <= BigForce)
        {
            LittleExplosionEffect.SetActive(true);
            return;
        }
        LeaveBehind(BigExplosionEffect);
        BigExplosionEffect.Rotation = Quaternion.Identity;
        BigExplosionEffect.SetActive(true);
        foreach (var part in MainObject)
            part.Destroy();
    }

    protected override void OnCreated() => Restart();

    private void LeaveBehind(SceneObject part) => part.SetParent(thisRigid.Owner.Parent);

    private void TearOff(SceneObject part)
    {
        LeaveBehind(part);
        if (part.Get<Body>() is not null)
            return;
        part.Layer = Layers.PlayerVehicle;
        var shape = part.Require<MeshRenderer>().LocalBounds;
        var body = part.Add(
            new Body
            {
                Mass = PartKilograms,
                Damping = 1f,
                AngularDamping = 1f,
            }
        );
        part.Add(new BoxCollider { Centre = shape.Centre, Size = shape.Size });

        body.Velocity = thisRigid.Velocity * PartSpeedShare;
        var scatter = new Vector3(Utils.nbRandom(ScatterKick), 0f, Utils.nbRandom(ScatterKick)) * Utils.RandomSigns();
        body.AddForce(new(SideKick * Utils.nbRandomSens(), UpwardKick, 0f), ForceKind.Impulse);
        body.AddLocalForce(scatter + Vectors.Forward * SideKick, ForceKind.Impulse);
        body.AddTorque(Utils.RandomSigns() * SpinKick, ForceKind.Impulse);
    }
}
