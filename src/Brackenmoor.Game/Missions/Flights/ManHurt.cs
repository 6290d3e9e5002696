namespace Brackenmoor.Game.Missions.Flights;

/// <summary>An injured man lying at an accident. The player's vehicle that touches him kills him, and he sinks from sight.</summary>
public sealed class ManHurt : Component
{
    private const float SinkingSpeed = 0.7f;
    private const float SinkingDepth = 0.8f;

    public event Action? SetEvent;

    public required Animator Animator { get; init; }
    public SoundSource? Sound { get; init; }

    public bool isDead { get; private set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Layer != Layers.PlayerVehicle || isDead)
            return;
        isDead = true;
        Animator.Play("death");
        Sound?.Play();
        Run(DeathPosition());
        SetEvent?.Invoke();
    }

    private IEnumerator<Wait> DeathPosition()
    {
        for (var sunk = 0f; sunk < SinkingDepth; sunk += SinkingSpeed * Clock.Delta)
        {
            Owner.Position += Vectors.Down * SinkingSpeed * Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
