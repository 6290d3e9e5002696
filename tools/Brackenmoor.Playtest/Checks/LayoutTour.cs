namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// Brings up every screen of the game in turn, for a player who has won the campaign: the menu's pages, the HUD in
/// free roam and its screens, the station's, a free ride and a radio call in each kind of vehicle, and every mission
/// from its selection to its lost screen. At each it calls <paramref name="look"/> with the name of the moment.
/// </summary>
public sealed class LayoutTour(Action<string> look)
{
    // How far to the right of a sign beside the player the view turns to show the sign in the HUD's upper left corner.
    private const float CornerDegrees = 45f;

    private readonly Pilot _player = new();

    // Above the ground at a sign in free roam, from where a fall lasts long enough for the paraglider's tip.
    private const float FallMetres = 120f;

    // Above its pad, to which a helicopter climbs first, and from where a bail-out falls long enough to open the
    // paraglider.
    private const float BailOutMetres = 60f;

    // The paraglider's tip comes a second into a fall after a bail-out.
    private const float ParagliderTipSeconds = 1.2f;

    private static ManageDialog Dialog => Config.MyManageDialog;
    private static Character Jumper => Config.MyCharacter;
    private static ToolRadio2 Radio => Config.MyMissionPolice.MyRadio;

    public void Run()
    {
        TourMenu();
        StartWorld();
        TourFreeRoam();
        VisitCards(_player, look);
        TourStation();
        TourFreeRides();
        TourCalls();
        TourFalls();
        foreach (var mission in Config.MyAirplaneMaps.AllMissions)
            TourMission(mission);
        TourResults(Config.MyAirplaneMaps.AllMissions[0]);
        TourResultsAfterRewards();
        TourEveryTool();
    }

    /// <summary>Leaves the world as the lints find it: freshly started, on foot, with nothing won.</summary>
    public static void ReturnToWorld()
    {
        Session.StartAfresh();
        PreparedSave.Write(missionsWon: 0);
        new Pilot().StartInWorld();
    }

    private static void WriteSave()
    {
        PreparedSave.WriteVeteran();
        PreparedSave.Write(Roster.Ids.Count());
    }

    private void TourMenu()
    {
        Session.StartAfresh();
        WriteSave();
        GameContent.Start();
        _player.UntilShown("Play").Pass(1);
        var menu = Stage.All<Menu46>()[0];
        foreach (var page in Enum.GetValues<Menu46.ScreenType>().Except([Menu46.ScreenType.None]))
        {
            menu.SelectUi(page);
            Look($"the menu's {page} page", 0.5f);
        }
    }

    private void StartWorld()
    {
        Session.StartAfresh();
        WriteSave();
        _player.StartInWorld();
    }

    /// <summary>The HUD and what opens over it, standing where a mission's sign is read, which nothing may cover.</summary>
    private void TourFreeRoam()
    {
        var first = Config.MyAirplaneMaps.AllMissions[0].mySpawn;
        _player.SkipTo(first).WalkUpTo(first);
        Look("free roam");
        foreach (var (name, open, close, seconds) in OverHud.Screens)
            Between($"the {name} screen", open, close, seconds);
        Config.MyAirplaneMaps.FreeflightVehicleDistance = 2.5f;
        Dialog.AddFreeFlightCoins();
        Config.myToast.showToastBottom("<color=orange>Reward advert</color> failed to show.");
        Look("a toast", 1f);
        _player.Pass(3);
    }

