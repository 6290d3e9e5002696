/*
 * Runs the wheel spray and the water sound of the player's car. FollowSurface is called each frame
 * while that car is not wrecked: it compares GroundType with onSurface, lets EnterSurface start or
 * stop the effects on a change, and in water fits them to Speed01. StopAll also ends them, through
 * StopWaterEffect.
 */
namespace Brackenmoor.Game.Vehicles.Cars;

// The spray and the sound of driving through shallow water.
public sealed partial class CarPhysics
{
    private const float SprayFromSpeed01 = 0.05f;
    private const float LeastSprayRate = 15f;
    private const float MostSprayRate = 20f;
    private const float SprayTiltDegrees = 35f;
    private const float WaterFadeSeconds = 0.5f;

    public IReadOnlyList<Emitter> waterWheels { get; init; } = [];
    public required SoundSource myAudioWater { get; init; }
    public Config.GroundEnum onSurface { get; private set; }

    public void StopWaterEffect()
    {
        SetSpraying(false);
        if (myAudioWater.IsPlaying)
            Run(Utils.AudioFadeOut(myAudioWater, WaterFadeSeconds, Pause: false));
    }

    private void FollowSurface()
    {
        if (GroundType != onSurface)
            EnterSurface();
        if (onSurface != Config.GroundEnum.Water)
            return;

        myAudioWater.Volume = Speed01;
        myAudioWater.Pitch = 0.8f + 0.7f * Speed01;
        for (var i = 0; i < waterWheels.Count; i++)
        {
            // Below 0.05 nothing sprays; from there to 0.75 the rate is held at 15, and at 1 it
            // reaches 20.
            waterWheels[i].Rate = Speed01 < SprayFromSpeed01 ? 0f : MathF.Max(MostSprayRate * Speed01, LeastSprayRate);
            waterWheels[i].Owner.LocalEuler = new(-SprayTiltDegrees * Speed01, 0f, 0f);
        }
    }

    private void EnterSurface()
    {
        onSurface = GroundType;
        if (onSurface != Config.GroundEnum.Water)
        {
            StopWaterEffect();
            return;
        }
        SetSpraying(true);
        // Starts silent; FollowSurface sets the volume from the speed in the same frame.
        myAudioWater.Volume = 0f;
        myAudioWater.Play();
    }

    private void SetSpraying(bool yes)
    {
        foreach (var spray in waterWheels)
            spray.IsEmitting = yes;
    }
}
