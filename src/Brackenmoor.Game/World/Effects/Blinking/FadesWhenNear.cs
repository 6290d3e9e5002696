namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Thins a marker out as the camera comes near, so that it does not veil what it marks.</summary>
public sealed class FadesWhenNear(MeshRenderer look) : Component
{
    private const float LeastOpacity = 0.15f;

    public required float FaintMetres { get; init; }
    public required float FullMetres { get; init; }

    protected override void OnLateFrame()
    {
        if (!Config.MyCameraTransform.Exists())
            return;
        var metres = Config.MyCameraTransform.Position.FlatDistanceTo(Owner.Position);
        var share = Maths.SmoothEdge(FaintMetres, FullMetres, metres);
        look.Tint = look.Tint.WithAlpha(Maths.Lerp(LeastOpacity, 1f, share));
    }
}
