/*
 * Checks the carried tools and their slots, the hose, the aim assist, and how the rescue state
 * copes with odd input. Tool changes take time, so tests start one, run some seconds and then read
 * the hand or the lit slot. The hose depends on a truck, so tests that use it first stand at a
 * parking berth and get in and out of the nearest car. Slots, hand and hose are shared state,
 * reached through Tools and Hose.
 */
using static Brackenmoor.Game.Core.Config.WeaponEnum;

namespace Brackenmoor.Tests.Game.Player;

public sealed class ToolTests : WorldTest
{
    private static RopeHandler Hose => RopeHandler.Instance;

    [Fact]
    public void A_fourth_tool_can_be_taken_and_left()
    {
        Tools.CurrentEquipmentManager(Shovel, isAdded: true, isMakeCurrentWeapon: true);
        RunSeconds(1f);
        Assert.Equal(Shovel, Tools.CurrentWeaponPhysics!.Tool);

        Pilot.Take(FireAxe);
    }

    [Fact]
    public void Putting_away_and_giving_back_override_a_running_change()
    {
        Tools.SwitchSpecificWeapon(1);
        // No frame runs between these three calls, so each one meets the change before it
        // unfinished. The hand is read only after a second, when a leftover change would have
        // shown itself.
        Tools.PutawayWeapon(true);
        Tools.PutawayWeapon(false);
        RunSeconds(1f);

        Assert.Equal(Config.WeaponEnum.Bucket, Tools.CurrentWeaponPhysics!.Tool);
    }

    [Fact]
    public void The_lit_slot_follows_the_tool_in_the_hand_when_the_slots_change()
    {
        // The tools screen puts a tool in the hand before the slot that it is chosen for is stored.
        Tools.SetWeapon(Sledgehammer);
        RunSeconds(1f);
        // The sledgehammer is in the hand but in no slot yet, so lighting any slot would point at
        // the wrong tool.
        Assert.DoesNotContain(Tools.Hud.SlotHighlights, frame => frame.IsActiveSelf);

        // Only the middle slot changes and the hand stays as it is, so the light has to come from
        // matching the slots against the hand again.
        Tools.CurrentEquipment = [Tools.CurrentEquipment[0], Sledgehammer, Tools.CurrentEquipment[2]];
        Tools.SetEquipment();

        Assert.Equal(
            [1],
            Tools.Hud.SlotHighlights.Index().Where(slot => slot.Item.IsActiveSelf).Select(slot => slot.Index)
        );
    }

    [Fact]
    public void The_hose_gauge_stands_clear_of_every_slot_when_every_tool_is_carried()
    {
        CarryEveryTool();

        // The gauge is hidden while the truck's door button is offered, so the firefighter steps away from it.
        var gauge = Hose.ProgressBarHolder.Require<Widget>();
        Pilot.Take(Config.WeaponEnum.WaterGun).WalkTo(Berths.Parking[3].Offset(-7f, 6f), () => gauge.IsShown);
        // Inactive slots are left out, as they cover nothing on the screen; the index is kept so
        // that a failure names the slot.
        foreach (var (index, slot) in Tools.Hud.Slots.Index().Where(slot => slot.Item.IsActive))
            Assert.False(
                gauge.ScreenBox.Overlaps(slot.Require<Widget>().ScreenBox),
                $"The hose's gauge {gauge.ScreenBox} lies over slot {index} {slot.Require<Widget>().ScreenBox}."
            );
    }

    [Theory]
    [InlineData(Config.WeaponEnum.WaterGun)]
    [InlineData(Config.WeaponEnum.Bucket)]
    [InlineData(FireAxe)]
    [InlineData(Sledgehammer)]
    [InlineData(Shovel)]
    [InlineData(BoltCutter)]
    public void The_slot_of_the_tool_in_the_hand_is_lit_when_every_tool_is_carried(Config.WeaponEnum tool)
    {
        CarryEveryTool();
        Pilot.Take(tool);

        var lit = Tools.Hud.SlotHighlights.Index().Where(slot => slot.Item.IsActiveSelf).Select(slot => slot.Index);
        var slot = Assert.Single(lit);
        var picture = Tools.Hud.GunSelectionImages[slot];
        Assert.True(picture.IsShown, $"The {tool}'s lit slot {slot} is not shown.");
        // One lit slot is not enough, since it could be the wrong one; comparing the sprite ties
        // it to the tool in the hand.
        Assert.Same(Tools.GetGunByID(tool)!.Screenshot, picture.Sprite);
    }

    [Theory]
    [InlineData(5, 6, 2, true)]
    [InlineData(5, 5, 2, false)]
    [InlineData(0, 6, 2, false)]
    [InlineData(5, 99, 2, false)]
    public void Stored_slots_are_used_only_if_they_are_three_different_tools(
        int first,
        int second,
        int third,
        bool isUsed
    )
    {
        int[] stored = [first, second, third];
        // The defaults must be noted before the settings are written and the scene is loaded
        // again, as the equipment is replaced by then.
        var defaults = Tools.CurrentEquipment.Select(tool => (int)tool).ToArray();
        foreach (var (slot, tool) in stored.Index())
            Settings.SetInt(GunsManager.SlotKey(slot), tool);

        Resources.Register(WorldScene.Name, WorldScene.Build);
        // The stored slots are read as the world is built, so it has to be loaded anew for them to
        // count.
        SceneLoader.Load(WorldScene.Name);
        RunFrames(2);

        // It is all or nothing: a stored 5, 99, 2 gives the three defaults, not 5 and 2 with one
        // default between them.
        Assert.Equal(isUsed ? stored : defaults, Tools.CurrentEquipment.Select(tool => (int)tool));
    }

