namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>A mesh that blinks for as long as this is enabled.</summary>
public sealed class ClignoteMeshEnabled : MeshBlinker
{
    public float TimeOn { get; init; } = 0.8f;
    public float TimeOff { get; init; } = 0.4f;

    protected override float ShownSeconds => TimeOn;
    protected override float HiddenSeconds => TimeOff;

    protected override void OnEnabled() => Show();

    protected override void OnDisabled() => CancelCalls();
}
