/*
 * Plays through the police station as a user would: entering and leaving, the tool wall, the
 * wardrobe, the mission board and the shooting range. Most tests send Pilot to the station, click
 * widgets by their captions and wait for a text or state before going on, so the order of each
 * chain matters. Expected values come from the shared managers (Tools, Dialog, AvatarManager,
 * Config), often read before the clicks for comparison afterwards. The wardrobe and tool screens
 * work on a draft, and several tests tell that draft from what is stored.
 */
namespace Brackenmoor.Tests.Game.World;

public sealed class StationTests : WorldTest
{
    /// <summary>
    /// Looked up anew on each use, since the instance is null until the station has been entered.
    /// </summary>
    private static PoliceDepartmentScene Station => PoliceDepartmentScene.Instance!;

    [Fact]
    public void An_entrance_is_shut_during_a_mission()
    {
        Config.MissionStep = MissionPhase.Running;
        StandAt(Places.FireStationDoor);
        Assert.Null(PoliceDepartmentScene.Instance);

        Config.MissionStep = MissionPhase.None;
        // The player already stands at the door, so he is moved off and back to arrive there a
        // second time.
        StandAt(Places.FireStationDoor.Offset(0f, 8f));
        StandAt(Places.FireStationDoor);
        Assert.NotNull(PoliceDepartmentScene.Instance);
    }

    [Theory]
    [InlineData("Continue")]
    [InlineData("Next Mission")]
    public void Giving_up_in_the_station_leads_back_to_the_city(string button)
    {
        // Kept from before the visit, because the check at the end is for the very same object and
        // not an equal one.
        var daylight = Atmosphere.Current;
        Pilot.GoToStation().Press(Key.Escape).Click("Retry").UntilShown("Ready for a mission?").Click(button);
        Pilot.UntilInCity().Pass(2f);

        Assert.InRange(Pilot.Position.DistanceTo(Places.FireStationDoor), 0f, 50f);
        Assert.True(GameManager_QRB.Instance.JumpButton!.IsActive);
        Assert.Same(daylight, Atmosphere.Current);
    }

    [Fact]
    public void The_prompts_lead_to_the_tool_wall_and_into_the_wardrobe()
    {
        Dialog.NeedToolScreenManager(true, Config.WeaponEnum.WaterGun);
        Pilot.Click("Yes").UntilInStation().UntilShown("Choose Tools").Click("Exit").Click("Yes").UntilInCity();

        Dialog.showUnlockItem(StationSpot.Wardrobe);
        Pilot.Click("Yes").Until(() => Config.Step == GamePhase.Avatar, 5f).Click("Save").UntilInControl();
        // The notice that one is already here proves that the wardrobe prompt led into the
        // station.
        Pilot.Hold(Key.W, 0.5f).Click("Station").UntilShown("You are already here");
    }

    [Fact]
    public void A_driver_can_go_to_the_station_and_walk_out_again()
    {
        StandAt(Places.Lots[0].Offset(-7f, 6f));
        Pilot.GetIn(Mission.mySpawn).GoToStation().WalkUpTo(Station.Interaction_Tools.Require<InteractiveObject>());
        Pilot.Click("Exit").Click("Yes").UntilInCity();
        // The player arrived in a vehicle but must come out on foot.
        Assert.Equal(Config.PlayerControlEnum.Character, Config.PlayerControl);
    }

    [Fact]
    public void The_tools_screen_never_stores_one_tool_twice_and_cancel_keeps_nothing()
    {
        // A copy, so that later changes to the equipment cannot alter what it is compared with.
        var before = Tools.CurrentEquipment.ToList();
        // With the tool put away first, the last assertion shows that cancelling puts the first
        // slot's tool back in hand.
        Tools.PutawayWeapon(true);
        Pilot.GoToStation().Click("Tools").Click("Slot 2");
        Assert.Equal(Config.WeaponEnum.Bucket, before[1]);
        Assert.Equal(Config.WeaponTypeUIEnum.WaterTools, Tools.MyGunsUI.CurrentType);
        Pilot.Click("Slot 1");
        Assert.Equal(Tools.GetGunByID(before[0])!.TypeUI, Tools.MyGunsUI.CurrentType);

        // The bucket already sits in slot 2, so choosing it for slot 3 must be refused and leave
        // the draft as it was.
        Pilot
            .Click("Slot 3")
            .Click("Next Category")
            .Click(Tile(Config.WeaponEnum.Bucket))
            .UntilShown("Already in another slot");
        Assert.Equal(before, Tools.MyGunsUI.DraftEquipment);

        // This change is allowed in the draft, and Escape must drop it before it reaches the
        // stored equipment.
        Pilot.Click("Slot 1").Click("Next Category").Click(Tile(Config.WeaponEnum.Shovel)).Press(Key.Escape).Pass(2f);
        Assert.Equal(before, Tools.CurrentEquipment);
        Assert.Equal(before[0], Tools.CurrentWeaponPhysics!.Tool);
    }

