/*
 * Drives police radio calls from start to finish: the offer, its refusal or expiry, acceptance,
 * the fly-by to the scene, play, and a loss or an abort. Tests act through Pilot key presses and
 * timed waits, then read the shared Dispatcher and global game state. Accept takes a chosen call
 * as far as play and hands back its scene, while AssertIdle states what must hold once a call is
 * over. Further tests cover the radio's hints and chatter, and the snow and weather that must
 * carry on through a call.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class RadioCallTests : WorldTest
{
    private static PoliceMissionManager Dispatcher => Config.MyMissionPolice;

    [Fact]
    public void An_offer_that_is_refused_or_left_to_expire_touches_neither_hose_nor_meter()
    {
        // The water gun in hand and a distance of 7 are marks left in the world beforehand. If an
        // unaccepted offer prepared the scene too early, the closing asserts would find the hose
        // put away or the distance changed.
        StandAt(Places.Lots[0].Offset(-8f, 0f));
        Pilot.GetIn(Mission.mySpawn).Hold(Key.W, 1f).Drive().Stop().GetOut().Take(Config.WeaponEnum.WaterGun);
        Maps.FreeflightVehicleDistance = 7f;

        Pilot.AskForCall((_, _) => true).Press(Key.Backspace);
        AssertIdle();
        // The countdown has to show its last second between 14.5 and 15.5 s after the offer. The
        // further 1.1 s outlasts that second, so the offer runs out without a key being pressed.
        Pilot.AskForCall((_, _) => true).Pass(14.5f).UntilShown("Accept (1)", 1f).Pass(1.1f);
        AssertIdle();

        Assert.True(RopeHandler.Instance.isActive);
        Assert.Equal(7f, Maps.FreeflightVehicleDistance);
    }

    [Fact]
    public void A_call_that_cannot_be_placed_is_answered_and_closes_itself()
    {
        // The forced call carries a type and nothing else, so there is no scene to place. The
        // radio must still answer, and after Enter the panel has 5.5 s to close by itself.
        Dispatcher.DEBUGPoliceMission = new OnePoliceMission { Type = Config.PoliceMissionType.Arrest };
        Pilot.Press(Key.Tab).UntilShown("Call back later").Press(Key.Enter).Pass(5.5f);
        AssertIdle();
    }

    [Fact]
    public void A_call_is_lost_on_time_and_the_next_can_be_taken()
    {
        var scene = Accept(Dispatcher.AllGangster[1]!);
        var kind = Dispatcher.myStopGangsterMission;
        // The time limit is worked out once, before the wait begins: whatever the call has left on
        // its clock, plus one second of slack.
        Pilot.Until(() => kind.mytime == 0f, kind.mytime + 1f).UntilShown("You were too slow...");
        Assert.Empty(scene.AllInChildren<NPC>());

        // The scene may outlive the return of control, so its removal is awaited separately before
        // the idle state is checked. Accepting a second call then shows that nothing of the lost
        // one blocks it.
        Pilot.Click("Continue").UntilInControl().Until(() => !scene.Exists(), 10f);
        AssertIdle();
        Accept(Dispatcher.AllGangster[0]!);
        // The second call must not inherit a survivor count from the first, so the counter has to
        // read as no group at all.
        Assert.Equal(GameManager_QRB.NoGroup, GameManager_QRB.Instance.remainingSurvivors);
    }

    [Fact]
    public void A_win_that_is_still_pending_dies_with_the_call()
    {
        var scene = Accept(Dispatcher.AllGangster[0]!);
        Pilot.Press(Key.Shift).UntilShown("Extinguish The Fire");
        // Each fire takes damage equal to its own health, which puts them all out in one go and
        // sets the win in motion.
        scene.AllInChildren<FireArea>().ForEach(fire => fire.TakeDamage(fire.Health, default));
        var coins = Config.COINS;

        // The abort comes 0.2 s after the last fire, while the win is still waiting to be
        // declared. A single frame is allowed for the scene to vanish.
        Pilot.Pass(0.2f).Press(Key.Escape).Click("Abort").Frame().Expect(!scene.Exists(), "the scene to go at once");
        // Five seconds give a win that was not cancelled time to arrive and pay out, which the
        // coin count would reveal.
        Pilot.Click("Continue").Pass(5f);

        AssertIdle();
        Assert.Equal(coins, Config.COINS);
    }

    [Fact]
    public void The_busy_hint_works_again_after_the_button_was_hidden_under_it()
    {
        var radio = Dispatcher.MyRadio;
        radio.RequestTooBusyTuto();
        // Switching the owner off while the hint is up interrupts it halfway. A busy mark left set
        // by that interruption would make the second request do nothing.
        radio.Owner.SetActive(false);
        radio.Owner.SetActive(true);

        radio.RequestTooBusyTuto();

        Assert.True(radio.TutoMissionBusy.IsActive);
    }

    [Fact]
    public void Only_the_first_three_calls_in_point_at_the_radio()
    {
        var radio = Dispatcher.MyRadio;
        // With two hints already counted, the next call is the third and last to show one. The
        // call after it must ring without the hint, and the stored count must stay at 3.
        Settings.SetInt(ToolRadio2.HintsShownKey, 2);
        // The 29 s let the first ring and its hint pass, so that the second wait catches a new
        // call and not the same sound still playing.
        Pilot.Until(() => radio.audioRadio.IsPlaying, 20f).Expect(radio.TutoRadio.IsActive).Pass(29f);
        Pilot.Until(() => radio.audioRadio.IsPlaying, 12f).Expect(!radio.TutoRadio.IsActive);
        Assert.Equal(3, Settings.GetInt(ToolRadio2.HintsShownKey));
    }

    [Fact]
    public void The_arrow_points_at_the_scene_as_soon_as_the_fly_by_gives_the_view_back()
    {
        var arrow = Dispatcher.myStopGangsterMission.Readouts.ArrestRadar;
        float Bearing(Vector3 from, float heading)
        {
            // The bearing comes from the game's own point calculation, taken to the scene's
            // TargetPos, so that the test and the arrow share one convention for angles.
            var way = new Param2Point();
            way.calculParam(from, Dispatcher.CurrentMissionPrefab!.Find("TargetPos")!.Position, heading);
            return way.angleXZ;
        }

        Pilot.AskForCall((call, _) => call == Dispatcher.AllGangster[0]);
        // The viewpoint is noted before Enter, because the fly-by then carries the camera away and
        // later brings it back here.
        var (view, heading) = (Config.MyCameraTransform.Position, Config.MyCameraTransform.Euler.Y);
        Pilot.Press(Key.Enter).Until(() => Config.MyCamera.isDecroching, 5f);

        // Turned about, from where the view will come back to.
        arrow.Angle = 270f - Bearing(view, heading);
        // The arrow was set to 270 minus the bearing, whereas the right angle is 90 minus the
        // bearing, so it starts exactly half a turn out. An arrow that merely eased round from
        // there could not be within 2 degrees after 0.2 s.
        Pilot.Until(() => !Config.MyCamera.isDecroching, 20f).Pass(0.2f);

        var camera = Config.MyCameraTransform;
        Assert.InRange(Maths.AngleBetween(arrow.Angle, 90f - Bearing(camera.Position, camera.Euler.Y)), -2f, 2f);
    }

    [Fact]
    public void The_beacon_keeps_out_of_the_fly_by_and_stands_once_the_view_is_back()
    {
        Pilot.AskForCall((call, _) => call == Dispatcher.AllGangster[0]);
        // Half a second into the fly-by is late enough for a beacon raised at its start to be
        // caught standing.
        Pilot.Press(Key.Enter).Until(() => Config.MyCamera.isDecroching, 5f).Pass(0.5f);
        var beacon = Dispatcher.myStopGangsterMission.MyPrefab.Beacon;
        Assert.False(beacon.IsActive);

        Pilot.Until(() => !Config.MyCamera.isDecroching, 20f).Pass(0.2f);
        Assert.True(beacon.IsActive);
    }

    [Fact]
    public void Chatter_that_the_player_cuts_off_stays_off()
    {
        // The tower radio sits on the helicopter's canvas, which has to be active for the radio to
        // run and hear the key.
        Controls.CanvasHeliControl.SetActive(true);
        var tower = Controls.CanvasHeliControl.GetInChildren<ToolRadio>()!;
        // The first press brings a message that is not idle chatter, and it ends by itself. Only
        // then does the wait of up to 41 s catch the chatter that the second press cuts off.
        Pilot.Press(Key.N).Expect(tower is { onOff: true, currentSoundUseless: false }).Until(() => !tower.onOff, 8f);
        Pilot.Until(() => tower.onOff, 41f).Press(Key.N);

        // All three must be false: the radio switched on, sound still playing, and a further round
        // of chatter already scheduled. The last would bring the noise back later.
        Assert.False(tower.onOff || tower.audioRadio.IsPlaying || tower.IsCallPending(tower.PlayUseless));
    }

    [Fact]
    public void At_a_jammed_door_the_building_call_names_the_tool_that_breaks_it_and_its_key()
    {
        Pilot
            .AskForCall(
                (call, spot) =>
                    call.SousType == Config.PoliceMissionStopGangster.BuildingFire && spot.Name == "Apartments_0"
            )
            .AcceptCall()
            .Pass(0.5f);
        var kind = Dispatcher.myStopGangsterMission;
        var line = kind.Readouts.ArrestSecondObjectif;
        var door = Dispatcher.CurrentMissionPrefab!.GetInChildren<DestructableObject>()!;
        Assert.Equal(Config.WeaponEnum.FireAxe, door.NeededTool);
        // Two metres out along the door's forward axis, near enough for the door to take over the
        // second objective line.
        var doorstep = new SceneObject().At(door.Owner.Position + door.Owner.Forward * 2f);
        Pilot.Press(Key.Shift).Until(() => kind.Step == StopGangster.Steps.Arrest, 5f);

        // With the bucket in hand the line must name the tool and the key that changes to it. Once
        // the axe is held, it names the key that uses it.
        Pilot.SkipTo(doorstep).Take(Config.WeaponEnum.Bucket).Pass(0.2f);
        Assert.Equal("Change to the fire axe: T", line.Text);
        Pilot.Take(Config.WeaponEnum.FireAxe).Pass(0.2f);
        Assert.Equal("Use the fire axe: Shift", line.Text);

        // Twenty metres further out, 22 m from the door, the line must fall back to the call's own
        // objective.
        Pilot.SkipTo(new SceneObject().At(doorstep.Position + door.Owner.Forward * 20f)).Pass(0.2f);
        Assert.Equal(kind.CurrentMission!.SecondObjectif, line.Text);
        // The door's hint is brought back first, so that its disappearance after the blow can only
        // come from the broken door and not from the distance.
        Pilot.SkipTo(doorstep).Pass(0.2f).Expect(line.Text != kind.CurrentMission.SecondObjectif);
        door.TakeDamage(door.Hitpoints, Config.WeaponEnum.FireAxe);
        Pilot.Pass(0.2f);
        Assert.Equal(kind.CurrentMission.SecondObjectif, line.Text);
    }

    /// <summary>
    /// A call is over only when play can go on, no mission step or call remains, the phone panel is
    /// closed and the map is visible again. Tests run it after refusals, losses and aborts alike.
    /// </summary>
    private static void AssertIdle()
    {
        Assert.True(Config.IsReadyOrPlaying);
        Assert.Equal(MissionPhase.None, Config.MissionStep);
        Assert.Null(Dispatcher.CurrentMission);
        Assert.False(Dispatcher.myPolicePhoneUI.Owner.IsActiveSelf);
        Assert.True(Dialog.myMap.Owner.IsActive);
    }

    [Fact]
    public void Snow_falls_about_the_eye_through_a_call_from_the_helicopter_its_fly_by_and_its_play()
    {
        var snow = Maps.myWeather.Sky.Snow;
        Maps.myWeather.SetSpecificWeather(Config.WeatherEnum.LightSnow);
        Pilot.GetIn(Pilot.NearestSpawn<HelicopterSpawnOne>()).Hover().TakeOff(30f);
        Pilot.ReleaseKeys();

        // As many flakes as the box of drops holds in a cone of the view 14 m deep, at its density.
        const float Reach = 14f;
        var halfAngle = float.DegreesToRadians(25f);
        var cone = MathF.PI * MathF.Pow(MathF.Tan(halfAngle) * Reach, 2f) * Reach / 3f;
        var box = snow.LocalBounds.Size;
        // The cone has a radius of tan 25° × 14, about 6.5 m, and so a volume near 625 cubic
        // metres. Its share of the box's volume, times the number of drops, gives the flakes to
        // expect in view.
        var expected = snow.DropCount * cone / (box.X * box.Y * box.Z);
        // The minimum starts at the largest float, so the first look replaces it.
        var (drops, fewest) = (new List<Billboard>(), float.MaxValue);
        void Look()
        {
            drops.Clear();
            snow.Collect(drops);
            var eye = Config.MyCameraTransform;
            // Keeping the minimum over all steps means that one moment with the snow left behind,
            // such as a cut to the fly-by camera, is enough to fail the test.
            fewest = MathF.Min(
                fewest,
                drops.Count(drop =>
                {
                    var way = drop.Position - eye.Position;
                    // The projection on the view axis equals the distance times the cosine of the
                    // angle off it, so comparing it with the length times cos 25° tests the angle
                    // without an arccosine.
                    var along = Vector3.Dot(way, eye.Forward);
                    return along < Reach && along > way.Length() * MathF.Cos(halfAngle);
                })
            );
        }

        Session.Stepped += Look;
        try
        {
            Pilot.AskForCall((call, _) => call == Dispatcher.AllGoA[0]).AcceptCall().Pass(2f);
        }
        finally
        {
            // The handler is removed even when the call fails to start, so that it does not go on
            // looking after this block.
            Session.Stepped -= Look;
        }

        Assert.InRange(fewest, expected / 2f, expected * 2f);
    }

    [Fact]
    public void The_end_of_a_call_leaves_the_weather_of_free_roam_to_go_on_as_it_was()
    {
        var weather = Maps.myWeather;
        Accept(Dispatcher.AllGangster[0]!);

        // As the change of the minute may have left it during the call.
        weather.ChangeWeather(Config.WeatherEnum.LightSnow, instantChange: true);
        // The sky is noted after the change made during the call. Restoring the weather from
        // before the call would therefore fail, as would restarting the snow from its beginning.
        var sky = weather.Sky.State;

        Pilot.Press(Key.Escape).Click("Abort").Click("Continue").UntilInControl().Pass(2f);

        Assert.Equal((Config.WeatherEnum.LightSnow, sky), (weather.currentWeather, weather.Sky.State));
    }

    /// <summary>
    /// Waits until the radio offers exactly this call, accepts it and lets half a second of play
    /// pass, so that the scene exists when it is returned.
    /// </summary>
    private SceneObject Accept(OnePoliceMission wanted)
    {
        Pilot.AskForCall((call, _) => call == wanted).AcceptCall().Pass(0.5f);
        return Dispatcher.CurrentMissionPrefab!;
    }
}