    /// <summary>
    /// The world's cards where they crowd: every jetty from its shore and every mission's spawn point as the player
    /// arrives there, among the cards of the missions nearby, and the first mission's sign turned into the HUD's
    /// corner, with and without the panel of a radio call in the minimap's place.
    /// </summary>
    public static void VisitCards(Pilot player, Action<string> look)
    {
        foreach (var jetty in Berths.Moorings)
        {
            player.SkipTo(jetty.Shore).Pass(1f);
            look($"the shore of the {jetty.Head.Name}");
        }
        foreach (var mission in Config.MyAirplaneMaps.AllMissions)
        {
            player.SkipTo(mission.mySpawn).Pass(1f);
            look($"the arrival at mission {MissionNumber.Of(mission)}");
        }
        var first = Config.MyAirplaneMaps.AllMissions[0];
        player.SkipTo(first.mySpawn).Pass(1f);
        TurnFrom(player, first, CornerDegrees);
        look($"mission {MissionNumber.Of(first)}'s sign in the HUD's corner");
        player.AskForCall((_, _) => true).Pass(1f);
        look($"a call offered beside mission {MissionNumber.Of(first)}'s sign");
        player.AcceptCall();
        TurnFrom(player, first, CornerDegrees);
        look($"a call beside mission {MissionNumber.Of(first)}'s sign");
        Config.MyMissionPolice.EndMission();
        player.UntilInControl().Pass(1f);
    }

