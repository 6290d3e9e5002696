/*
 * Reads the controls of the vehicle in use each frame and eases the animator's Steering value
 * towards them.
 */
namespace Brackenmoor.Game.Player.Model;

/// <summary>Moves the seated figure's hands with the controls of its vehicle.</summary>
public sealed class CharacterSteer : AvatarPart
{
    public float speedSteerLerp { get; init; } = 0.1f;

    protected override void OnFrame()
    {
        var control = Config.MyControl;
        float? steering = Config.PlayerControl switch
        {
            Config.PlayerControlEnum.Car when control.MyCar is { } car => car.currentSteer,
            Config.PlayerControlEnum.Airplane when control.MyAircraft is { } plane => Halved(plane.Roll + plane.Pitch),
            Config.PlayerControlEnum.Helicopter when control.MyHeli is { } heli => Halved(
                heli.forceRight + heli.forceForward
            ),
            Config.PlayerControlEnum.Boat when control.MyBoat is { MoveHandWheel: true } boat => Halved(boat.steer),
            _ => null,
        };
        // With no matching vehicle the value is null, and Steering keeps its last setting.
        if (steering is { } value)
            animator.SetFloat("Steering", value, speedSteerLerp, Clock.Delta);
    }

    /// <summary>
    /// Two inputs can add up beyond 1: 0.8 + 0.6 is clamped to 1 and gives 0.5.
    /// </summary>
    private static float Halved(float input) => Maths.Clamp(input, -1f, 1f) / 2f;
}
