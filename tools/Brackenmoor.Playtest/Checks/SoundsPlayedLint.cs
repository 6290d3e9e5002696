using Brackenmoor.Content.Sounds;

namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// Every clip as the game plays it: a vehicle of each kind at full throttle, with the truck's siren and the tower's
/// radio; a call to a fire that is fought with the hose; and a mission whose orders come over the radio. Every
/// playing source is read each frame, and none may play its clip above the clip's level in the mix.
/// </summary>
public sealed class SoundsPlayedLint : Lint
{
    // Levels are worked out in floats, from the mix's own figures.
    private const float Rounding = 1e-4f;

    private readonly Pilot _player = new();
    private readonly Dictionary<SoundClip, float> _levels = [];
    private readonly Dictionary<SoundClip, string> _names = [];
    private readonly Dictionary<(SoundClip Clip, string Source), (float Level, string Moment)> _over = [];
    private string _moment = "";

    public override IEnumerable<string> Faults()
    {
        foreach (var group in Mix.Groups)
        {
            foreach (var clip in group.Clips)
                _levels.TryAdd(clip, group.Volume);
        }
        foreach (var (name, clip) in SoundsLint.EveryClip())
            _names[clip] = name;

        Session.Stepped += Listen;
        try
        {
            InVehicles();
            AtACallToAFire();
            InAMission();
        }
        finally
        {
            Session.Stepped -= Listen;
            LayoutTour.ReturnToWorld();
        }
        return
        [
            .. _over
                .Select(fault =>
                    $"{NameOf(fault.Key.Clip)} plays at {fault.Value.Level:0.00} on {fault.Key.Source} "
                    + $"{fault.Value.Moment}, "
                    + (
                        _levels.TryGetValue(fault.Key.Clip, out var level)
                            ? $"over its level of {level:0.00} in the mix"
                            : "and the mix gives it no level"
                    )
                )
                .Order(StringComparer.Ordinal),
        ];
    }

    private string NameOf(SoundClip clip) => _names.GetValueOrDefault(clip, $"A clip of {clip.Length:0.00} s");

    /// <summary>Reads what every playing source plays at, and keeps the loudest playing of each clip over its level.</summary>
    private void Listen()
    {
        foreach (var source in SoundSource.Busy)
        {
            foreach (var (clip, level) in source.Playing)
            {
                if (_levels.TryGetValue(clip, out var most) && level <= most + Rounding)
                    continue;
                var key = (clip, source.Owner.ToString());
                if (!_over.TryGetValue(key, out var loudest) || level > loudest.Level)
                    _over[key] = (level, loudest.Moment ?? _moment);
            }
        }
    }

    private void Fresh(int missionsWon)
    {
        Session.StartAfresh();
        PreparedSave.Write(missionsWon);
        _player.StartInWorld();
    }

    private void InVehicles()
    {
        Fresh(missionsWon: 0);

        _moment = "in the truck with its siren";
        _player.SkipTo(Berths.StationBay.Offset(7f, 9f, turn: 200f)).GetIn(_player.NearestSpawn<CarSpawnOne>());
        var truck = Config.MyControl.MyCar!;
        _player.Press(Key.V).Drive().To(Places.Hospital, () => truck.Speed > 18f);
        _player.GetOut();

        _moment = "in a car";
        _player.SkipTo(Places.PowerPlant).WalkUpTo(_player.NearestSpawn<CarSpawnOne>()).Press(Key.E).Pass(0.5f);
        _player.Press(Key.D).Pass(0.6f).Press(Key.Enter).UntilSeated();
        var car = Config.MyControl.MyCar!;
        _player.Drive().To(Places.AirportTerminal, () => car.Speed > 18f);
        _player.GetOut();

        _moment = "in a boat";
        _player.SkipTo(Berths.BeachJetty.Head.Offset(0f, -14f)).GetIn(_player.NearestSpawn<BoatSpawnOne>());
        var boat = Config.MyControl.MyVehicle!;
        _player.Sail().To(Berths.BeachJetty.Vehicle.Offset(0f, 130f), () => boat.Speed01 > 0.8f);
        _player.GetOut().Pass(1f);

        _moment = "in a helicopter";
        _player.SkipTo(Berths.AirportHelipad.Offset(-12f, 12f, turn: 135f));
        var pad = _player.NearestSpawn<HelicopterSpawnOne>();
        _player.GetIn(pad).Hover().TakeOff(8f);
        _player.Hover().Land(pad.Owner.Position);
        _player.GetOut();

        _moment = "in an aircraft, with the tower's radio";
        _player.SkipTo(Runways.BigCity.LineUp.Offset(-18f, 12f, turn: 120f));
        _player.GetIn(_player.NearestSpawn<AirplaneSpawnOne>()).UntilShown("Hold for").Press(Key.B).Press(Key.O);
        _player.Press(Key.N).Fly().TakeOff();
    }

    /// <summary>The call of the fire round the corner from the first lot, fought from the scene's own hydrant.</summary>
    private void AtACallToAFire()
    {
        Fresh(missionsWon: 1);
        _moment = "at a call to a fire";
        var dispatch = Config.MyMissionPolice;
        _player.SkipTo(Places.Lots[0].Offset(75f, 18f, turn: -90f)).UntilShown("Dispatch has a call for you", 25f);
        _player
            .AskForCall(
                (call, spot) =>
                    call.SousType == Config.PoliceMissionStopGangster.Fire
                    && spot.Position.DistanceTo(Places.Lots[0]) < 1f
            )
            .AcceptCall();
        var scene = dispatch.myStopGangsterMission.MyPrefab;
        _player.WalkTo(scene.Beacon.Position, within: 6f).UntilShown("Extinguish The Fire");
        _player.Take(Config.WeaponEnum.WaterGun).PutOut(scene.MyFireAreas);
        _player.ReleaseKeys().Until(() => dispatch.CurrentMission is null, 10f, "the call's end");
    }

    /// <summary>The campaign's first mission, from its sign through its briefing, and the drive off with its orders.</summary>
    private void InAMission()
    {
        Fresh(missionsWon: 0);
        _moment = "in mission 1.1";
        var spawn = Config.MyAirplaneMaps.AllMissions[0].mySpawn;
        _player.SkipTo(spawn).WalkUpTo(spawn).Press(Key.E);
        _player.Until(() => Config.Step == GamePhase.Selection, 10f, "the vehicle selection").Pass(1f).Click("Go");
        _player.Until(() => Config.Step == GamePhase.Loading, 25f, "the briefing").Pass(1f).Click("Go");
        _player.UntilInControl(60f).Hold(Key.W, 6f).Pass(4f);
    }
}
