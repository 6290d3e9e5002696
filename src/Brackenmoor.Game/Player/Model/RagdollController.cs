/*
 * Turns the posed figure into jointed bodies, once, on the first EnableRagdoll. That call works
 * out the launch velocity, removes what drove the living character, then has Loosen give each limb
 * a body, a capsule, a BloodPart and, unless it names itself as its support, a joint.
 */
namespace Brackenmoor.Game.Player.Model;

/// <summary>Hands the figure over to physics when it dies. The pieces are made only then, so the living pay nothing.</summary>
public sealed class RagdollController : AvatarPart
{
    private const float SidewaysSpeed = 1.4f;
    private const float CarThrowSpeed = 7f;
    private const float AirThrowSpeed = 12f;
    private const float TwistDegrees = 20f;
    private const float LimbAngularDamping = 1.5f;

    /// <summary>Each piece comes after the one that it hangs from.</summary>
    public required RagdollLimb[] Limbs { get; init; }

    public bool isAlive { get; private set; } = true;

    public SceneObject Hips => animator.BoneOf(Bone.Hips);

    public void EnableRagdoll(float force)
    {
        if (!isAlive)
            return;
        isAlive = false;
        // Worked out before character.body is destroyed below, because outside a car or aircraft
        // the launch takes a fifth of that body's velocity.
        var velocity = LaunchVelocity(force) - Vectors.Right * SidewaysSpeed * Utils.nbRandomSens();
        LayerMatrix.Set(Layers.Character, Layers.PlayerVehicle, false);
        character.originalParent.SetParent(null);
        animator.Destroy();
        character.animatorMovement.Destroy();
        character.myCharSteer.Destroy();
        // Stops posing and root motion at once, as they would fight the physics pieces. Loosen
        // still finds the bones through the animator.
        animator.Enabled = character.animatorMovement.Enabled = false;
        character.Owner.Require<Collider>().DestroyNow();
        character.body.DestroyNow();

        foreach (var limb in Limbs)
            Loosen(limb, velocity);
        if (Config.IsOnFoot)
            Config.MyBlood.GoDeathWithoutCry();
        else
            Config.MyBlood.GoDeath();
    }

    private static Vector3 VelocityOf(VehiclePhysics? vehicle) =>
        vehicle.IfPresent()?.Owner.Get<Body>()?.Velocity ?? Vector3.Zero;

    private static Joint JointFor(RagdollLimb limb, SceneObject bone)
    {
        if (limb.Hinge is not var (least, most))
            return new BallJoint { SwingLimit = limb.Swing, TwistLimit = TwistDegrees };

        // Limits count from the pose in which the figure died.
        var bent = Maths.Clamp(
            float.RadiansToDegrees(2f * MathF.Atan(bone.LocalRotation.X / bone.LocalRotation.W)),
            least,
            most
        );
        // An elbow allowed 0 to 140 that died bent at 60 gets -60 to 80, so it can still
        // straighten and fold fully.
        return new HingeJoint { Limits = (least - bent, most - bent) };
    }

    /// <summary>
    /// A missing vehicle or body counts as zero velocity, so only the throw remains. Force scales
    /// the aircraft throws but not the car's: a plane at 40 with force 0.5 gives 10 along its path
    /// and 6 up.
    /// </summary>
    private Vector3 LaunchVelocity(float force) =>
        Config.PlayerControl switch
        {
            Config.PlayerControlEnum.Car => VelocityOf(Config.MyControl.MyCar) * 0.75f + Vectors.Up * CarThrowSpeed,
            Config.PlayerControlEnum.Airplane => VelocityOf(Config.MyControl.MyAircraft) * 0.25f
                + Vectors.Up * AirThrowSpeed * force,
            Config.PlayerControlEnum.Helicopter => VelocityOf(Config.MyControl.MyHeli) * 0.25f
                + Vectors.Up * AirThrowSpeed * force,
            _ => character.body.Velocity * 0.2f,
        };

    private void Loosen(RagdollLimb limb, Vector3 velocity)
    {
        var bone = animator.BoneOf(limb.Bone);
        // Built before SetParent, since JointFor reads the bone's rotation relative to its parent
        // bone.
        var joint = JointFor(limb, bone);

        // From now on the joints hold the pieces together, not the tree.
        bone.SetParent(Owner);
        bone.Layer = Layers.Character;
        var piece = bone.Add(new Body { Mass = limb.Mass, AngularDamping = LimbAngularDamping });
        // A length of -0.4 puts the centre 0.2 below the joint, with a height of 0.4.
        bone.Add(
            new CapsuleCollider
            {
                Centre = Vectors.Up * limb.Length / 2f,
                Radius = limb.Radius,
                Height = MathF.Abs(limb.Length),
            }
        );
        bone.Add(new BloodPart());
        piece.Velocity = velocity;
        if (limb.HangsFrom == limb.Bone)
            return;
        joint.Connected = animator.BoneOf(limb.HangsFrom).Require<Body>();
        bone.Add(joint);
    }
}
