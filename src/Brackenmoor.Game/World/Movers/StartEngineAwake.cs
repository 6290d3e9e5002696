namespace Brackenmoor.Game.World.Movers;

/// <summary>Sets a computer-driven car going as soon as it is shown.</summary>
public sealed class StartEngineAwake : Component
{
    protected override void OnEnabled()
    {
        var car = Owner.Require<CarController>();
        car.StartEngine();
        car.canControl = true;
    }
}
