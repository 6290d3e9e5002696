namespace Brackenmoor.Playtest.Pilots;

// Using the tools, and leading survivors.
public sealed partial class Pilot
{
    private const float HoseMetres = 11f;
    private const float BucketMetres = 4f;
    private const float SwingMetres = 1.2f;

    private static GunsManager Tools => Config.MyGunsManager;

    /// <summary>Switches tools until this one is in the hand.</summary>
    public Pilot Take(Config.WeaponEnum tool)
    {
        for (var presses = 0; ; presses++)
        {
            Until(() => !Tools.isChangeWeapon && Tools.CurrentWeaponPhysics.Exists(), 5f, "a tool in the hand");
            if (Tools.CurrentWeapon!.Id == tool)
                return this;
            Expect(presses < Tools.CurrentEquipment.Count, $"to be able to take the {tool}").Press(Key.T).Frame();
        }
    }

    /// <summary>Takes the water gun, or the bucket if that is all there is.</summary>
    public Pilot TakeWater() => Take(Tools.CarriesWaterGun ? Config.WeaponEnum.WaterGun : Config.WeaponEnum.Bucket);

    /// <summary>Walks into the nearest fire that lies on the ground, and stays there.</summary>
    public Pilot StandIn(IEnumerable<FireArea> fires)
    {
        var fire = fires
            .Select(fire => fire.Owner.Position)
            .Where(spot => spot.Y < Position.Y + 0.4f)
            .MinBy(spot => spot.DistanceTo(Position));
        return WalkTo(fire, within: 0.7f).Until(() => Config.Step == GamePhase.Lost, 60f, "to be overcome");
    }

    /// <summary>Puts fires out with the tool in the hand, nearest first.</summary>
    public Pilot PutOut(IEnumerable<FireArea> fires, string? shot = null)
    {
        while (fires.Where(fire => !fire.isDied).MinBy(fire => fire.Owner.Position.DistanceTo(Position)) is { } fire)
        {
            PutOut(fire, shot);
            shot = null;
        }
        return this;
    }

    public Pilot PutOut(FireArea fire, string? shot = null)
    {
        var zone = fire.Owner.Require<Collider>().Bounds;
        var isBucket = Tools.CurrentWeapon!.Id == Config.WeaponEnum.Bucket;
        var reach = (isBucket ? BucketMetres : HoseMetres) + zone.Extents.X;
        bool IsInReach() =>
            Position.FlatDistanceTo(zone.Centre) <= reach && CanSee(zone.Centre, margin: zone.Extents.X);
        if (!IsInReach())
            WalkTo(fire.Owner.Position, IsInReach);

        AimAt(zone.Centre);
        if (shot is not null)
            Work(zone.Centre, () => fire.Health < 0.75f * fire.MaxHealth, "to hit the fire").Shot(shot);
        return Work(zone.Centre, () => fire.isDied, $"to put out the fire at {zone.Centre:0}").StopAiming();
    }

    /// <summary>Takes the tool that an obstacle needs and breaks it.</summary>
    public Pilot BreakThrough(DestructableObject obstacle, string? shot = null)
    {
        var block = obstacle.Owner.GetInChildren<Collider>()!;
        var middle = block.Bounds.Centre;
        var front = obstacle.Owner.Forward * Maths.Sign(obstacle.Owner.PointToLocal(Position).Z);
        var stand = block.Bounds.Nearest(middle + front * 10f) + front * SwingMetres;
        Take(obstacle.NeededTool).WalkTo(stand, within: 0.5f).AimAt(middle);
        var whole = obstacle.Hitpoints;
        if (shot is not null)
            Work(middle, () => obstacle.Hitpoints < whole, "to land a blow").Pass(0.1f).Shot(shot);
        return Work(middle, () => obstacle.Hitpoints <= 0f, $"to break '{obstacle.Owner.Name}'").StopAiming();
    }

    /// <summary>Fetches each survivor, and then leads them all to the safe zone.</summary>
    public Pilot LeadToSafety(IReadOnlyList<NPC> survivors, SceneObject safeZone, string? shot = null)
    {
        while (
            survivors
                .Where(one => !one.isSurvivorFound && !one.isSurvivorSaved)
                .MinBy(one => one.Owner.Position.DistanceTo(Position))
                is { } next
        )
            WalkTo(next.Owner.Position, () => next.isSurvivorFound);
        WalkTo(safeZone.Position, within: 0.8f);
        if (shot is not null)
            Shot(shot);
        return Until(() => survivors.All(one => one.isSurvivorSaved), 60f, "the survivors to reach safety");
    }

    private bool CanSee(Vector3 point, float margin) =>
        !Casts.Line(Position + Vectors.Up * 1.2f, point, out var hit, Layers.SolidWorldMask | 1 << Layers.Breakable)
        || hit.Point.DistanceTo(point) < margin;

    /// <summary>Keeps the aim on a point and the tool at work: the hose held open, any other used again and again.</summary>
    private Pilot Work(Vector3 point, Func<bool> isDone, string what) =>
        Until(
            isDone,
            40f,
            what,
            () =>
            {
                NudgeAim(point);
                Hold(
                    MouseButton.Left,
                    Tools.CurrentWeaponPhysics is { FullAuto: true }
                        || !Tools.isShooting && !Mouse.IsDown(MouseButton.Left)
                );
            }
        );
}
