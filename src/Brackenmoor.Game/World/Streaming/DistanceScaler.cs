namespace Brackenmoor.Game.World.Streaming;

/// <summary>Makes things larger the further away they are, so that they can still be made out.</summary>
public abstract class DistanceScaler : Component
{
    public bool Scale_X { get; init; } = true;
    public bool Scale_Y { get; init; } = true;
    public bool Scale_Z { get; init; } = true;
    public required float Scale_Min { get; init; }
    public required float Scale_Max { get; init; }

    /// <summary>The scale for each metre of distance.</summary>
    public required float ScaleRate { get; init; }

    /// <summary>The scale last written. While it is zero, the axes that do not follow are taken from the object.</summary>
    public Vector3 scaleVector { get; set; }

    /// <summary>Scales an object for a distance, and gives the scale.</summary>
    protected float Scale(SceneObject thing, float distance)
    {
        var kept = scaleVector.LengthSquared() < 1e-10f ? thing.LocalScale : scaleVector;
        var scale = MathF.Max(Scale_Min, MathF.Min(distance * ScaleRate, Scale_Max));
        thing.LocalScale = scaleVector = new(
            Scale_X ? scale : kept.X,
            Scale_Y ? scale : kept.Y,
            Scale_Z ? scale : kept.Z
        );
        return scale;
    }
}
