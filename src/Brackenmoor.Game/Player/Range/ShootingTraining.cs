// TODO: awaiting its owner.
namespace Brackenmoor.Game.Player.Range;

/// <summary>The practice range.</summary>
public sealed class ShootingTraining : Component
{
    public void StartSession() { }

    public void KillSession(bool isFinished) { }
}
