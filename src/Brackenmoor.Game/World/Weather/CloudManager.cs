/*
 * Renews a pool of clouds in rotation about the camera's target. Once started, a repeating call to
 * InitCloud advances currentCloud, stops that cloud, then places, colours, sizes, turns and shapes
 * it before playing it. Each cloud keeps that look until its next turn, so a change to gloomy
 * weather spreads through the pool one cloud at a time. Separately, every frame passes the
 * weather's cloud presence to the whole pool, which fades clouds whatever their age.
 */
namespace Brackenmoor.Game.World.Weather;

/// <summary>Keeps a few clouds ahead of the camera's target, renewing one at a time.</summary>
public sealed class CloudManager : CloudColourer
{
    private const float FirstCloudSeconds = 2f;

    public static CloudManager? instance { get; private set; }

    public required WeatherChange myWeather { get; init; }
    public required CloudPuffs[] allCloud { get; init; }
    public required Mesh[] cloudShape { get; init; }
    /// <summary>
    /// Starts at -1 so that the first InitCloud steps to index 0.
    /// </summary>
    public int currentCloud { get; private set; } = -1;
    public float cloudLifetime { get; init; } = 60f;

    // Each "pourcent" is the share by which its base value varies either way.
    public float baseDistance { get; init; } = 100f;
    public float pourcentDistance { get; init; } = 0.3f;
    public float pourcentColor { get; init; } = 0.2f;
    public float baseSizeMin { get; init; } = 300f;
    public float baseShapeSize { get; init; } = 50f;
    public float pourcentSize { get; init; } = 0.5f;

    /// <summary>The most degrees either side of the target's heading.</summary>
    public float cloudAngleXZ { get; init; } = 90f;

    /// <summary>The most metres above or below the target.</summary>
    public float cloudHeight { get; init; } = 50f;
    public Vector2 minmaxHeight { get; init; } = new(-1000f, 1000f);
    public float cloudRotationX { get; init; } = 180f;
    public float cloudRotationY { get; init; } = 180f;

    /// <summary>Clears the next cloud and, above the low tier, forms it again somewhere ahead.</summary>
    public void InitCloud()
    {
        currentCloud = (currentCloud + 1) % allCloud.Length;
        var cloud = allCloud[currentCloud];
        // Comes before the early return, so on the low tier, or with no target, the pool empties
        // turn by turn.
        cloud.Stop();
        if (
            Config.Quality == ManageQuality.LowTier
            || Config.MyCamera.IfPresent()?.target.IfPresent() is not { } target
        )
            return;
        var direction = Rotations.Yaw(Rng.Shared.Spread(cloudAngleXZ)).Apply(target.Forward.Flat());
        // With the defaults, 70 to 127 metres away.
        var position = target.Position + direction * baseDistance * (1f + pourcentDistance * RandomTenths());
        // Clamped last, so the limits hold on the world height whatever the target's altitude.
        position.Y = Maths.Clamp(position.Y + cloudHeight * RandomTenths(), minmaxHeight.X, minmaxHeight.Y);
        cloud.Owner.Position = position;
        ChangeColor(cloud);
        ChangeSize(cloud);
        ChangeRotation(cloud);
        ChangeShape(cloud);
        ChangeLifetime(cloud);
        cloud.Play();
    }

    public void ChangeColor(CloudPuffs p)
    {
        // One factor for both colours, 0.8 to 1.18 by default, keeps their contrast in proportion.
        var brightness = 1f + pourcentColor * RandomTenths();
        var (min, max) = ColoursFor(myWeather.IsGloomy);
        (p.ColourMin, p.ColourMax) = ((min * brightness).WithAlpha(1f), (max * brightness).WithAlpha(1f));
    }

    public void ChangeSize(CloudPuffs p)
    {
        // Puffs and shape share one scale, so a larger cloud is no sparser. By default it runs
        // from 0.5 to 1.45, making SizeMin 150 to 435.
        var scale = 1f + pourcentSize * RandomTenths();
        (p.SizeMin, p.SizeMax, p.ShapeScale) = (baseSizeMin * scale, 2f * baseSizeMin * scale, baseShapeSize * scale);
    }

    public void ChangeRotation(CloudPuffs p) =>
        p.Owner.LocalEuler = new(Rng.Shared.Spread(cloudRotationX), Rng.Shared.Spread(cloudRotationY), 0f);

    public void ChangeShape(CloudPuffs p) => p.Shape = Rng.Shared.Pick(cloudShape);

    public void ChangeLifetime(CloudPuffs p) => p.Lifetime = cloudLifetime;

    protected override void OnCreated() => instance = instance.IfPresent() ?? this;

    protected override void OnStarted()
    {
        foreach (var cloud in allCloud)
            cloud.Stop();
        // Spreads one lifetime over the pool: six clouds of 60 seconds renew every 10, so each
        // comes round again just as it has dissolved.
        Every(FirstCloudSeconds, cloudLifetime / allCloud.Length, InitCloud);
    }

    protected override void OnFrame()
    {
        var presence = Maths.Smooth(myWeather.CloudPresence);
        foreach (var cloud in allCloud)
            cloud.Presence = presence;
    }

    /// <summary>From -1 to 0.9.</summary>
    private static float RandomTenths() => Rng.Shared.Range(-10, 10) / 10f;
}