    /// <summary>Turns the player away from a mission's sign, by so many degrees to the right, with the camera behind.</summary>
    private static void TurnFrom(Pilot player, MissionOne mission, float degrees)
    {
        var toSign = mission.AllUI.Position - player.Position;
        player
            .Face(
                player.Position
                    + Vector3.Transform(
                        toSign,
                        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees))
                    )
            )
            .Pass(1f);
    }

    private void TourStation()
    {
        _player.Hold(Key.S, 0.2f).Click("Station");
        Look("the station's prompt", 0.5f);
        _player.Click("Yes").UntilInStation().Pass(1f);
        Look("the station");
        var station = PoliceDepartmentScene.Instance!;
        foreach (
            var (name, point) in new[]
            {
                ("the wardrobe", station.Interaction_Clothes),
                ("the tools", station.Interaction_Tools),
                ("the mission board", station.Interaction_Mission),
            }
        )
        {
            _player.WalkUpTo(point.Require<InteractiveObject>());
            Look($"at {name}", 0.5f);
            _player.Press(Key.E);
            Look(name, 1.5f);
            if (point == station.Interaction_Mission)
                TourBoardTips(station.MyDebrief);
            _player.Press(Key.Escape).UntilInControl();
        }
        _player.Click("Exit");
        Look("the station's way out", 0.5f);
        _player.Click("Yes").UntilInCity().UntilInControl();
    }

    /// <summary>
    /// Every chapter of the board, each with its map and pins, and its tips as the first day shows them: the chapters'
    /// below, and the next one's once a chapter is chosen.
    /// </summary>
    private void TourBoardTips(Debrief board)
    {
        board.Tuto_MissionsBot.SetActive(true);
        Look("the mission board's first tip", 0.5f);
        foreach (
            var chapter in Enumerable.Range(1, board.Chapters.Count).Reverse().Select(chapter => Key.Digit0 + chapter)
        )
        {
            board.Tuto_MissionsBot.SetActive(true);
            _player.Press(chapter);
            Look($"the mission board's chapter {chapter - Key.Digit0}, with its tip", 0.5f);
        }
    }

    private void TourFreeRides() => InEachKind(Ride);

    /// <summary>Calls <paramref name="visit"/> at a vehicle of each kind that no mission has, with the kind's name.</summary>
    private static void InEachKind(Action<VehicleSpawnOne, string> visit)
    {
        visit(FreeSpawn<CarSpawnOne>(), "a car");
        visit(FreeSpawn<BoatSpawnOne>(), "a boat");
        visit(FreeSpawn<HelicopterSpawnOne>(), "a helicopter");
        visit(FreeSpawn<AirplaneSpawnOne>(), "an aircraft");
    }

    private static T FreeSpawn<T>()
        where T : VehicleSpawnOne => Config.MyAirplaneMaps.AllSpawn.OfType<T>().First(spawn => spawn.myMission is null);

    private void Ride(VehicleSpawnOne spawn, string kind)
    {
        _player.SkipTo(spawn).GetIn(spawn);
        Look($"a free ride in {kind}", 1f);
        WithRadioTip($"a free ride in {kind}", Radio.TutoRadio);
        WithActionTips($"a free ride in {kind}");
        _player.GetOut();
        Look($"on foot beside {kind}", 0.5f);
    }

    /// <summary>
    /// In a helicopter or an aircraft, each of its action buttons as a mission shows it, with each of its tips in turn,
    /// beside the dials and switches of the cockpit; in an aircraft the tips of its throttle, brakes and gear as well,
    /// which a lesson shows on the ground and coming in to land. The stick's tip comes only in the air, once the
    /// engine's has gone from that corner.
    /// </summary>
    private void WithActionTips(string moment)
    {
        var controls = Config.MyControl;
        if (Config.PlayerControl == Config.PlayerControlEnum.Helicopter)
        {
            foreach (
                var (action, tips) in new (HeliAction, SceneObject[])[]
                {
                    (HeliAction.Water, [controls.TutoFillWater, controls.TutoAboveFire, controls.TutoActionHeli]),
                    (HeliAction.Magnet, [controls.TutoActionHeli]),
                    (HeliAction.Rockets, [controls.TutoActionHeliFire]),
                    (HeliAction.Photo, [controls.TutoActionHeliFire]),
                }
            )
            {
                controls.SetActionHeliBT(action);
                // The rockets' button waits until a mission has them ready, and then shows.
                if (action == HeliAction.Rockets)
                    controls.goActionHeliFire.SetActive(true);
                foreach (var tip in tips)
                    Between(
                        $"{moment}, with the {action} button's tip \"{TipText(tip)}\"",
                        () => tip.SetActive(true),
                        () => tip.SetActive(false),
                        0.5f
                    );
            }
            // Over a fire, a bucket's first drop is asked for while the fire's own tip still shows.
            controls.SetActionHeliBT(HeliAction.Water);
            Between(
                $"{moment}, with the Water button's tips over a fire",
                () =>
                {
                    controls.TutoAboveFire.SetActive(true);
                    controls.TutoActionHeli.SetActive(true);
                },
                () =>
                {
                    controls.TutoAboveFire.SetActive(false);
                    controls.TutoActionHeli.SetActive(false);
                },
                0.5f
            );
            controls.SetActionHeliBT(HeliAction.None);
        }
        else if (Config.PlayerControl == Config.PlayerControlEnum.Airplane)
        {
            controls.SetActionAircraftBT(true);
            foreach (var tip in (SceneObject[])[controls.TutoAboveFireAircraft, controls.TutoDropWaterAircraft])
                Between(
                    $"{moment}, with the drop button's tip \"{TipText(tip)}\"",
                    () => tip.SetActive(true),
                    () => tip.SetActive(false),
                    0.5f
                );
            controls.SetActionAircraftBT(false);
            foreach (
                var tip in (SceneObject[])
                    [
                        controls.TutoGaz,
                        controls.TutoGazLand,
                        controls.TutoFillWaterAircraft,
                        controls.TutoBrake,
                        controls.TutoGears,
                    ]
            )
                Between(
                    $"{moment}, with the tip \"{TipText(tip)}\"",
                    () => tip.SetActive(true),
                    () => tip.SetActive(false),
                    0.5f
                );
        }
    }

    private static string TipText(SceneObject tip) => tip.GetInChildren<Label>(includeHidden: true)!.Text;

    /// <summary>
    /// A radio call taken in each kind of vehicle: its offer, the call's panel in the minimap's place, and getting out,
    /// which afloat gives the call up on the lost screen before the player is put ashore.
    /// </summary>
    private void TourCalls() => InEachKind(Call);

    private void Call(VehicleSpawnOne spawn, string kind)
    {
        _player.SkipTo(spawn).GetIn(spawn).AskForCall((_, _) => true);
        Look($"a call offered in {kind}", 3f);
        _player.AcceptCall();
        Look($"a call in {kind}", 1f);
        WithRadioTip($"a call in {kind}", Radio.TutoMissionBusy);
        _player
            .ReleaseKeys()
            .Until(() => Dialog.GetOutCar.IsActive, 20f, "the get-out button")
            .Press(Key.E)
            .Until(() => Config.Step == GamePhase.Lost || Config.IsOnFoot, 8f, "to be out");
        Look($"a call after getting out of {kind}", 1f);
        if (Config.Step == GamePhase.Lost)
            _player.Until(() => Canvases.FindButton("Continue") is { IsUsable: true }, 10f).Click("Continue");
        Config.MyMissionPolice.EndMission();
        _player.UntilInControl().Pass(1f);
    }

    /// <summary>
    /// A bail-out from a helicopter in free roam, and a fall from high over the first mission's sign, each falling and
    /// then under the paraglider, and back on the ground.
    /// </summary>
    private void TourFalls()
    {
        var ground = Config.MyAirplaneMaps.AllMissions[0].mySpawn.SpawnCharacter;
        var spawn = FreeSpawn<HelicopterSpawnOne>();
        // The helicopter of the free ride and of the call waits where it was left.
        var helicopter = Stage
            .All<HelicopterPhysics>()
            .MinBy(helicopter => helicopter.Owner.Position.DistanceTo(spawn.Owner.Position))!;
        _player.SkipTo(spawn).GetIn(helicopter).Hover().TakeOff(BailOutMetres);
        BailOut("a bail-out in free roam");
        _player.SkipTo(ground).Until(() => Jumper.Status == Character.StatusEnum.Ground, 5f, "to land");

        _player.SkipTo(new Place("over the first sign", ground.Position, ground.Euler.Y).Raised(FallMetres));
        FallAndGlide("a fall in free roam");
        _player.SkipTo(ground).Until(() => Jumper.Status == Character.StatusEnum.Ground, 5f, "to land").Pass(1f);
    }

    /// <summary>
    /// Goes through the fall of a mission that has one, as its player would after a retry, which starts with nothing
    /// in hand: a jump off its height, or a bail-out from its helicopter once it offers the way out, over its course if
    /// it must be flown first.
    /// </summary>
    private void TourFall(MissionOne mission, string name)
    {
        if (Script is not (BasejumpBuilding or BasejumpChekpoint or JumpTraining or EmergencyCopter))
            return;
        Retry(mission);
        switch (Script)
        {
            case BasejumpBuilding or BasejumpChekpoint:
                _player.Hold(Key.W).Until(() => Jumper.Status == Character.StatusEnum.Fall, 15f, "to jump off");
                FallAndGlide($"{name}'s jump");
                Between(
                    $"{name}'s jump, under the paraglider with its tip",
                    () => Config.MyControl.TutoBasejump.SetActive(true),
                    () => Config.MyControl.TutoBasejump.SetActive(false),
                    0.5f
                );
                break;
            case JumpTraining:
                _player.Hover().TakeOff();
                _player.Hold(Key.W).Hold(Key.Up).Until(() => Dialog.GetJumpOutCar.IsActive, 60f, "the way out");
                BailOut($"{name}'s bail-out");
                break;
            case EmergencyCopter copter:
                var flight = _player.Hover().TakeOff(BailOutMetres);
                while (copter.Rings.CurrentCheck is { } ring)
                    flight.To(ring.Owner.Position, () => ring.isTriggered);
                _player.Until(() => Dialog.GetJumpOutCar.IsActive, 10f, "the way out");
                BailOut($"{name}'s bail-out");
                break;
        }
    }

    private static MissionScript? Script => Config.MyAirplaneMaps.CurrentMissionContent?.GetInChildren<MissionScript>();

    /// <summary>Gives the mission up from the pause menu and plays it again from the lost screen, to its start of play.</summary>
    private void Retry(MissionOne mission)
    {
        _player.Press(Key.Escape).Click("Retry").Until(() => Config.Step == GamePhase.Lost, 30f, "the lost screen");
        _player.ReleaseKeys().Until(() => Canvases.FindButton("Retry") is { IsUsable: true }, 10f).Click("Retry");
        if (mission.isDontHaveVehicle)
        {
            // Without a vehicle to choose, the retry puts the player back at the mission's sign.
            _player.UntilInControl(30f);
            Begin(mission);
        }
        else
        {
            _player.Until(() => Config.Step == GamePhase.Selection, 10f, "the vehicle selection").Pass(1f).Click("Go");
            _player.Until(() => Config.Step == GamePhase.Loading, 25f, "the briefing").Pass(1f);
            _player.Click("Go").Until(() => Config.MissionStep == MissionPhase.Running, 5f, "the mission to begin");
        }
        _player.UntilInControl(60f);
    }

    /// <summary>Leaves the helicopter by its jump-out button, falls, and opens the paraglider.</summary>
    private void BailOut(string moment)
    {
        _player.ReleaseKeys().Until(() => Dialog.GetJumpOutCar.IsActive, 5f, "the jump-out button").Press(Key.E);
        FallAndGlide(moment);
    }

    /// <summary>Looks at a free fall once the paraglider's tip has come, and under the paraglider once it is open.</summary>
    private void FallAndGlide(string moment)
    {
        _player.ReleaseKeys().Until(() => Jumper.Status == Character.StatusEnum.Fall, 10f, "to fall");
        Look($"{moment}, falling", ParagliderTipSeconds);
        _player
            .Press(Key.Space)
            .Until(() => Jumper.Status == Character.StatusEnum.Paraglider, 1f, "the paraglider to open");
        Look($"{moment}, under the paraglider", 1f);
    }

    /// <summary>
    /// The lost and the win screen opened the moment after a hidden star has been found in a call, and the lost
    /// screen the moment after a free ride has been paid for, with a toast: each screen alone over the game.
    /// </summary>
    private void TourResultsAfterRewards()
    {
        foreach (
            var (outcome, end, leave) in new (string, Action, Action)[]
            {
                ("lost", GiveUp, Continue),
                ("win", Win, Leave),
            }
        )
        {
            _player.AskForCall((_, _) => true).AcceptCall();
            TakeHiddenStar();
            end();
            Look($"the {outcome} screen right after a hidden star", 1f);
            leave();
            Config.MyMissionPolice.EndMission();
            _player.UntilInControl(30f).Pass(1f);
        }
        Config.MyAirplaneMaps.FreeflightVehicleDistance = 2.5f;
        Dialog.AddFreeFlightCoins();
        Config.myToast.showToast("<color=orange>Reward advert</color> failed to show.");
        GiveUp();
        Look("the lost screen right after a ride's reward", 1f);
        Continue();
        _player.UntilInControl(30f).Pass(1f);

        static void GiveUp() => Config.myMissionManager.GiveUp();
        static void Win() => Config.myMissionManager.WinMission();
        void Continue() =>
            _player
                .Until(() => Canvases.FindButton("Continue") is { IsUsable: true }, 15f, "the lost screen's close")
                .Click("Continue");
        void Leave() => _player.LeaveWinScreen();
    }

    /// <summary>The tool bar with every tool carried, which stacks its slots past the loadout's in a second row.</summary>
    private void TourEveryTool()
    {
        foreach (var tool in Enum.GetValues<Config.WeaponEnum>().Skip(1))
            Config.MyGunsManager.CurrentEquipmentManager(tool, isAdded: true, isMakeCurrentWeapon: false);
        _player.Take(Config.WeaponEnum.Sledgehammer);
        Look("the tool bar with every tool", 1f);
    }

    /// <summary>Touches the nearest hidden star that is still to be found.</summary>
    private void TakeHiddenStar()
    {
        var star = Config
            .MyAirplaneMaps.HiddenStars!.allStars.Where(star => star.Available)
            .MinBy(star => star.Owner.Position.DistanceTo(_player.Position))!;
        _player.SkipTo(star.Owner).Until(() => !star.Available, 5f, "the star to be found");
    }

    private void TourResults(MissionOne mission)
    {
        Begin(mission);
        _player.UntilInControl(60f).Pass(1f);
        Config.MyAirplaneMaps.winGetStar = 2;
        Config.myMissionManager.WinMission();
        Look("the win screen", 4f);
        _player.Until(() => Canvases.FindButton("Continue") is not null, 30f, "the win screen's close");
        Look("the win screen's close", 1f);
        _player.LeaveWinScreen();
    }

    private void TourMission(MissionOne mission)
    {
        var name = $"mission {mission.Id / 10}.{mission.Id % 10}";
        Begin(mission, name);
        Look($"{name}'s start", 2.5f);
        _player.UntilInControl(60f);
        Look($"{name} in play", 2f);
        WithMap($"{name} in play");
        TourFall(mission, name);
        _player.Press(Key.Escape);
        Look($"{name}'s pause menu", 0.3f);
        _player.Click("Retry").Until(() => Config.Step == GamePhase.Lost, 30f, "the lost screen").ReleaseKeys();
        Look($"{name}'s lost screen", 1f);
        _player.Click("Quit Mission").UntilInControl(30f);
    }

    /// <summary>From the mission's spawn point to the start of play, looking at the vehicle selection and the briefing.</summary>
    private void Begin(MissionOne mission, string? name = null)
    {
        var spawn = mission.mySpawn;
        _player.SkipTo(spawn);
        if (mission.isDontHaveVehicle)
            _player.WalkUpTo(spawn.Owner.GetInChildren<InteractiveObject>(includeHidden: true)!);
        else
            _player.WalkUpTo(spawn);
        if (name is not null)
        {
            ShowNewPlayersTips();
            Look($"{name}'s sign", 0.5f);
            WithMap($"{name}'s sign");
        }
        _player.Press(Key.E);
        if (!mission.isDontHaveVehicle)
        {
            _player.Until(() => Config.Step == GamePhase.Selection, 10f, "the vehicle selection").Pass(2.5f);
            if (name is not null)
                Look($"{name}'s vehicle selection");
            _player.Click("Go");
        }
        _player.Until(() => Config.Step == GamePhase.Loading, 25f, "the briefing").Pass(1.5f);
        if (name is not null)
            Look($"{name}'s briefing");
        _player.Click("Go").Until(() => Config.MissionStep == MissionPhase.Running, 5f, "the mission to begin");
    }

    /// <summary>The tips that point a new player at the corner's buttons in the first days, beside a sign as well.</summary>
    private static void ShowNewPlayersTips()
    {
        var controls = Config.MyControl;
        foreach (var tip in (SceneObject[])[controls.TutoClickMain1, controls.TutoClickMain2, controls.TutoClickMain3])
            tip.SetActive(true);
    }

    /// <summary>A tip of the dispatch button, as a new player sees it when a call waits or when one is running.</summary>
    private void WithRadioTip(string moment, SceneObject tip) =>
        Between($"{moment}, with the radio's tip", () => tip.SetActive(true), () => tip.SetActive(false), 0.5f);

    /// <summary>The full map opened over whatever shows, as a player opens it to find the way.</summary>
    private void WithMap(string moment) =>
        Between($"{moment}, with the map", Dialog.OnClickMapBT, Dialog.OnClickMapBT, 0.8f);

    private void Between(string name, Action open, Action close, float seconds)
    {
        open();
        Look(name, seconds);
        close();
    }

    private void Look(string name, float seconds = 0f)
    {
        _player.Pass(seconds);
        look(name);
    }
}
