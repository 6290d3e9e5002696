namespace Brackenmoor.Game.Vehicles.Airborne;

/// <summary>A wing-tip trail that its manager shakes from side to side.</summary>
public sealed class TrailTurbulence : Component
{
    private float _restX;

    public void SetUpdate(float Amplitude) => Owner.LocalPosition = Owner.LocalPosition with { X = _restX + Amplitude };

    protected override void OnCreated() => _restX = Owner.LocalPosition.X;
}
