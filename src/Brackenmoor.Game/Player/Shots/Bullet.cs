/*
 * Moves a tracer's trail from its spawn point to where the shot landed. Init expects the object to
 * stand at the start already; it works out the travel time, schedules the removal and may leave a
 * decal, and OnFrame then moves the trail.
 */
namespace Brackenmoor.Game.Player.Shots;

/// <summary>The tracer of a shot at the player, and the mark that it leaves.</summary>
public sealed class Bullet : Component
{
    private const float LongestLifeSeconds = 5f;
    private const float ShortestLifeSeconds = 0.1f;
    private const float ScopedFieldOfView = 10f;
    private const float ScopedSpeed = 3000f;
    private const float DecalLiftMetres = 0.01f;

    public required SceneObject Trail { get; init; }
    public Vector3 PosTo { get; private set; }
    public float Speed { get; set; } = 150f;
    public float Lifetime { get; private set; }

    public void Init(Vector3 to, CastHit hit, Template? decal, bool IncreaseDecalSize, SceneObject? parent, float fov)
    {
        // Chosen before Lifetime is worked out from it: 75 metres take 0.5 seconds at 150 but
        // 0.025 at 3000.
        if (fov <= ScopedFieldOfView)
            Speed = ScopedSpeed;
        (PosTo, Lifetime, Trail.Position) = (to, Owner.Position.DistanceTo(to) / Speed, Owner.Position);
        Owner.Destroy(MathF.Max(Lifetime, ShortestLifeSeconds));
        if (decal is null)
            return;

        var mark = Stage.Spawn(
            decal(),
            to + hit.Normal * DecalLiftMetres,
            Rotations.Look(hit.Normal),
            parent ?? Owner.Parent
        );
        // Needs a decal with at least three children.
        if (IncreaseDecalSize && DecalScale() is { } scale)
            mark.Children[2].LocalScale = new(scale);
    }

    /// <summary>
    /// Removes a tracer even if Init is not called on it.
    /// </summary>
    protected override void OnCreated() => Owner.Destroy(LongestLifeSeconds);

    protected override void OnFrame()
    {
        // Avoids a division by zero, since Lifetime is zero before Init and when start and end
        // coincide.
        if (Lifetime > 0f)
            Trail.Position = Vectors.Lerp(Trail.Position, PosTo, Clock.Delta / Lifetime);
    }

    // The farther back the camera sits, the larger a mark must be to show.
    private static float? DecalScale() =>
        Config.PlayerControl switch
        {
            Config.PlayerControlEnum.Car or Config.PlayerControlEnum.Boat => 0.2f,
            Config.PlayerControlEnum.Airplane or Config.PlayerControlEnum.Helicopter => 0.5f,
            _ => null,
        };
}
