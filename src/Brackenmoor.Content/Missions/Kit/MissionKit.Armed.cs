namespace Brackenmoor.Content.Missions.Kit;

// Armed men and the people they hold.
public sealed partial class MissionKit
{
    /// <summary>
    /// A group of armed men round a point, tuned by the group's own ranges of health and damage. They hold fire until
    /// the player comes into the zone of the given size about the point.
    /// </summary>
    public SoldierManager ArmedGroup(
        float x,
        float z,
        Vector2 zone,
        SoldierManager tuning,
        params (float X, float Z, float Yaw, Post Post)[] men
    )
    {
        var group = Put(new SceneObject("Armed Men"), x, z).With(tuning);
        var soldiers = men.Select(
                (man, seed) =>
                    group
                        .AddChild(
                            ArmedMen
                                .Soldier(seed, man.Post)
                                .Owner.At(new(man.X - x, 0f, man.Z - z), new(0f, man.Yaw, 0f))
                        )
                        .Require<SoldierMain>()
            )
            .ToArray();
        Zone(
            new SoldierAttackTrigger { AllSodiers = soldiers },
            Root.PointToWorld(new(x, 0f, z)),
            new(zone.X, 4f, zone.Y),
            Root.Euler.Y
        );
        return tuning;
    }

    /// <summary>A point that armed men fight from, facing the way the danger comes from.</summary>
    public SoldierCoverOne Cover(float x, float z, float yaw, SoldierCoverOne.CoverTypeEnum type) =>
        Put(ArmedMen.Cover(type).Owner, x, z, yaw).Require<SoldierCoverOne>();

    /// <summary>A round for a man on patrol, through the given points.</summary>
    public SceneObject Round(params (float X, float Z)[] points)
    {
        var round = Root.AddChild("Round");
        foreach (var (x, z) in points)
            round.AddChild("Waypoint", new(x, 0f, z));
        return round;
    }

    /// <summary>
    /// Hostages kneeling together under one <see cref="HostageManager"/>, who run to a point when let go. A frozen one
    /// stays where he is, whatever the shooting, until his guard falls.
    /// </summary>
    public HostageController[] Hostages(
        SceneObject runTo,
        params (float X, float Z, float Yaw, bool IsFrozen)[] hostages
    )
    {
        var group = Put(new SceneObject("Hostages"), 0f, 0f).With(new HostageManager());
        return
        [
            .. hostages.Select(
                (hostage, index) =>
                    group
                        .AddChild(
                            Figures
                                .Hostages.Hostage(index, runTo, isFrozen: hostage.IsFrozen)
                                .Owner.At(new(hostage.X, 0f, hostage.Z), new(0f, hostage.Yaw, 0f))
                        )
                        .Require<HostageController>()
            ),
        ];
    }
}