    [Fact]
    public void A_colour_is_stored_for_the_tool_of_the_chosen_slot()
    {
        Pilot.GoToStation().Click("Tools").Click("Slot 3").Click("Previous Colour");
        // One step back from colour 0 wraps round to the last colour. The settings key shows that
        // slot 3 holds the water gun.
        Assert.Equal(Tools.AllColors.Count - 1, Settings.GetInt("color-gun-WaterGun"));
        Assert.All(
            Tools.AllGuns.Where(gun => gun.Id != Config.WeaponEnum.WaterGun),
            gun => Assert.Equal(0, gun.CurrentColor)
        );
    }

    [Fact]
    public void A_new_colour_shows_on_the_slot_the_tile_and_the_hud()
    {
        var axe = Tools.GetGunByID(Config.WeaponEnum.FireAxe)!;
        Pilot.GoToStation().Click("Tools").Click("Slot 1").Click("Next Colour");
        var painted = axe.Screenshots[1];
        // If both colours shared one picture, the checks below would pass even without a repaint.
        Assert.NotSame(axe.Screenshots[0], painted);
        Assert.Same(painted, Tools.MyGunsUI.Slots[0].gunImage.Sprite);
        Assert.Same(
            painted,
            Tools
                .MyGunsUI.ScrollContent.AllInChildren<GunSelectionPrefabUI>()
                .Single(tile => tile.CurrentGun == axe)
                .ImageGun.Sprite
        );

        // The slot and the tile change at once, while the HUD is checked only after saving.
        Pilot.Click("Save").UntilInControl();
        Assert.Same(painted, Tools.Hud.GunSelectionImages[0].Sprite);
    }

    [Fact]
    public void Saving_the_wardrobe_keeps_the_stored_description()
    {
        // Set without the wardrobe, so it survives only if the screen starts from the stored
        // description and changes nothing but the helmet.
        AvatarManager.Instance.MyCurrrentAvatar.HairColor = 3;
        Pilot.GoToStation().Click("Wardrobe").Click("Next Helmet").Click("Save");
        Assert.Equal(
            AvatarSetting.Default() with
            {
                HairColor = 3,
                CapModel = 1,
            },
            AvatarManager.Instance.MyCurrrentAvatar
        );
    }

    [Fact]
    public void Stepping_the_helmets_passes_through_none_and_the_helmet_stays_off()
    {
        var model = CharacterParent_QRB.Instance.Current;
        var last = model.CapAll.Length - 1;
        Pilot.GoToStation().Click("Wardrobe");
        // Brings the model to helmet 0, or to none, so that the sequence below does not depend on
        // the helmet worn at the start.
        while (model.IndexOf(OutfitSet.Cap) > 0)
            Step("Previous Helmet");
        // From helmet 0 the steps give -1 (none), the last helmet, -1 again and then 0, so
        // bare-headed is one stop in the ring in both directions.
        int[] worn = [Step("Previous Helmet"), Step("Previous Helmet"), Step("Next Helmet"), Step("Next Helmet")];

        Assert.Equal([-1, last, -1, 0], worn);
        Step("Previous Helmet");
        Pilot.Click("Save").UntilInControl();
        Assert.Equal(-1, AvatarManager.Instance.MyCurrrentAvatar.CapModel);
        // Applies the stored description again, which must not turn -1 back into a helmet.
        model.FetchAndApplyCurrentIndexes();
        Assert.DoesNotContain(model.CapAll, cap => cap.IsActiveSelf);

        // Clicks an arrow and returns the draft's helmet, after checking that the model shows the
        // same one. No active helmet counts as -1, and Single throws if two are active at once.
        int Step(string arrow)
        {
            Pilot.Click(arrow);
            var shown = model.CapAll.Where(cap => cap.IsActiveSelf).Select(cap => Array.IndexOf(model.CapAll, cap));
            Assert.Equal(Dialog.AvatarScreen.DraftAvatar.CapModel, shown.DefaultIfEmpty(-1).Single());
            return Dialog.AvatarScreen.DraftAvatar.CapModel;
        }
    }

