namespace Brackenmoor.Game.World.Effects.Audible;

/// <summary>Plays two sounds one after the other, with no gap between them.</summary>
public sealed class PlaySoundsSliced : Component
{
    private const float OverlapSeconds = 0.1f;

    public required SoundSource audio1 { get; init; }
    public required SoundSource audio2 { get; init; }

    protected override void OnStarted()
    {
        audio1.Play();
        audio2.PlayAfter(MathF.Max(0f, (audio1.Clip?.Length ?? 0f) - OverlapSeconds));
    }
}
