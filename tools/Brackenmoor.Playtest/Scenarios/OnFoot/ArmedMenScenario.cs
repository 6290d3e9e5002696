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
        player.Until(() => men.Any(man => man.Status == Attack), 10f, "a man to notice").Shot("noticed");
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

        // With the aim assist on, as it comes, the firefighter turns onto the man beside his crosshair.
        var nearest = men.MinBy(man => man.Owner.Position.DistanceTo(player.Position))!;
        player.TakeWater().WalkTo(nearest.Owner.Position, within: 14f);
        player.AimAt(nearest.Owner.Position + Vectors.Up * 1.2f + Config.MyCharacter.Owner.Right * 0.4f);
        player.Until(() => AimHelper.Instance.CurrentSoldier.Exists(), 3f, "the aim assist to lock on").Shot("locked");
        player.Overcome(men, "jet").Pass(1.5f).Shot("fallen");
    }
}
