namespace Brackenmoor.Game.World.Effects.Zones;

/// <summary>The sparks and screech of metal that scrapes along something.</summary>
public sealed class SparksEffect : Component
{
    public void ActiveSparks()
    {
        Owner.Require<Emitter>().IsEmitting = true;
        Owner.Get<SoundSource>()?.Play();
    }

    public void DesactiveSparks()
    {
        Owner.Require<Emitter>().IsEmitting = false;
        Owner.Get<SoundSource>()?.Stop();
    }
}
