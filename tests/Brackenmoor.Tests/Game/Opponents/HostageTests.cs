/*
 * Tests how hostages respond to shots at them, gunfire nearby, the death of a guard, and release.
 * Group builds a HostageManager with its hostages as children, and the manager keeps the counts of
 * those hit and saved. The tests call the hostage's own methods or set the shooting state, then
 * compare status and position after a wait.
 */
using static Brackenmoor.Game.Opponents.HostageController.StatusEnum;

namespace Brackenmoor.Tests.Game.Opponents;

public sealed class HostageTests : WorldTest
{
    public HostageTests() => StandAt(Berths.Parking[3].Offset(-7f, 6f));

    private static SceneObject Player => Config.MyCharacter.Owner;

    [Fact]
    public void Shots_at_a_hostage_are_counted_and_refused_and_leave_him_kneeling_where_he_was()
    {
        var (group, hostages) = Group(Player.Position + Player.Forward * 8f, 1);
        Pilot.Pass(0.5f);
        var at = hostages[0].Owner.Position;
        // Three hits in the same frame must count as three, while the hostage himself keeps his
        // status, pose and place.
        for (var shot = 0; shot < 3; shot++)
            hostages[0].SetKidsImpact();
        Assert.True(Maps.audioKO.IsPlaying);
        Pilot.Pass(0.5f);

        Assert.Equal(3, group.NbHostagesKidsKilled);
        Assert.Equal((Idle, true), (hostages[0].Status, hostages[0].InputHandsUp));
        AssertNear(at, hostages[0].Owner.Position, 0.01f);
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0.05f)]
    public void Gunfire_nearby_frightens_kneeling_hostages_at_the_same_pace_whatever_the_frame_rate(float frameSeconds)
    {
        // A draw in six every quarter second leaves nearly half of them unmoved after a second.
        var (_, hostages) = Group(Player.Position + Player.Forward * 12f, 24);
        Pilot.Pass(0.5f);
        Tools.SetIsShooting(true);
        RunSeconds(1f, frameSeconds);

        var frightened = hostages.Count(hostage => hostage.Status is Grounded or Escape);
        // Four draws in the second leave (5/6)^4, about 0.48, unmoved, so around 12 of 24 take
        // fright, and the range allows for luck. A draw in every frame would frighten practically
        // all of them, at 100 frames as at 20.
        Assert.InRange(frightened, 6, 20);
        Assert.All(
            hostages.Where(hostage => hostage.Status == Grounded),
            hostage => Assert.False(hostage.InputHandsUp)
        );
    }

    [Fact]
    public void Killing_his_guard_sends_a_hostage_running_to_safety_where_he_stands_idle()
    {
        var (group, hostages) = Group(Player.Position + Player.Forward * 30f, 1);
        var safety = Stage.Spawn(
            new SceneObject("Safety").At(Player.Position + Player.Forward * 30f + Player.Right * 12f)
        );
        // This hostage joins the group after it was spawned, and he is the one with a place to run
        // to. The one Group made stays a bystander, so the saved count of 1 is his alone.
        var hostage = Stage.Spawn(Hostages.Hostage(2, runTo: safety).Owner, group.Owner).Require<HostageController>();
        var guard = ArmedMen.Soldier(7, new Post { Weapons = [], Hostage = hostage });
        Stage.Spawn(guard.Owner.At(hostage.Owner.Position + Player.Right * -2f));
        Pilot.Pass(0.5f);

        // Far more damage than the guard has health, so he dies at once and his Hostage link frees
        // the man.
        guard.SetImpact(1000f);
        Pilot.Pass(0.5f);
        Assert.Equal((Escape, 1), (hostage.Status, group.NbHostagesSaved));
        Pilot.Until(() => hostage.Status == Idle, 20f, "the hostage to reach safety");
        Assert.True(hostage.Owner.Position.FlatDistanceTo(safety.Position) < 1f);
    }

    [Fact]
    public void A_hostage_lying_flat_ignores_gunfire_and_release()
    {
        var (_, hostages) = Group(Player.Position + Player.Forward * 8f, 1);
        Pilot.Pass(0.5f);
        // Once he lies flat, gunfire, release and a hit are all tried on him. Three seconds span a
        // dozen fright draws, so a missed check would very likely show.
        hostages[0].SetStatus(Grounded);
        Tools.SetIsShooting(true);
        hostages[0].SetSaved();
        hostages[0].SetImpact(10f);
        Pilot.Pass(3f);

        Assert.Equal(Grounded, hostages[0].Status);
    }

    private static (HostageManager Group, HostageController[] Hostages) Group(Vector3 at, int count)
    {
        var group = new SceneObject("Hostages").At(at).With(new HostageManager());
        // Rows of six, 1.5 m apart. The integer division comes first, so index 7 stands at (1.5,
        // 0, 1.5). The hostages are added before the group is spawned, and the manager's list is
        // read after.
        for (var index = 0; index < count; index++)
            group.AddChild(Hostages.Hostage(index).Owner.At(new(index % 6 * 1.5f, 0f, index / 6 * 1.5f)));
        var manager = Stage.Spawn(group).Require<HostageManager>();
        return (manager, manager.AllHostages);
    }
}
