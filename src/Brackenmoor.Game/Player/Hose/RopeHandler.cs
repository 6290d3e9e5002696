// TODO: awaiting its owner.
namespace Brackenmoor.Game.Player.Hose;

public sealed class RopeHandler : Component
{
    public static RopeHandler? Instance { get; set; }
    public bool isUsingCustomHose { get; set; }

    public void ActivateManager(bool wantActive, float wantedYPosGap, bool affectRenderer, bool wantResetPoints) { }
}
