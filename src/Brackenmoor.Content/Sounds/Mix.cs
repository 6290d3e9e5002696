using Brackenmoor.Content.Effects;
using Brackenmoor.Content.Missions.Beyond;
using Brackenmoor.Content.Missions.Chapter6;
using Brackenmoor.Content.Missions.Kit;
using Brackenmoor.Content.Station;

namespace Brackenmoor.Content.Sounds;

/// <summary>What a sound is to the player, which decides how loud it is heard.</summary>
public enum SoundKind
{
    Voice,
    Radio,
    Siren,
    Engine,
    Hose,
    Effect,
    Alarm,
    Ambience,
    Rain,
    Sea,
    Music,
    Interface,
}

/// <summary>
/// The mix: how loud each kind of sound is heard, and the kind and the level of every clip in the game. A clip's level
/// is the loudest volume at which the game plays it: it carries it as <see cref="SoundClip.Level"/>, and whatever
/// plays it only scales it down, for the throttle, the strength of a fire or the distance. Loudness is integrated
/// and weighted for the ear, in LUFS, of the clip at its level, heard from within the distance at which it is at full
/// volume. The radio and the voices carry the game; sirens, engines and the hose come next; the world's ambience lies
/// under them, and the interface is heard softly.
/// </summary>
public static class Mix
{
    /// <summary>The levels of the groups below that are not simply full.</summary>
    public const float MusicVolume = 0.45f;
    public const float SeaVolume = 0.5f;
    public const float TypingVolume = 0.4f;
    public const float CueVolume = 0.8f;
    public const float SirenVolume = 0.33f;
    public const float EngineVolume = 0.55f;
    public const float AircraftVolume = 0.8f;
    public const float StormRainVolume = 1f;

    /// <summary>The sky's rain is light: it plays at this share of the level of rain, which a storm's own rain has.</summary>
    public const float LightRainShare = 0.6f;

    /// <summary>The hose is heard from its nozzle, near the player, and dies away as a fire does.</summary>
    public const float HoseRange = 45f;
    public const float HoseFullVolumeRange = 4f;

    /// <summary>The band of loudness of each kind, quietest and loudest.</summary>
    public static readonly IReadOnlyDictionary<SoundKind, (float Low, float High)> Bands = new Dictionary<
        SoundKind,
        (float, float)
    >
    {
        [SoundKind.Voice] = (-24f, -16f),
        [SoundKind.Radio] = (-21f, -15f),
        [SoundKind.Siren] = (-26f, -20f),
        [SoundKind.Engine] = (-27f, -20f),
        [SoundKind.Hose] = (-29f, -23f),
        [SoundKind.Effect] = (-34f, -14f),
        [SoundKind.Alarm] = (-30f, -20f),
        [SoundKind.Ambience] = (-34f, -24f),
        [SoundKind.Rain] = (-34f, -27f),
        [SoundKind.Sea] = (-36f, -27f),
        [SoundKind.Music] = (-32f, -26f),
        [SoundKind.Interface] = (-36f, -19f),
    };

