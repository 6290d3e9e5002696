namespace Brackenmoor.Framework.Physics;

/// <summary>A body's linear and angular velocity, in world axes.</summary>
internal record struct Motion(Vector3 Linear, Vector3 Angular)
{
    public readonly Vector3 At(Vector3 arm) => Linear + Vector3.Cross(Angular, arm);
}
