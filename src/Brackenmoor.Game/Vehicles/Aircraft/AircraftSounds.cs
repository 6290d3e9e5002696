namespace Brackenmoor.Game.Vehicles.Aircraft;

/// <summary>The sounds of one aircraft, and how each follows what the aircraft does. Every level is from 0 to 1.</summary>
public sealed class AircraftSounds
{
    private const float GearReversalSeconds = 0.5f;

    public required SoundSource AudioStartProp { get; init; }
    public required SoundSource AudioLoopProp { get; init; }
    public required SoundSource myAudioWind { get; init; }
    public required SoundSource myAudioGear { get; init; }
    public required SoundSource myAudioWater { get; init; }
    public required SoundSource myAudioWheel { get; init; }
    public required SoundSource myAudioBrake { get; init; }

    /// <summary>The thump of a touch-down.</summary>
    public required SoundSource myAudioGrounding { get; init; }

    public void SetPower(float level) => Set(AudioLoopProp, level, volume: (0.6f, 1f), pitch: (0.8f, 1.2f));

    public void SetWind(float stick) => Set(myAudioWind, stick, volume: (0.5f, 1f), pitch: (1f, 1.4f));

    public void SetWheels(float level) => Set(myAudioWheel, level, volume: (0f, 0.8f), pitch: (0.7f, 1f));

    public void SetWater(float level) => Set(myAudioWater, level, volume: (0f, 1f), pitch: (0.8f, 1.5f));

    /// <summary>Plays the gear's whine; reversed half way, only as much of it as the way back takes.</summary>
    public void PlayGear()
    {
        var skipped = myAudioGear.IsPlaying ? myAudioGear.Clip!.Length - (myAudioGear.Time + GearReversalSeconds) : 0f;
        myAudioGear.Play();
        myAudioGear.Time = Utils.ZeroSup(skipped);
    }

    /// <summary>Silences all but the engine, which runs down by itself.</summary>
    public void PauseAll()
    {
        SoundSource[] sources =
        [
            AudioStartProp,
            myAudioWind,
            myAudioGear,
            myAudioWater,
            myAudioWheel,
            myAudioBrake,
            myAudioGrounding,
        ];
        foreach (var source in sources)
            source.Pause();
    }

    private static void Set(
        SoundSource source,
        float level,
        (float Low, float High) volume,
        (float Low, float High) pitch
    ) =>
        (source.Volume, source.Pitch) = (
            Maths.Lerp(volume.Low, volume.High, level),
            Maths.Lerp(pitch.Low, pitch.High, level)
        );
}
