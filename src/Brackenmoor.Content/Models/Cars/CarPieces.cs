namespace Brackenmoor.Content.Models.Cars;

/// <summary>A car's meshes. All but the wheel are in the car's own space.</summary>
/// <param name="Body">What never comes off.</param>
/// <param name="Glass">See-through, for a transparent material.</param>
/// <param name="Wheel">About its hub.</param>
/// <param name="Left">What a knock on the left can tear off, the door first.</param>
/// <param name="Right">The same for the right.</param>
public sealed record CarPieces(Mesh Body, Mesh Glass, Mesh Wheel, Mesh[] Left, Mesh[] Right);
