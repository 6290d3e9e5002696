/*
 * Finds where a convex shape touches, nearly touches or will run into another shape or a triangle.
 * Meet looks for one deepest or nearest point with Find, may turn its normal to a face with
 * SlideOn, and lets Spread widen an overlap of flat shapes into several points. Sweep instead
 * finds the share of a travel after which the first shape hits. The narrow phase sees the first
 * shape at the origin and gives directions toward the second, so normals are flipped and the
 * position is added back to the points.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brackenmoor.Framework.Physics.Detection;

/// <summary>
/// Contact and sweep tests between convex shapes. All work relative to the first shape's position, so that they are as
/// precise at the island's edge as at its middle.
/// </summary>
internal static class ConvexChecks
{
    // A shape sunk less than this into a face is sliding over it, and must not catch on the edge of the next slab.
    private const float SlidingDepth = 0.04f;

    /// <summary>
    /// Adds to the list without clearing it, so the caller must empty it between pairs.
    /// </summary>
    public static void Meet(in Convex a, in Convex b, float skin, List<Meeting> found)
    {
        var offset = b.Position - a.Position;
        if (!Find(a, b, b with { Radius = 0f }, b.Radius, b.Rotation, offset, skin, out var meeting))
            return;
        if (b.IsBox)
        {
            var face = Vector3.Transform(
                Convex.NearestFace(Vector3.Transform(meeting.Normal, Quaternion.Conjugate(b.Rotation))),
                b.Rotation
            );
            // The last argument is the height of the face's plane over a's position. For a ball of
            // radius 0.5 with its centre 0.49 above a floor it is -0.49: the ball is 0.01 deep,
            // less than SlidingDepth, and takes the floor's normal.
            meeting = SlideOn(a, meeting, face, Vector3.Dot(offset, face) + b.Reach(face));
        }
        // The meeting is built anew, not copied with another Point, because OnOther is worked out
        // at construction and would stay relative to a.
        if (a.IsRound || b.IsRound || meeting.Depth < 0f)
            found.Add(new(meeting.Point + a.Position, meeting.Normal, meeting.Depth));
        else
            Spread(a, b, b.Rotation, offset, meeting, found);
    }

    /// <summary>Meets a triangle whose corners are given relative to the shape's position.</summary>
    public static void Meet(in Convex a, in Triangle b, int index, float skin, List<Meeting> found)
    {
        var face = b.NormalToward(-b.A);
        var level = Vector3.Dot(b.A, face);
        // A cheap test against the plane comes first: at 0.7 from it, a reach of 0.5 leaves a gap
        // of 0.2, too wide for a skin of 0.06.
        if (level + a.Reach(-face) < -skin || !Find(a, b, b, 0f, Quaternion.Identity, default, skin, out var meeting))
            return;
        // Feature is set last, since SlideOn may build a new meeting whose Feature is 0.
        meeting = SlideOn(a, meeting, face, level) with { Feature = index };
        if (a.IsRound || meeting.Depth < 0f)
            found.Add(new(meeting.Point + a.Position, meeting.Normal, meeting.Depth, index));
        else
            Spread(a, b, Quaternion.Identity, default, meeting, found);
    }

    public static bool Sweep(in Convex a, Vector3 travel, in Convex b, out Meeting meeting, out float share) =>
        Sweep(a, travel, b, b.Rotation, b.Position - a.Position, out meeting, out share);

    /// <summary>Sweeps against a triangle whose corners are given relative to the shape's position.</summary>
    public static bool Sweep(in Convex a, Vector3 travel, in Triangle b, out Meeting meeting, out float share)
    {
        (meeting, share) = (default, 0f);
        var face = b.NormalToward(-b.A);
        // How deep the shape would be past the plane after the whole travel. From 0.7 away with a
        // reach of 0.5, moving 0.3 closer gives 0.1 and is swept, while moving 0.2 closer gives 0
        // and is not.
        var deepest = Vector3.Dot(b.A, face) + a.Reach(-face) - MathF.Min(Vector3.Dot(travel, face), 0f);
        return deepest > SlidingDepth && Sweep(a, travel, b, Quaternion.Identity, default, out meeting, out share);
    }

    private static bool Sweep<T>(
        in Convex a,
        Vector3 travel,
        in T b,
        Quaternion rotation,
        Vector3 offset,
        out Meeting meeting,
        out float share
    )
        where T : struct, ISupportMappable
    {
        var isHit = NarrowPhase.Sweep(
            a,
            b,
            a.Rotation,
            rotation,
            JVector.Zero,
            offset,
            travel,
            JVector.Zero,
            out _,
            out var onB,
            out var toB,
            out share
        );
        // The depth is the gap still to close, as a negative number: 2 m of travel straight at a
        // face with a share of 0.25 gives -0.5.
        meeting = Meeting.Ahead((Vector3)onB + a.Position, -toB, travel * share);
        // A share of 0, a hit at the very start, does not count. The length test turns down a
        // missing direction.
        return isHit && share is > 0f and <= 1f && toB.LengthSquared() > 0.5f;
    }

    /// <summary>The deepest or nearest point. While the cores are apart, their distance gives an exact answer.</summary>
    private static bool Find<T>(
        in Convex a,
        in T b,
        in T coreB,
        float radiusB,
        Quaternion rotation,
        Vector3 offset,
        float skin,
        out Meeting meeting
    )
        where T : struct, ISupportMappable
    {
        var radii = a.Radius + radiusB;
        if (radii == 0f && Penetrate(a, b, rotation, offset, out meeting))
            return true;
        meeting = default;
        if (radii + skin == 0f)
            return false;
        // No distance is found when the cores themselves overlap. Rounded shapes then fall back on
        // the penetration test, which flat ones have already failed.
        if (
            !NarrowPhase.Distance(
                a with
                {
                    Radius = 0f,
                },
                coreB,
                a.Rotation,
                rotation,
                JVector.Zero,
                offset,
                out var onA,
                out _,
                out var toB,
                out var gap
            )
        )
            return radii > 0f && Penetrate(a, b, rotation, offset, out meeting);
        // With radii of 0.5 and a core gap of 0.55 the depth is -0.05, which counts with a skin of
        // 0.06 but not with none.
        meeting = new(onA + toB * a.Radius, -toB, radii - gap);
        return gap <= radii + skin;
    }

    private static bool Penetrate<T>(in Convex a, in T b, Quaternion rotation, Vector3 offset, out Meeting meeting)
        where T : struct, ISupportMappable
    {
        var isHit = NarrowPhase.MprEpa(
            a,
            b,
            a.Rotation,
            rotation,
            JVector.Zero,
            offset,
            out var onA,
            out _,
            out var toB,
            out var depth
        );
        meeting = new(onA, -toB, depth);
        return isHit && toB.LengthSquared() > 0.5f;
    }

    /// <summary>Gives a shallow meeting the normal of the face that the shape slides on.</summary>
    private static Meeting SlideOn(in Convex a, in Meeting meeting, Vector3 face, float level) =>
        level + a.Reach(-face) < SlidingDepth
            ? new(meeting.Point, face, MathF.Min(meeting.Depth, level + a.Reach(-face)))
            : meeting;

    /// <summary>Flat shapes rest on several points.</summary>
    private static void Spread<T>(
        in Convex a,
        in T b,
        Quaternion rotation,
        Vector3 offset,
        in Meeting meeting,
        List<Meeting> found
    )
        where T : struct, ISupportMappable
    {
        var manifold = default(CollisionManifold);
        manifold.BuildManifold(
            a,
            b,
            a.Rotation,
            rotation,
            JVector.Zero,
            offset,
            meeting.Point,
            meeting.OnOther,
            -meeting.Normal
        );
        for (var i = 0; i < manifold.Count; i++)
        {
            // The points share one normal, but each gets its own depth, measured along it from a's
            // point to b's.
            Vector3 onA = manifold.ManifoldA[i];
            found.Add(
                new(
                    onA + a.Position,
                    meeting.Normal,
                    Vector3.Dot((Vector3)manifold.ManifoldB[i] - onA, meeting.Normal),
                    meeting.Feature
                )
            );
        }
    }
}
