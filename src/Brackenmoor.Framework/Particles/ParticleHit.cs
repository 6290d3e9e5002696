namespace Brackenmoor.Framework.Particles;

/// <summary>A particle meeting a collider's object.</summary>
public readonly record struct ParticleHit(SceneObject Object, Vector3 Point, Vector3 Velocity);
