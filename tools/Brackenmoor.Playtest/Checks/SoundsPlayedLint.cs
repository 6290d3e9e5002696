using Brackenmoor.Content.Sounds;

namespace Brackenmoor.Playtest.Checks;

/// <summary>
/// Every clip as the game plays it: a vehicle of each kind at full throttle, with the truck's siren and the tower's
/// radio; a call to a fire that is fought with the hose; and the first flight's mission, which asks the tower for its
/// take-off. Every playing source is read each frame, and none may play its clip above the clip's level in the mix.
/// </summary>
public sealed class SoundsPlayedLint : Lint
{
    // Levels are worked out in floats, from the mix's own figures.
    private const float Rounding = 1e-4f;

    private const string InTheTruck = "in the truck with its siren";
    private const string InACar = "in a car";
    private const string InABoat = "in a boat";
    private const string InAHelicopter = "in a helicopter";
    private const string InAnAircraft = "in an aircraft, with the tower's radio";
    private const string AtACall = "at a call to a fire";
    private const string InAMission = "in mission 8.1, with the tower's radio";

    /// <summary>What each moment must be heard playing, so that a tour that goes wrong and plays nothing cannot pass.</summary>
    private static readonly (string Moment, string What, SoundClip[] Clips)[] Expected =
    [
        (InTheTruck, "its engine", [RoadSounds.Diesel]),
        (InTheTruck, "its siren", RoadSounds.Sirens),
        (InACar, "its engine", [RoadSounds.Petrol, RoadSounds.Racing, RoadSounds.Diesel]),
        (InABoat, "its motor", [RoadSounds.Outboard, RoadSounds.Inboard]),
        (InAHelicopter, "its rotor", [RotorSounds.Thump, RotorSounds.Chop, RotorSounds.Buzz, RotorSounds.Rumble]),
        (InAnAircraft, "its engine", [.. FlightSounds.Engines.Select(voice => voice.Running)]),
        (InAnAircraft, "the tower", [.. RadioSounds.TakeOffRequests, .. RadioSounds.TakeOffClearances]),
        (AtACall, "the dispatcher", RadioSounds.Dispatcher),
        (AtACall, "the fire", [RescueSounds.Fire]),
        (AtACall, "the hose", [RescueSounds.Jet]),
        (InAMission, "the tower", [.. RadioSounds.TakeOffRequests, .. RadioSounds.TakeOffClearances]),
    ];

    private readonly Pilot _player = new();
    private readonly HashSet<(string Moment, SoundClip Clip)> _heard = [];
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
            InTheFirstFlight();
        }
        finally
        {
            Session.Stepped -= Listen;
            LayoutTour.ReturnToWorld();
        }
        return
        [
            .. Expected
                .Where(expected => !expected.Clips.Any(clip => _heard.Contains((expected.Moment, clip))))
                .Select(expected => $"Nothing was heard of {expected.What} {expected.Moment}"),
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
                if (level > 0f)
                    _heard.Add((_moment, clip));
                if (_levels.TryGetValue(clip, out var most) && level <= most + Rounding)
                    continue;
                var key = (clip, source.Owner.ToString());
                _over[key] = _over.TryGetValue(key, out var seen)
                    ? (MathF.Max(level, seen.Level), seen.Moment)
                    : (level, _moment);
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

        _moment = InTheTruck;
        _player.SkipTo(Berths.StationBay.Offset(7f, 9f, turn: 200f)).GetIn(_player.NearestSpawn<CarSpawnOne>());
        var truck = Config.MyControl.MyCar!;
        _player.Press(Key.V).Drive().To(Places.Hospital, () => truck.Speed > 18f);
        _player.GetOut();

        _moment = InACar;
        _player.SkipTo(Places.PowerPlant).WalkUpTo(_player.NearestSpawn<CarSpawnOne>()).Press(Key.E).Pass(0.5f);
        _player.Press(Key.D).Pass(0.6f).Press(Key.Enter).UntilSeated();
        var car = Config.MyControl.MyCar!;
        _player.Drive().To(Places.AirportTerminal, () => car.Speed > 18f);
        _player.GetOut();

        _moment = InABoat;
        _player.SkipTo(Berths.BeachJetty.Head.Offset(0f, -14f)).GetIn(_player.NearestSpawn<BoatSpawnOne>());
        var boat = Config.MyControl.MyVehicle!;
        _player.Sail().To(Berths.BeachJetty.Vehicle.Offset(0f, 130f), () => boat.Speed01 > 0.8f);
        _player.GetOut().Pass(1f);

        _moment = InAHelicopter;
        _player.SkipTo(Berths.AirportHelipad.Offset(-12f, 12f, turn: 135f));
        var pad = _player.NearestSpawn<HelicopterSpawnOne>();
        _player.GetIn(pad).Hover().TakeOff(8f);
        _player.Hover().Land(pad.Owner.Position);
        _player.GetOut();

        _moment = InAnAircraft;
        _player.SkipTo(Runways.BigCity.LineUp.Offset(-18f, 12f, turn: 120f));
        _player.GetIn(_player.NearestSpawn<AirplaneSpawnOne>()).UntilShown("Hold for").Press(Key.B).Press(Key.O);
        _player.Press(Key.N).Fly().TakeOff();
    }

    /// <summary>The call of the fire round the corner from the first lot, fought from the scene's own hydrant.</summary>
    private void AtACallToAFire()
    {
        Fresh(missionsWon: 1);
        _moment = AtACall;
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

    /// <summary>The first flight from the airport, which asks the tower for its take-off as a pilot does.</summary>
    private void InTheFirstFlight()
    {
        var flight = new FirstFlightScenario();
        Fresh(Roster.MissionsBefore(flight.Id));
        _moment = InAMission;
        _player.SkipTo(Runways.BigCity.Threshold.Offset(-30f, 10f, turn: -60f));
        flight.Begin(_player);
        var lesson = Config.MyAirplaneMaps.CurrentMissionContent!.GetInChildren<Tutorial>()!;
        _player.UntilInControl().Until(() => lesson.Step == 2, 15f, "the hint to start the engine").ReadyForTakeOff();
        _player.Fly().StartEngine();
        _player.Until(() => lesson.Step == 3, 5f, "the hint to take off").Press(Key.N).Fly().TakeOff();
    }
}
