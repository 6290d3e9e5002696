namespace Brackenmoor.Game.Ui.Common;

/// <summary>A story mission's number as the player reads it, such as "2.3".</summary>
public static class MissionNumber
{
    public static string Of(MissionOne mission)
    {
        var (chapter, level) = ManageMission.GetMissionHumanizeId(mission.Id);
        return $"{chapter}.{level}";
    }
}
