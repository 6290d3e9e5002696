/*
 * Casts a ray down from the character's body in the fixed step to find the height and slope of the
 * ground, and lays the shadow there in each frame. DistanceGround and the smoothed _up carry the
 * result from one to the other.
 */
namespace Brackenmoor.Game.Player.OnFoot;

/// <summary>The soft shadow on the ground beneath the character, which shows where a jump or a glide will end.</summary>
public sealed class OmbreCharacter : Component
{
    private const float RecastMetres = 0.03f;
    private const float RayLength = 500f;
    private const float LiftMetres = 0.04f;
    private const float TiltSteps = 6f;

    private Vector3 _groundNormal = Vectors.Up;
    private Vector3 _up = Vectors.Up;
    private float? _heightAtLastHit;

    /// <summary>The character's body.</summary>
    public required SceneObject myCharacter { get; init; }
    public int layerGroundMask { get; init; } =
        Layers.Mask(Layers.Ground, Layers.MediumScenery, Layers.LargeScenery, Layers.HugeScenery);

    /// <summary>The height at which the shadow lies.</summary>
    public float DistanceGround { get; private set; }

    protected override void OnFixedStep()
    {
        var position = myCharacter.Position;
        // The cast is skipped while the body is within 0.03 metres of its height at the last hit.
        // A miss leaves null, so the next step casts again.
        if (_heightAtLastHit is not { } height || MathF.Abs(position.Y - height) >= RecastMetres)
        {
            // Starts above the body's position, so that ground level with it is still hit.
            var isHit = Casts.Ray(position + Vectors.Up, Vectors.Down, RayLength, out var ground, layerGroundMask);
            _heightAtLastHit = isHit ? position.Y : null;
            DistanceGround = isHit ? ground.Point.Y + LiftMetres : RayLength;
            _groundNormal = isHit ? ground.Normal : _groundNormal;
        }
        _up = Utils.SmoothVector(_up, _groundNormal, TiltSteps);
    }

    protected override void OnFrame() =>
        Owner.SetPose(
            myCharacter.DrawPosition with
            {
                Y = DistanceGround,
            },
            Rotations.FromTo(Vectors.Up, _up) * Rotations.Yaw(myCharacter.Euler.Y)
        );
}