    public static readonly IReadOnlyList<Group> Groups =
    [
        new(SoundKind.Voice, 1f, [.. CombatSounds.Screams, .. CombatSounds.Cries, .. BodySounds.Groans]),
        new(
            SoundKind.Radio,
            1f,
            [
                .. RadioSounds.Dispatcher,
                .. RadioSounds.Acknowledgements,
                .. RadioSounds.TakeOffRequests,
                .. RadioSounds.LandingRequests,
                .. RadioSounds.TakeOffClearances,
                .. RadioSounds.LandingClearances,
                .. RadioSounds.Chatter,
            ]
        ),
        new(SoundKind.Siren, SirenVolume, RoadSounds.Sirens),
        new(
            SoundKind.Engine,
            EngineVolume,
            [RoadSounds.Diesel, RoadSounds.Petrol, RoadSounds.Racing, RoadSounds.Outboard, RoadSounds.Inboard]
        ),
        new(
            SoundKind.Engine,
            AircraftVolume,
            [
                .. FlightSounds.Engines.SelectMany(voice => new[] { voice.Start, voice.Running }).Distinct(),
                RotorSounds.Thump,
                RotorSounds.Chop,
                RotorSounds.Buzz,
                RotorSounds.Rumble,
                RotorSounds.Start,
                RotorSounds.Stop,
            ]
        ),
        new(SoundKind.Hose, 1f, [RescueSounds.Jet, RescueSounds.Pour]),
        new(
            SoundKind.Effect,
            1f,
            [
                .. CombatSounds.RifleShots,
                .. CombatSounds.PistolShots,
                CombatSounds.Reload,
                CombatSounds.DryClick,
                CombatSounds.Sling,
                CombatSounds.Ready,
                CombatSounds.Burst,
                .. BodySounds.Steps,
                .. BodySounds.Jumps,
                .. BodySounds.Landings,
                .. BodySounds.Thuds,
                .. BodySounds.Burns,
                BodySounds.CanopyOpening,
                BodySounds.CanopyClosing,
                .. RescueSounds.Swings,
                .. RescueSounds.Knocks,
                .. RescueSounds.Splinters,
                .. RescueSounds.Crumbles,
                .. RescueSounds.Digs,
                .. RescueSounds.Snips,
                .. RescueSounds.Shatters,
                .. RescueSounds.Crashes,
                RescueSounds.Quench,
                RescueSounds.Slosh,
                RescueSounds.Rummage,
                RescueSounds.MagnetClunk,
                RescueSounds.Motor,
                RoadSounds.Wading,
                RoadSounds.DoorOpen,
                RoadSounds.DoorShut,
                RoadSounds.Wreck,
                FlightSounds.Gear,
                FlightSounds.Rumble,
                FlightSounds.Braking,
                FlightSounds.TouchDown,
                RotorSounds.Scrape,
                SharedSounds.Splash,
                SharedSounds.Hit,
                SharedSounds.HitWood,
                Storm.Thunder,
                SpeedTrap.Scrape,
                .. PracticeRange.Clangs,
            ]
        ),
        new(SoundKind.Effect, 0.4f, [RescueSounds.Hiss, RoadSounds.TyreSqueal]),
        new(SoundKind.Alarm, 1f, [RescueSounds.Alarm, ConvoyIntercept.Alert, PracticeRange.Buzzer]),
        new(SoundKind.Alarm, 0.3f, [RescueSounds.CrossingBell]),
        new(SoundKind.Ambience, 1f, [RescueSounds.Fire, SharedSounds.Wind]),
        new(SoundKind.Rain, StormRainVolume, [SharedSounds.Rain]),
        new(SoundKind.Sea, SeaVolume, [SharedSounds.Sea]),
        new(SoundKind.Music, MusicVolume, [Music.Theme]),
        new(
            SoundKind.Interface,
            CueVolume,
            [
                SharedSounds.Ok,
                SharedSounds.Ko,
                SharedSounds.Link,
                SharedSounds.Coin,
                SharedSounds.SwitchOn,
                SharedSounds.SwitchOff,
                SharedSounds.SlowMotion,
                SharedSounds.Fanfare,
                SharedSounds.Stamp,
                SharedSounds.Click,
                RadioSounds.Beep,
                RadioSounds.Squelch,
                RadioSounds.Page,
                FlightSounds.Buckle,
                FlightSounds.Chime,
                AircraftKit.Ping,
                AerialCamera.Motor,
                AerialCamera.MotorStop,
                AerialCamera.Lens,
                AerialCamera.Shutter,
            ]
        ),
        new(SoundKind.Interface, 0.5f, [SharedSounds.Whoosh]),
        new(SoundKind.Interface, TypingVolume, [SharedSounds.Typing]),
    ];

    /// <summary>Gives every clip its level. Every host does this as it registers the content, before a clip is heard.</summary>
    public static void SetLevels()
    {
        foreach (var group in Groups)
        {
            foreach (var clip in group.Clips)
                clip.Level = group.Volume;
        }
    }

    /// <summary>Clips of one kind, played at one volume at the loudest.</summary>
    public sealed record Group(SoundKind Kind, float Volume, IReadOnlyList<SoundClip> Clips);
}
