namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>A level crossing. Now and then, as the player comes near, it closes for a while.</summary>
public sealed class PassageNiveau : Component
{
    private const float ClosedSeconds = 16f;
    private const float SwingsPerSecond = 0.15f;

    public required IReadOnlyList<SceneObject> LightFlares { get; init; }
    public required List<SceneObject> Barrieres { get; init; }
    public required SoundSource audioBarriere { get; init; }

    public void EventComing()
    {
        TrainApproching(true);
        CancelCalls();
        After(ClosedSeconds, EventOutcoming);
    }

    public void EventOutcoming() => TrainApproching(false);

    public void TrainApproching(bool yes)
    {
        if (yes)
            audioBarriere.Play();
        else
            audioBarriere.Stop();
        LightFlares.SetActive(yes);
        StopRoutines();
        var angle = yes ? BarrierArms.Down : BarrierArms.Up;
        if (Owner.IsActive)
            Run(BarrierArms.Swing(Barrieres, angle, SwingsPerSecond));
        else
            EndAnimation(angle);
    }

    public void EndAnimation(float angleTo) => BarrierArms.Set(Barrieres, angleTo);

    // It always appears open: hiding it cancels the call that would have raised the arms.
    protected override void OnEnabled()
    {
        EndAnimation(BarrierArms.Up);
        LightFlares.SetActive(false);
        if (Utils.nbRandom(3) == 0)
            After(2f + Utils.nbRandom(3), EventComing);
    }

    protected override void OnDisabled() => CancelCalls();
}