    [Fact]
    public void The_first_press_of_a_sex_button_only_unlocks_them_and_the_line_follows_the_choice()
    {
        var wardrobe = Dialog.AvatarScreen;
        Pilot.GoToStation().Click("Wardrobe").Pass(1f);
        Assert.True(wardrobe.UnlockSexGO.IsActiveSelf);

        // This press only removes the lock, so the model must still be male; the second press
        // makes the change.
        Pilot.Click("Female");
        Assert.True(CharacterParent_QRB.Instance.Current.Male);
        Assert.False(wardrobe.UnlockSexGO.IsActiveSelf);
        Pilot.Click("Female").Pass(0.2f);

        Assert.False(CharacterParent_QRB.Instance.Current.Male);
        Assert.Equal(1, wardrobe.SexLine.Choice);
        var (from, to) = (wardrobe.SexLine.Circle1, wardrobe.SexLine.Circle3);
        Assert.True(to.IsShown && !wardrobe.SexLine.Circle2.IsShown);
        // The line must span from the first circle to the third, to within one unit, since choice
        // 1 is marked by Circle3.
        Assert.Equal(Vector2.Distance(from.ScreenPosition, to.ScreenPosition), wardrobe.SexLine.Line.Size.X, 1f);
    }

    [Fact]
    public void An_unchosen_look_warns_on_the_save_button_and_keeps_the_description_from_being_stored()
    {
        var wardrobe = Dialog.AvatarScreen;
        // Must be set before the wardrobe opens, as the warning is expected as soon as the screen
        // is up.
        wardrobe.CorrectFace = false;
        Pilot.GoToStation().Click("Wardrobe");
        Assert.True(wardrobe.SaveOkGO.IsActiveSelf);
        Pilot.Click("Next Helmet").Click("Save").UntilInControl();
        Assert.Equal(AvatarSetting.Default(), AvatarManager.Instance.MyCurrrentAvatar);

        // Opening the face choice clears the warning, after which the same helmet step and save do
        // get stored.
        Pilot.Click("Wardrobe").Click("Face");
        Assert.Equal(("face", "Face 1"), (wardrobe.CurrentUnlockTag, wardrobe.CurrentUnlock?.ID));
        Assert.False(wardrobe.SaveOkGO.IsActiveSelf);
        Pilot.Click("Next Helmet").Click("Save").UntilInControl();
        Assert.NotEqual(AvatarSetting.Default(), AvatarManager.Instance.MyCurrrentAvatar);
    }

    [Fact]
    public void The_board_wraps_round_and_locks_what_is_not_yet_available()
    {
        var board = Pilot.GoToStation().Click("Missions").UntilShown("M1.1");
        // The second mission is still locked, so Enter must not start it and the game stays on the
        // board.
        board.Click("Chapter 1").UntilShown("M1.2").UntilShown("Play earlier missions to unlock").Press(Key.Enter);
        Assert.Equal(GamePhase.Board, Config.Step);

        // Going to the other chapter and back selects the first mission again. From there A wraps
        // to the last one, NbMission - 1, and D returns to M1.1.
        board.Click("Chapter 2").Click("Chapter 1").UntilShown("Start Mission").Press(Key.A);
        Assert.Equal(Config.NbMission - 1, Station.MyDebrief.CurrentMission);
        board.Press(Key.D).UntilShown("M1.1").Press(Key.Escape).UntilInControl();
    }

