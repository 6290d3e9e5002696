/*
 * Starts from a save with every mission before number 23 won and only a shovel and a bucket in the
 * slots, then asks for that mission's waiting vehicle twice. Escape must close the question and
 * leave the game running. Yes must put the player within a metre of the gun spawn in the station.
 */
namespace Brackenmoor.Playtest.Scenarios.Station;

/// <summary>A player with only a bucket is sent from a mission with high fires to the station's tool wall.</summary>
public sealed class NeedToolScenario : WorldScenario
{
    private const int TankFarm = 23;

    protected override int MissionsWon => Roster.MissionsBefore(TankFarm);

    public override void PrepareSave()
    {
        base.PrepareSave();
        Settings.SetInt(GunsManager.SlotKey(1), (int)Config.WeaponEnum.Shovel);
        Settings.SetInt(GunsManager.SlotKey(2), (int)Config.WeaponEnum.Bucket);
    }

    protected override void Play(Pilot player)
    {
        // The count of missions won doubles as a zero-based index, so it picks the first mission
        // not yet won.
        var spawn = Config.MyAirplaneMaps.AllMissions[MissionsWon].mySpawn;
        player.Until(() => spawn.WaitingVehicle is not null, 5f).WalkUpTo(spawn.WaitingVehicle!);
        player.Press(Key.E).UntilShown("You need Water Gun").Shot("question").Press(Key.Escape);
        player.Expect(Config.IsReadyOrPlaying && !Pilot.Sees("You need"), "Esc to decline");
        player.Press(Key.E).Click("Yes").Pass(3f).UntilInControl().Shot("tool-wall");
        player.Expect(player.Position.FlatDistanceTo(PoliceDepartmentScene.Instance!.SpawnGuns.Position) < 1f);
    }
}
