namespace Brackenmoor.Game.World.Effects.Blinking;

/// <summary>Thins a marker out as the camera comes near, so that it does not veil what it marks.</summary>
public sealed class FadesWhenNear(params MeshRenderer[] looks) : Component
{
    private const float LeastOpacity = 0.15f;

    // Each look's own opacity, which the fade scales.
    private readonly float[] _opacities = Array.ConvertAll(looks, look => look.Tint.A);

    public required float FaintMetres { get; init; }
    public required float FullMetres { get; init; }

    /// <summary>Whether it is near to what the camera follows, the player, rather than to the camera.</summary>
    public bool IsNearToPlayer { get; init; }

    protected override void OnLateFrame()
    {
        var from = IsNearToPlayer ? Config.MyCamera.IfPresent()?.target.IfPresent() : Config.MyCameraTransform;
        if (!from.Exists())
            return;
        var metres = from.Position.FlatDistanceTo(Owner.Position);
        var share = Maths.Lerp(LeastOpacity, 1f, Maths.SmoothEdge(FaintMetres, FullMetres, metres));
        for (var i = 0; i < looks.Length; i++)
            looks[i].Tint = looks[i].Tint.WithAlpha(_opacities[i] * share);
    }
}
