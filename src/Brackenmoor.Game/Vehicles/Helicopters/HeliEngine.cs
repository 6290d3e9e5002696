namespace Brackenmoor.Game.Vehicles.Helicopters;

/// <summary>The handler of the helicopter's engine button.</summary>
public static class HeliEngine
{
    public static void OnClickStartEngine(bool on) => Config.MyControl.MyHeli!.StartEngine(on);
}
