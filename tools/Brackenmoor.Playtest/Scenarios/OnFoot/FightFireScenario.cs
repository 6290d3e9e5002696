/*
 * Builds a yard of fires, breakable obstacles, a bin and survivors, then works through it with the
 * firefighter's tools. The scene is spawned first and then registered with GameManager_QRB, whose
 * counts of fires and survivors the drill checks. The player drives there, puts out both groups of
 * fires, breaks the obstacles, leads the survivors out and at last walks off with the hose until
 * it gives out.
 */
namespace Brackenmoor.Playtest.Scenarios.OnFoot;

/// <summary>A drill in an empty yard, with every tool, fires, obstacles and survivors.</summary>
public sealed class FightFireScenario : WorldScenario
{
    protected override int MissionsWon => 1;
    protected override Place? StartPlace => Places.FireStation.Offset(-12f, 4f);

    protected override void Play(Pilot player)
    {
        var yard = new MissionKit(Places.Lots[5]);
        FireArea[] bonfires = [yard.Fire(-14f, 4f), yard.Fire(-18f, -2f, 0.8f)];
        FireArea[] blaze = [yard.Fire(-4f, -4f, 2f), yard.Fire(3f, -7f, 1.4f), yard.Fire(-9f, -8f)];
        SceneObject[] obstacles =
        [
            yard.Put(Breakables.Door(), 8f, 0f),
            yard.Put(Breakables.Wall(), 12f, 0f),
            yard.Put(Breakables.Rubble(), 16.5f, 0f),
            yard.Put(Breakables.ChainedGate(), 21f, 0f),
        ];
        var bin = yard.Put(StreetMechanisms.Bin(), -20f, 8f);
        var (waiting, safeZone) = (
            yard.Survivors((SurvivorCast.Names[0], 12f, -7f), (SurvivorCast.Names[3], 18f, -8f)),
            yard.SafeZone(0f, 8f)
        );
        Stage.Spawn(yard.Root);

        var state = GameManager_QRB.Instance;
        // Both groups are registered together, so the count reaches zero only when the bonfires
        // are out as well as the blaze.
        state.FireAreaGroupReceiver([.. bonfires, .. blaze]);
        state.SetActiveMissionSafeZone(safeZone);
        // The survivors led to safety later are the ones returned here, not the waiting entries
        // they are made from.
        var survivors = state.CreateSurvivors(waiting, safeZone);
        // Adds each tool but the enum's first value without putting it in hand, so the steps below
        // choose their own with Take.
        foreach (var tool in Enum.GetValues<Config.WeaponEnum>().Skip(1))
            Config.MyGunsManager.CurrentEquipmentManager(tool, isAdded: true, isMakeCurrentWeapon: false);

        player.GetIn(player.NearestSpawn<CarSpawnOne>()).Drive().To(yard.Place.Offset(0f, 24f)).GetOut();
        player.Take(Config.WeaponEnum.Bucket).PutOut(bonfires, "bucket");
        // The bin's move to the loose prop layer is the sign that the jet has knocked it over.
        player
            .Take(Config.WeaponEnum.WaterGun)
            .AimAt(bin.Position + Vectors.Up * 0.5f)
            .Hold(MouseButton.Left)
            .Until(() => bin.Layer == Layers.LooseProp, 5f, "the jet to knock the bin over")
            .StopAiming();
        player.PutOut(blaze, "hose").Pass(0.5f).Shot("steam").Expect(state.remainingFireAreas == 0);

        // The obstacles stand in a row from 8 to 21 metres across the yard and are broken in that
        // order, each with the tool it names.
        foreach (var obstacle in obstacles.Select(thing => thing.Require<DestructableObject>()))
            player.BreakThrough(obstacle, $"{obstacle.NeededTool}".ToLowerInvariant());
        player.LeadToSafety(survivors, safeZone, "survivors").Expect(state.remainingSurvivors == 0);

        // The goal lies at twice the hose's reach, so the walk is meant to end early, when the
        // water gun is no longer the current weapon. The hose must then be inactive, with its
        // measured length beyond the reach.
        player
            .Take(Config.WeaponEnum.WaterGun)
            .WalkTo(
                yard.Place.Offset(2f * RescueGear.HoseReach, 22f),
                () => Config.MyGunsManager.CurrentWeapon!.Id != Config.WeaponEnum.WaterGun
            )
            .Expect(
                RopeHandler.Instance is { isActive: false, currentHoseLength: > RescueGear.HoseReach },
                "the hose to give out at its reach"
            );
    }
}
