/*
 * Plays a random dirt sound when the animator's FootstepCurve changes sign between frames,
 * provided the model is moving and the last step is long enough ago.
 */
namespace Brackenmoor.Game.Player.OnFoot;

/// <summary>Sounds a step each time the walking clip says that a foot has come down.</summary>
public sealed class FootStepController : Component
{
    private const float LeastSpeed = 0.1f;
    private const float LeastGapSeconds = 0.25f;

    private Character _character = null!;
    private float _previousCurve;
    private float _pauseTime;

    public required SoundClip[] dirtSounds { get; init; }
    public required SoundSource legs { get; init; }

    protected override void OnCreated() => _character = Owner.GetInParent<Character>()!;

    protected override void OnFrame()
    {
        _pauseTime -= Clock.Delta;
        var animator = _character.animator;
        if (!animator.IsLive)
            return;
        var curve = animator.GetFloat("FootstepCurve");
        if (curve * _previousCurve < 0f && _pauseTime <= 0f && animator.Velocity.Length() > LeastSpeed)
        {
            legs.PlayAnyOnce(dirtSounds);
            _pauseTime = LeastGapSeconds;
        }
        // Stored even when the sound was held back, so a step that came too soon is dropped rather
        // than played late.
        _previousCurve = curve;
    }
}
