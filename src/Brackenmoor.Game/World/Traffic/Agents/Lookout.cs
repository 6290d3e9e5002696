namespace Brackenmoor.Game.World.Traffic.Agents;

/// <summary>Finds what stands in the way of traffic. The fixed scenery does not count: the lanes are laid clear of it.</summary>
public static class Lookout
{
    public const int PlayerMask = 1 << Layers.PlayerVehicle | 1 << Layers.Character;

    public const int ObstacleMask =
        PlayerMask
        | 1 << Layers.Default
        | 1 << Layers.LooseProp
        | 1 << Layers.SmallScenery
        | 1 << Layers.MediumScenery
        | 1 << Layers.LargeScenery
        | 1 << Layers.Breakable
        | 1 << Layers.FireDamage;

    private const float EyeHeight = 0.9f;

    private static readonly List<Collider> Found = [];

    public static bool IsEmpty(Vector3 foot, float radius) => Find(foot, radius, ObstacleMask, except: null) is null;

    /// <summary>Something solid or burning within a radius of a point on the ground.</summary>
    public static Collider? Find(Vector3 foot, float radius, int mask, Body? except)
    {
        Casts.Overlap(foot + Vectors.Up * EyeHeight, radius, Found, mask, triggers: true);
        Collider? obstacle = null;
        foreach (var collider in Found)
            if (IsSolidOrBurning(collider) && (except is null || collider.Body != except))
                obstacle = collider;

        // A collider left in the list would keep its whole world alive.
        Found.Clear();
        return obstacle;
    }

    private static bool IsSolidOrBurning(Collider collider) =>
        !collider.IsTrigger || collider.Owner.Layer == Layers.FireDamage;
}
