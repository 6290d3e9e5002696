namespace Brackenmoor.Playtest.Scenarios.Radio;

/// <summary>By truck to the apartments, through the jammed door and from room to room.</summary>
public sealed class RadioBuildingScenario : GroundCallScenario
{
    protected override Place? StartPlace => Places.FireStation.Offset(-12f, 4f);

    protected override bool Suits(OnePoliceMission call, SceneObject spot) => spot.Name == "Apartments_0";

    protected override void Win(Pilot player)
    {
        DriveThere(player)
            .Take(Config.WeaponEnum.WaterGun)
            .PutOut(Scene.MyFireAreas.Where(fire => fire.Owner.LocalPosition.Y > 1f), "facade");
        player.BreakThrough(Scene.Owner.GetInChildren<DestructableObject>()!, "door");
        player.Take(Config.WeaponEnum.WaterGun).PutOut(Scene.MyFireAreas, "indoors");
    }

    // The siren is off, and the truck still drives.
    protected override void Afterwards(Pilot player) =>
        player
            .GetIn(Config.MyControl.MyCar!)
            .Hold(Key.W, 2f)
            .Expect(Config.MyControl is { MyCar.Speed: > 2f, goSirenBT.onOff: false });
}
