namespace Brackenmoor.Content.Island.Geography;

/// <summary>A named point with a heading, which is also a frame to lay things out in: x to its right, z ahead.</summary>
public readonly record struct Place(string Name, Vector3 Position, float Heading)
{
    public Quaternion Rotation => Rotations.Yaw(Heading);
    public Vector3 Euler => new(0, Heading, 0);
    public Vector3 Forward => Vectors.FromHeading(Heading);

    public static implicit operator Vector3(Place place) => place.Position;

    public Vector3 ToWorld(Vector3 local) => Position + Rotation.Apply(local);

    public Vector3 ToLocal(Vector3 world) => Rotation.Inverse().Apply(world - Position);

    /// <summary>The place so far to the right and ahead, at the same height.</summary>
    public Place Offset(float right, float ahead, float turn = 0f) =>
        new(Name, ToWorld(new(right, 0, ahead)), Heading + turn);

    public Place Raised(float metres) => this with { Position = Position + Vectors.Up * metres };

    public Place AtHeight(float y) => this with { Position = Position with { Y = y } };

    public Place Named(string name) => this with { Name = name };
}
