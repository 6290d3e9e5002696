namespace Brackenmoor.Game.Missions.Photography;

/// <summary>Something to be photographed once.</summary>
public sealed class TargetPhotoOne(SceneObject t)
{
    /// <summary>How far above its foot a target is aimed at.</summary>
    public const float AimHeight = 1.6f;

    public SceneObject t { get; } = t;
    public bool photoTaken { get; set; }
    public Vector3 AimPoint => t.Position + Vectors.Up * AimHeight;
}
