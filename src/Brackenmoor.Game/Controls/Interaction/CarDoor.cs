namespace Brackenmoor.Game.Controls.Interaction;

/// <summary>The sounds of a car door, played by the events of its animation.</summary>
public sealed class CarDoor : Component
{
    public required SoundClip doorOpenSound { get; init; }
    public required SoundClip doorCloseSound { get; init; }
    public SoundSource source => field ??= Owner.Get<SoundSource>()!;

    public void PlayOpenDoorSound() => source.PlayOnce(doorOpenSound);

    public void PlayCloseDoorSound() => source.PlayOnce(doorCloseSound);
}
