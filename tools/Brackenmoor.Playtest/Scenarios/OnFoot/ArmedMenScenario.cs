using static Brackenmoor.Game.Opponents.SoldierMain.StatusEnum;

namespace Brackenmoor.Playtest.Scenarios.OnFoot;

/// <summary>
/// The arson boss's men in the yard beside the burning warehouse: they notice a firefighter who walks in, fight, take
/// cover and reload; they give up when he goes round the building, and walk home; and then they fall to his jet.
/// </summary>
public sealed class ArmedMenScenario : WorldScenario
{
    private const int MissionId = 64;

    // Along the front and round the far side of the warehouse, where the building stands between him and the yard.
    private static readonly Vector3[] RoundTheWarehouse = [new(0f, 0f, 28f), new(32f, 0f, 28f), new(34f, 0f, 0f)];

    // Beside a man, within the aim assist's reach but clear of him.
    private const float AsideDegrees = 1.5f;

    // Back along the front to the corner of the yard, beyond the warehouse wall that hides the men at its near end.
    private static readonly Vector3 YardCorner = new(-22f, 0f, 28f);

    protected override int MissionsWon => Roster.MissionsBefore(MissionId);

    protected override void Play(Pilot player)
    {
        var mission = Catalogue.Of<MissionScenario>().Single(scenario => scenario.Id == MissionId);
        mission.Begin(player);
        MissionScenario.WatchIntro(player);
        var scene = Config.MyAirplaneMaps.CurrentMissionContent!;
        var men = scene.AllInChildren<SoldierMain>();
        var zone = scene.GetInChildren<SoldierAttackTrigger>()!;
        var yard = zone.Owner.Position;

        player.TakeWater().WalkTo(yard, () => zone.Stop);

        // The noise of the jet carries further than a man can see.
        player.AimAt(yard + Vectors.Up * 1.2f).Hold(MouseButton.Left);
        player.Until(() => men.All(man => man.Status == Attack), 10f, "the men to notice").Shot("noticed");
        player.StopAiming();
        player
            .Until(
                () =>
                    men.Any(man =>
                        man.myAttack.Status
                            is SoldierAttack.StatusAttackEnum.CoverMove
                                or SoldierAttack.StatusAttackEnum.CoverShoot
                    ),
                15f,
                "a man to take cover"
            )
            .Shot("cover");
        player.Until(() => men.Any(man => man.myGuns.isReloaded), 30f, "a man to reload").Shot("reload");

        var way = Array.ConvertAll(RoundTheWarehouse, scene.PointToWorld);
        foreach (var point in way)
            player.WalkTo(point, within: 2f);
        player.Until(() => men.All(man => man.Status != Attack), 40f, "the men to give up");
        player.Until(() => men.All(man => man.Status is Idle or Patrol), 60f, "the men to be home");
        player.Expect(
            men.All(man => man.Owner.Position.FlatDistanceTo(yard) < 15f),
            "the men to be back in their yard"
        );

        foreach (var point in way.Reverse())
            player.WalkTo(point, within: 2f);
        player.WalkTo(scene.PointToWorld(YardCorner), within: 2f);

        // With the aim assist on, as it comes, the firefighter turns onto the man beside his crosshair.
        var seen = men.Where(IsInSight).MinBy(man => man.Owner.Position.DistanceTo(player.Position));
        player.Expect(seen is not null, "a man in sight from the corner of the yard");
        Vector3 Beside()
        {
            var chest = seen!.Owner.Position + Vectors.Up * 1.2f;
            var metres = chest.DistanceTo(Config.MyCameraTransform.Position);
            return chest + Config.MyCharacter.Owner.Right * metres * MathF.Tan(float.DegreesToRadians(AsideDegrees));
        }
        player.TakeWater().AimAt(Beside());
        player
            .Until(
                () => AimHelper.Instance.CurrentSoldier.Exists(),
                6f,
                "the aim assist to lock on",
                () => player.NudgeAim(Beside())
            )
            .Shot("locked");
        player.Overcome(men, "jet").Pass(1.5f).Shot("fallen");
    }

    private static bool IsInSight(SoldierMain man)
    {
        var eye = Config.MyCameraTransform.Position;
        var head = man.Owner.Position + Vectors.Up * 1.4f;
        return Casts.Line(eye, head, out var hit, Config.MyGunsManager.MyShootManager.layerBulletMask)
            && hit.Collider.Owner.Tag is ShootManager.EnemyTag or ShootManager.EnemyHeadTag;
    }
}
