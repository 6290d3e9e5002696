// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Briefing;

public sealed class PauseGui : Component
{
    public void OnClickQualityUp(int qnum)
    {
        Config.Quality = qnum - 1;
        Config.MyQuality.SetQuality(qnum / 2f);
    }

    public void UpdateQualitySlider() { }
}
