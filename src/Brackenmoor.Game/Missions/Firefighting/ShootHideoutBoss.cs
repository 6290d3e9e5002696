/*
 * Supplies the win, the survivor wording and the opening texts for a rescue whose start and
 * frame-by-frame fight are run by BuildingRescue. There is no drive, so the instructions never
 * wait for an arrival.
 */
namespace Brackenmoor.Game.Missions.Firefighting;

/// <summary>The last mission: the arsonists' boss has set fire to the warehouse in which he is cornered.</summary>
public sealed class ShootHideoutBoss : BuildingRescue
{
    private const string msgIntro =
        "The <color=orange>arson boss</color> is cornered! The <color=lime>warehouse</color> is on fire and people are trapped inside!";
    private const string msgIntro2 =
        "<color=lime>Save all survivors</color> and <color=orange>extinguish the fire</color>!";

    protected override MissionWin Win { get; } =
        new(msgOK, Delay: 7f)
        {
            TextDelay = 2f,
            GoesToStation = true,
            KeepsPlaying = true,
        };
    /// <summary>
    /// Also words the first score line, because BuildingRescue takes FirstSurvivorLine from this
    /// property.
    /// </summary>
    protected override string SurvivorLine => "Survivors Rescued:\n<color=orange>";

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgIntro, seconds: 12f, thenWait: 3.5f);
        yield return FlyBy();
        Say(msgIntro2, 10f);
        Controls.TutoChangeWeapon.SetActive(true);
    }
}
