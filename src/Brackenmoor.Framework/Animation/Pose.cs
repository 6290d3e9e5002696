namespace Brackenmoor.Framework.Animation;

/// <summary>A local rotation for every bone, and how far the first bone is from its resting place.</summary>
public sealed class Pose(int boneCount)
{
    public Quaternion[] Rotations { get; } = [.. Enumerable.Repeat(Quaternion.Identity, boneCount)];

    public Vector3 Offset { get; set; }

    public void CopyFrom(Pose other)
    {
        other.Rotations.CopyTo(Rotations, 0);
        Offset = other.Offset;
    }

    /// <summary>Moves every bone part of the way to another pose.</summary>
    public void BlendTo(Pose other, float weight)
    {
        for (var bone = 0; bone < Rotations.Length; bone++)
            Rotations[bone] = Quaternion.Lerp(Rotations[bone], other.Rotations[bone], weight);
        Offset = Vector3.Lerp(Offset, other.Offset, weight);
    }
}
