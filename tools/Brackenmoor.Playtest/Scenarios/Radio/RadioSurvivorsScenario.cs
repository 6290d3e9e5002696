namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>By truck to an accident in the harbour town, and with its survivors to the medic.</summary>
public sealed class RadioSurvivorsScenario : GroundCallScenario
{
    protected override Place? StartPlace => Places.FireStation.Offset(-12f, 4f);

    protected override bool Suits(OnePoliceMission call, SceneObject spot) =>
        call.SousType == Config.PoliceMissionStopGangster.FireAndSurvivors
        && spot.Position.DistanceTo(Places.Lots[6]) < 1f;

    protected override void Win(Pilot player) =>
        DriveThere(player)
            .Take(Config.WeaponEnum.WaterGun)
            .PutOut(Scene.MyFireAreas, "hose")
            .UntilShown($"{Scene.MySurvivors.Count} survivors left")
            .LeadToSafety(Scene.MySurvivors, Scene.SafeZoneTransform!, "survivors");
}
