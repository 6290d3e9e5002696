namespace Brackenmoor.Framework.Physics;

/// <summary>Where a cast first met a collider. The default value, with no collider, stands for a miss.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