    [Fact]
    public void The_water_gun_needs_a_truck_and_is_tied_to_it_again_after_a_reset()
    {
        Tools.SetWeapon(Config.WeaponEnum.WaterGun);
        Assert.True(Dialog.CanvasNeedTruck.IsActiveSelf);
        Dialog.NeedTruckScreenManager(false);

        StandAt(Berths.Parking[3].Offset(-7f, 6f));
        Pilot.GetIn(Pilot.NearestSpawn<CarSpawnOne>()).GetOut();
        // Unties the hose, so that taking the water gun has to tie it to the truck again.
        Hose.Release();
        Pilot.Take(Config.WeaponEnum.WaterGun);
        Assert.True(Hose is { isHoseJointsRegistered: true, isActive: true, currentHoseLength: > 0f });

        // Removing the truck while its hose is in use stands for the reset. The check below needs
        // both results: the joints are gone and the water gun has left the hand.
        Controls.MyCar!.Owner.Parent!.DestroyNow();
        RunSeconds(1f);
        Assert.False(Hose.isHoseJointsRegistered || Tools.CurrentWeapon!.Id == Config.WeaponEnum.WaterGun);
    }

    [Fact]
    public void The_jet_stops_when_the_window_loses_focus()
    {
        StandAt(Berths.Parking[3].Offset(-7f, 6f));
        Pilot.GetIn(Pilot.NearestSpawn<CarSpawnOne>()).GetOut().Take(Config.WeaponEnum.WaterGun);
        Pilot.AimAt(Pilot.Position + Controls.MyCar!.Owner.Forward * 8f).Hold(MouseButton.Left).Pass(0.5f);
        Assert.True(Tools.isShooting);

        // The mouse button is never released here, so the loss of focus alone has to stop the jet.
        // Focus returns before the check, so a jet that starts again with it fails too.
        Screen.SetFocus(false);
        Pilot.Pass(0.5f);
        Screen.SetFocus(true);
        Assert.False(Tools.isShooting || Tools.CurrentWeaponPhysics!.FX_Shoot!.IsPlaying);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_aim_assist_turns_the_firefighter_onto_a_marked_figure_beside_the_crosshair(bool isOn)
    {
        Config.AimHelper = isOn;
        StandAt(Berths.Parking[3].Offset(-7f, 6f));
        var body = Config.MyCharacter.Owner;
        var aim = Pilot.Position + body.Forward * 15f + Vectors.Up * 1.5f;
        Pilot.AimAt(aim);

        // Its chest is half a metre right of the crosshair, as a hostile figure would mark itself for the assist.
        var figure = new SceneObject("Figure").At(aim + body.Right * 0.5f - Vectors.Up * 1.2f);
        AimHelper.Instance.AllSoldiers.Add(Stage.Spawn(figure));
        var heading = body.Euler.Y;

        Pilot.Pass(2f);
        var turn = Utils.Angle180(body.Euler.Y - heading);
        if (isOn)
            Assert.InRange(turn, 0.5f, 3f);
        else
            Assert.Equal(0f, turn, 0.01f);
    }

    [Fact]
    public void The_rescue_state_shrugs_off_missing_survivors_and_too_many_followers()
    {
        var state = GameManager_QRB.Instance;
        var kit = new MissionKit(Places.Lots[1]);
        // The first name is not in the cast and the second is, so one survivor should remain to be
        // rescued.
        var spots = kit.Survivors(("Nobody", 0f, 0f), (SurvivorCast.Names[0], 2f, 0f));
        var safeZone = kit.SafeZone(20f, 0f);
        Stage.Spawn(kit.Root);

        state.CreateSurvivors(spots, safeZone);
        for (var i = 0; i < 20; i++)
            state.FollowersUIManager(new Sprite(_ => { }), isAdded: true);
        // No group of obstacles was handed over, so the count must keep its no-group value and not
        // drop by one.
        state.ObstacleDestroyed();

        Assert.Equal(
            (1, 20, GameManager_QRB.NoGroup),
            (state.remainingSurvivors, state.followerSpritesCurrent.Count, state.remainingObstacles)
        );
    }

    // As in a drill that hands out every tool, beyond the three of the loadout. The hose needs a truck.
    private void CarryEveryTool()
    {
        StandAt(Berths.Parking[3].Offset(-7f, 6f));
        Pilot.GetIn(Pilot.NearestSpawn<CarSpawnOne>()).GetOut();
        // The values come in ascending order, and the skipped first one is the empty hand. The
        // tools are added without being taken up, so the caller picks what to hold.
        foreach (var each in Enum.GetValues<Config.WeaponEnum>().Skip(1))
            Tools.CurrentEquipmentManager(each, isAdded: true, isMakeCurrentWeapon: false);
    }
}
