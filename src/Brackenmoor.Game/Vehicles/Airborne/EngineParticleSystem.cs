namespace Brackenmoor.Game.Vehicles.Airborne;

/// <summary>One exhaust's smoke, with the fade that is running on it.</summary>
public sealed class EngineParticleSystem(Emitter smoke)
{
    private Routine? _fade;

    public Emitter particleSmoke => smoke;

    public void FadeIn(Component runner, float seconds, float rate)
    {
        _fade?.Stop();
        smoke.IsEmitting = true;
        _fade = runner.Run(Utils.ParticleFadeIn(smoke, seconds, rate));
    }

    public void FadeOut(Component runner, float seconds, float rate)
    {
        _fade?.Stop();
        _fade = runner.Run(Utils.ParticleFadeOut(smoke, seconds, rate));
    }

    /// <summary>Takes a rate at once; 0 switches the smoke off.</summary>
    public void Set(float rate)
    {
        _fade?.Stop();
        (smoke.Rate, smoke.IsEmitting) = (rate, rate > 0f);
        smoke.SetPlaying(rate > 0f);
    }
}
