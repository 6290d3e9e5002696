/*
 * Counts the pushing colliders in the trigger, raising the arm for the first and lowering it after
 * the last. Each order replaces the swing in progress and starts from the arm's present angle, so
 * a reversal does not jump.
 */
namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>A barrier that lifts for whoever drives or walks into its trigger.</summary>
public sealed class PassageBarrier : Component
{
    private const float SwingsPerSecond = 1.2f;

    public required SceneObject Barriere { get; init; }
    public required SceneObject LightFlare { get; init; }

    /// <summary>How many colliders are in the trigger.</summary>
    public int nbEndTrigger { get; private set; }

    public void OpenBarrier()
    {
        Owner.Require<SoundSource>().Play();
        Move(isOpen: true);
    }

    public void CloseBarrier() => Move(isOpen: false);

    protected override void OnTriggerEntered(Collider other)
    {
        if (Layers.Pushes(other.Owner.Layer) && nbEndTrigger++ == 0)
            OpenBarrier();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (!Layers.Pushes(other.Owner.Layer))
            return;
        // Disabling zeroes the count, so a later exit must not take it below 0, where the next
        // entry would not open the barrier.
        nbEndTrigger = Math.Max(0, nbEndTrigger - 1);
        if (nbEndTrigger == 0)
            CloseBarrier();
    }

    protected override void OnDisabled()
    {
        // Comes before the arm is set down, or a running swing could move it again.
        StopRoutines();
        LightFlare.SetActive(false);
        BarrierArms.Set([Barriere], BarrierArms.Down);
        nbEndTrigger = 0;
    }

    private void Move(bool isOpen)
    {
        LightFlare.SetActive(isOpen);
        StopRoutines();
        Run(BarrierArms.Swing([Barriere], isOpen ? BarrierArms.Up : BarrierArms.Down, SwingsPerSecond));
    }
}
