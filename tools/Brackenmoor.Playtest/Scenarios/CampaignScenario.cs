namespace Brackenmoor.Playtest.Scenarios;

/// <summary>The whole story from an empty data folder: the first day, then every mission, with two restarts on the way.</summary>
public sealed class CampaignScenario : Scenario
{
    private readonly Pilot _player = new();

    public override Action[] Launches => [Play, () => PlayChapters(3, 4), () => PlayChapters(5, 6), SeeTheTally];

    protected override void Play()
    {
        _player.EnterWorld().PlayFirstDay();
        PlayMissions(1, 2);
    }

    private void PlayChapters(int first, int last)
    {
        _player.EnterWorld();
        PlayMissions(first, last);
    }

    private void PlayMissions(int firstChapter, int lastChapter)
    {
        var scenarios = Catalogue.Of<MissionScenario>();
        foreach (var id in Roster.CampaignIds.Where(id => id / 10 >= firstChapter && id / 10 <= lastChapter))
            scenarios.Single(scenario => scenario.Id == id).PlayToWin(_player);
    }

    private void SeeTheTally() => _player.UntilShown("Missions: 20/20").Shot("menu");
}
