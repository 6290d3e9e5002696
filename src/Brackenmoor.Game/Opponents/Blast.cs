namespace Brackenmoor.Game.Opponents;

/// <summary>The blast of a grenade or a rocket: it reaches what a shot reaches, within its radius.</summary>
public static class Blast
{
    public const float PropPush = 2f;

    private static readonly List<Collider> Found = [];

    // A figure is made of several hit shapes, and each is met by the blast; he must be hurt once all the same.
    private static readonly HashSet<SceneObject> Reached = [];

    public static void Apply(SceneObject projectile, float radius, float damage, int mask)
    {
        var centre = projectile.Position;
        Casts.Overlap(centre, radius, Found, mask);
        Reached.Clear();
        foreach (var collider in Found)
        {
            if (collider.Owner.IsWithin(projectile))
                continue;
            var body = collider.Body?.Owner;
            switch (collider.Owner.Tag)
            {
                case Tags.RigidKine:
                    if (collider.Owner.GetInParent<AddRigidbody>() is { } prop && Reached.Add(prop.Owner))
                        prop.AddGunImpact((collider.Owner.Position - centre).Normalised(), PropPush);
                    break;
                case ShootManager.RangeTargetTag:
                    if (collider.Owner.GetInParent<ShootingTrainingTarget>() is { } target && Reached.Add(target.Owner))
                        target.SetShootCollision();
                    break;
                case ShootManager.EnemyTag
                or ShootManager.EnemyHeadTag when body?.Get<SoldierMain>() is { } soldier && Reached.Add(body):
                    soldier.SetImpact(damage);
                    break;
                case ShootManager.HostageTag when body?.Get<HostageController>() is { } hostage && Reached.Add(body):
                    if (Config.KIDSMODE)
                        hostage.SetKidsImpact();
                    else
                        hostage.SetImpact(damage);
                    break;
                case ShootManager.PedestrianTag
                    when body?.Get<PedestrianController>() is { } walker && Reached.Add(body):
                    walker.SetShootCollision();
                    break;
            }
        }
    }
}