    [Fact]
    public void The_arrow_keys_up_and_down_choose_the_line_that_shows_them_and_stay_in_the_chapter()
    {
        Pilot.GoToStation().Click("Missions").UntilShown("M1.1").Press(Key.Digit2).UntilShown("M2.1");
        var board = Station.MyDebrief;
        // Chapters count from 0 here, so the one labelled 2 on screen is 1.
        var chapter = board.Entries.FindAll(entry => entry.Chapter == 1);
        var places = new List<int>();

        foreach (var key in new[] { Key.Up, Key.Down, Key.Down, Key.Down, Key.Up })
        {
            var before = board.Entries[board.CurrentMission];
            // Must be read before the key is pressed, as the caps move with the choice. All is
            // true for an empty set, so an entry without a cap for this key would count as marked
            // too.
            var marked = board.Entries.FindAll(entry =>
                entry.KeyCaps.Where(cap => cap.Key == key).All(cap => cap.Cap.IsActive)
            );
            Pilot.Press(key);
            var chosen = board.Entries[board.CurrentMission];
            // At either end of the chapter no line carries the cap, and the expected choice is
            // then the line already chosen.
            Assert.Equal(marked.DefaultIfEmpty(before), [chosen]);
            Assert.All(chosen.KeyCaps.Where(cap => cap.Key == key), cap => Assert.False(cap.Cap.IsActive));
            places.Add(chapter.IndexOf(chosen));
        }

        Assert.Equal(3, chapter.Count);
        // Up at the first line stays at 0, three presses of Down give 1, 2 and 2, and Up goes back
        // to 1.
        Assert.Equal([0, 1, 2, 2, 1], places);
    }

    [Fact]
    public void The_wardrobe_and_the_tool_wall_have_room_in_front_for_the_screens_camera()
    {
        const float ClearMetres = 5f;
        Pilot.GoToStation();
        foreach (var (place, spot) in new[] { ("wardrobe", Station.SpawnAvatar), ("tool wall", Station.SpawnGuns) })
        {
            var chest = spot.Position + Vectors.Up * 1.3f;
            // A ball of 0.4 m radius is swept forward from chest height. The mask leaves out the
            // character layer, so the player's own figure cannot count as an obstacle.
            var isBlocked = Casts.Sphere(chest, 0.4f, spot.Forward, ClearMetres, out var hit, ~(1 << Layers.Character));
            Assert.False(isBlocked, $"'{hit.Collider?.Owner.Name}' stands in front of the {place}");
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_boards_tips_and_the_banner_never_cover_one_another(int width, int height)
    {
        Screen.Resize(width, height);
        Settings.SetInt(PoliceDepartmentScene.VisitsKey, 1);
        Pilot.GoToStation();
        // Hidden widgets are included because the banner appears only after the walk to the board.
        var widgets = Station.CanvasAll.AllInChildren<Widget>(includeHidden: true);
        var banner = widgets.Single(widget => widget.Owner.Name == "Banner");
        Pilot.WalkTo(Station.Interaction_Mission.Position).Until(() => banner.IsShown, 3f, "the banner");
        Station.TutoMiniMission.SetActive(true);

        var tips = widgets.Where(widget => widget.Owner.Name == "Hint").ToList();
        // Makes sure there are tips to compare, since the loop below would pass on hidden ones as
        // well.
        Assert.Equal(2, tips.Count(tip => tip.IsShown));
        foreach (var tip in tips)
        {
            var (a, b) = (tip.ScreenBox, banner.ScreenBox);
            // Boxes overlap only if they do so on both axes; edges that merely touch do not count.
            var overlaps = a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
            Assert.False(overlaps, $"the tip at {a} lies under the banner at {b}");
        }
    }

    [Fact]
    public void A_target_that_is_hit_stays_down()
    {
        Pilot.GoToStation();
        var range = Station.Owner.GetInChildren<ShootingTraining>()!;
        var (first, second) = (range.CurrentTargets[0], range.CurrentTargets[1]);
        first.SetShootCollision();
        Pilot.Pass(0.2f);
        second.SetShootCollision();
        range.CurrentTargets[^1].SetShootCollision();
        Pilot.Pass(1f);

        // Three hits are reported but the count must be 2. The targets still standing must be
        // exactly the current ones, compared as sets because order does not matter.
        Assert.Equal(2, range.TouchTarget);
        Assert.Equal(range.CurrentTargets.ToHashSet(), range.AllTargets.Where(target => target.IsAlive).ToHashSet());
        Assert.False(second.IsAlive);
    }

    /// <summary>
    /// Finds the button of a tool's tile and throws unless exactly one tile matches. As an argument
    /// in a chain of clicks it runs after the clicks before it, so the category has already
    /// changed.
    /// </summary>
    private static Button Tile(Config.WeaponEnum tool) =>
        Tools
            .MyGunsUI.ScrollContent.AllInChildren<GunSelectionPrefabUI>()
            .Single(tile => tile.CurrentGun.Id == tool)
            .Owner.GetInChildren<Button>()!;
}
