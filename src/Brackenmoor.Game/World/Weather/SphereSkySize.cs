namespace Brackenmoor.Game.World.Weather;

/// <summary>Sizes a sky sphere to stay within a camera's far distance.</summary>
public sealed class SphereSkySize : Component
{
    private const float Flattening = 0.85f;

    public float CameraFar { get; init; } = 800f;

    protected override void OnStarted() =>
        Owner.LocalScale = new Vector3(1f, Flattening, 1f) * CameraFar / MathF.Sqrt(2f);
}
