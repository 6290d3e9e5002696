namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>One leaf of an automatic door, and its yaw in degrees in each position.</summary>
public sealed record DoorsOne(SceneObject Leaf, float CloseAngle, float OpenInAngle, float OpenOutAngle);
