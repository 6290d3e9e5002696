namespace Brackenmoor.Game.Missions.Firefighting;

/// <summary>Bring everybody out of a burning block of flats.</summary>
public sealed class ShootHideoutPresident : BuildingRescue
{
    private const string msgIntro =
        "It’s time to <color=lime>rescue survivors</color> and <color=orange>extinguish the fire</color>!";

    protected override MissionWin Win { get; } =
        new(msgOK, Delay: 4f) { NextMission = StoryMission.ChiefsFlight, KeepsPlaying = true };

    /// <summary>For a scene with hostages to run when one of them is killed.</summary>
    public IEnumerator<Wait> EndMissionFailedCo()
    {
        yield return Wait.Seconds(1.5f);
        Config.MyCharacter.StopCharacter();
        Controls.CanvasAllControl.SetActive(false);
        Maps.audioKO.Play();
        yield return Wait.Seconds(1.5f);
        MissionFAILED("You have killed an Hostage...");
    }

    protected override IEnumerator<Wait> MessageInstruction()
    {
        yield return OpenIntro(msgIntro, seconds: 12f, thenWait: 2.3f);
        yield return FlyBy();
        Controls.TutoChangeWeapon.SetActive(true);
    }
}
