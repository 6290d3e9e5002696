namespace Brackenmoor.Game.Ui.Developer;

/// <summary>A developer's row of buttons for jumping to a mission. It shows only in developer mode, and on foot.</summary>
public sealed class DebugMission : Component
{
    private const int StarsAdded = 10;

    public SceneObject Buttons { get; set; } = null!;
    public Label Number { get; set; } = null!;

    /// <summary>The chosen mission's place in the roster, from 1.</summary>
    public int nbmission { get; private set; } = 1;

    public static int ClampToRoster(int number) =>
        Math.Max(1, Math.Min(number, Config.MyAirplaneMaps.AllMissions.Count));

    public static void ResetAll() => Settings.DeleteAll();

    public static void AddStars() => Config.STARS += StarsAdded;

    public void StepMission(int step)
    {
        nbmission = ClampToRoster(nbmission + step);
        Number.Text = nbmission.ToString();
    }

    public void Spawn()
    {
        Config.MyAirplaneMaps.CurrentMission = Config.MyAirplaneMaps.AllMissions.ElementAtOrDefault(nbmission - 1);
        Config.myMissionManager.Respawn(Config.RespawnEnum.RetryMission);
    }

    protected override void OnFrame() => Buttons.SetActive(Config.DEBUG && Config.IsOnFoot);
}
