namespace Brackenmoor.Game.Vehicles.Aircraft;

/// <summary>Makes an aircraft a float plane over water and a land plane elsewhere, so that it is at home on both.</summary>
public sealed class Amphibian : Component
{
    private const float SettlingRate = 3f;

    private float _sunk;
    private bool _hasLookedDown;

    public required SceneObject Model { get; init; }

    /// <summary>How much lower the model lies afloat than on its wheels, in metres.</summary>
    public required float Draught { get; init; }

    private AircraftPhysics Aircraft => field ??= Owner.Require<AircraftPhysics>();

    protected override void OnFixedStep()
    {
        var wheel = Aircraft.FrontWheel;
        if (Aircraft.IsCrashed || (!wheel.IsGrounded && Aircraft.GroundType == Config.GroundEnum.None))
            return;

        var isAfloat = wheel.IsGrounded
            ? wheel.Hit.Collider.Owner.Layer == Layers.Water
            : Aircraft.GroundType == Config.GroundEnum.Water;
        Aircraft.hasWaterLanding = isAfloat;
        Aircraft.StatusInit = isAfloat ? AircraftPhysics.StatusEnum.Water : AircraftPhysics.StatusEnum.Ground;
        if (wheel.IsGrounded && Config.MyControl.MyVehicle == Aircraft)
            CrossShoreline(isAfloat);

        _sunk = Maths.Lerp(_sunk, isAfloat ? Draught : 0f, _hasLookedDown ? SettlingRate * Clock.Delta : 1f);
        _hasLookedDown = true;
        Model.LocalPosition = Vectors.Down * _sunk;
    }

    private void CrossShoreline(bool isAfloat)
    {
        if (isAfloat && Aircraft.Status == AircraftPhysics.StatusEnum.Ground)
            Aircraft.SwitchWater();
        else if (!isAfloat && Aircraft.Status == AircraftPhysics.StatusEnum.Water)
            Aircraft.SwitchGround(start: true);
    }
}
