// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Briefing;

public sealed class LoadingMissionGui : Component
{
    public void showLoadingMission(bool yes) { }

    public void onClickAbort() { }
}
