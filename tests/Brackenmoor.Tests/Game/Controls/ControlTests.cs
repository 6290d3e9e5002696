/*
 * Plays the game through its keys, mouse and on-screen controls and checks the player, the truck
 * and the pause that result. A pilot gives the input and lets time pass, and keys it holds stay
 * down until released, so the order of holds, pauses and releases is what several tests are about.
 */
namespace Brackenmoor.Tests.Game.Controls;

public sealed class ControlTests : WorldTest
{
    [Fact]
    public void Nothing_moves_the_player_while_untouched_or_while_the_controls_are_hidden()
    {
        StandAt(Places.Lots[1]);
        var (position, forward) = (Pilot.Position, Config.MyCharacter.Owner.Forward);
        Pilot.Pass(3f);
        Controls.CanvasAllControl.SetActive(false);
        Pilot.Hold(Key.W).Hold(Key.D).Press(Key.Space).Hold(MouseButton.Right).Pass(0.2f);
        Mouse.ReportMotion(new(200f, 0f));
        Pilot.Pass(0.5f);

        AssertNear(position, Pilot.Position, 0.02f);
        AssertNear(forward, Config.MyCharacter.Owner.Forward);

        Controls.ActiveControl();
        // W is still held from before, so the player walks as soon as the controls are back.
        Pilot.Release(MouseButton.Right).Release(Key.D).Pass(1f);
        Assert.True(Pilot.Position.DistanceTo(position) > 2f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_stick_walks_with_the_mouse_on_either_side(bool isLeftHanded)
    {
        StandAt(Places.Lots[1]);
        Config.leftHand_Character = isLeftHanded;
        Controls.SetLeftMode();
        var (stick, start) = (Controls.ctrlJoystickChar.Area.ScreenCentre, Pilot.Position);

        // The drag is not released, so the stick stays pushed up for the second that follows.
        Pilot.Drag(stick, stick + new Vector2(0f, 200f)).Pass(1f);

        Assert.Equal(isLeftHanded, stick.X > Screen.Width / 2f);
        Assert.True(Vector3.Dot(Pilot.Position - start, Config.MyCharacter.Owner.Forward) > 3f);
    }

    /// <summary>
    /// The starts lie 9 m to either side, 12 m ahead and 11 m behind, so the character has to walk
    /// round the truck from some of them.
    /// </summary>
    [Theory]
    [InlineData(-9f, 0f)]
    [InlineData(9f, 0f)]
    [InlineData(0.5f, 12f)]
    [InlineData(1f, -11f)]
    public void The_character_finds_the_drivers_door_from_any_side_and_gets_out_again(float right, float ahead)
    {
        StandAt(Places.Lots[0].Offset(right, ahead));
        Pilot.GetIn(Mission.mySpawn);
        var truck = Controls.MyCar!;
        Assert.Equal(MissionPhase.None, Config.MissionStep);

        Pilot.Hold(Key.W, seconds: 0.5f).Hold(Key.S, seconds: 0.4f).GetOut();

        // A negative local X is the truck's left, so the player must get out on that side, within
        // 4 m of its centre line.
        Assert.InRange(truck.Owner.PointToLocal(Pilot.Position).X, -4f, -1f);
        Pilot.GetIn(truck);
        Assert.Same(truck, Controls.MyVehicle);
    }

    [Fact]
    public void A_boost_that_is_let_go_during_a_pause_stays_off()
    {
        StandAt(Places.Lots[0].Offset(-9f, 0f));
        Pilot.GetIn(Mission.mySpawn).Hold(Key.Shift).Pass(0.2f);
        Assert.True(Controls.inClavier.playerMove.isUsingNos);

        // The first Escape pauses and the second resumes. Shift goes up in between, so the boost
        // must not rely on seeing the release during play.
        Pilot.Press(Key.Escape).Release(Key.Shift).Pass(0.5f).Press(Key.Escape).Pass(0.2f);

        Assert.Equal(GamePhase.Playing, Config.Step);
        Assert.False(Controls.inClavier.playerMove.isUsingNos);
    }

    [Fact]
    public void Only_destroyed_objects_in_reach_give_none()
    {
        var interaction = Config.MyCharacter.interaction;
        var point = Spawn(new InteractionQRB());
        // With the list cleared, the destroyed point is the only candidate, and it must be passed
        // over rather than returned.
        interaction.availableInteractiveObjects.Clear();
        interaction.availableInteractiveObjects.Add(point);
        point.Owner.DestroyNow();

        Assert.Null(interaction.FindClosestInteractiveObject());
    }
}
