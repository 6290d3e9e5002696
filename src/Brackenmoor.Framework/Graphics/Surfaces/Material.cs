namespace Brackenmoor.Framework.Graphics.Surfaces;

/// <summary>How a mesh is drawn. Materials are shared: to recolour one object, use <see cref="Renderer.Tint"/>.</summary>
public sealed record Material
{
    /// <summary>Vertex colours and finishes as they are. Nearly everything uses it.</summary>
    public static Material Standard { get; } = new();
    public static Material Unlit { get; } = new() { Shading = Shading.Unlit };
    public static Material Transparent { get; } = new() { Blend = Blend.Transparent };
    public static Material Additive { get; } =
        new()
        {
            Shading = Shading.Unlit,
            Blend = Blend.Additive,
            IsTwoSided = true,
        };
    public static Material Water { get; } = new() { Shading = Shading.Water };
    public static Material StillWater { get; } = new() { Shading = Shading.StillWater };

    /// <summary>For foliage and light street furniture, which the camera passes through rather than stops at.</summary>
    public static Material SeeThroughNear { get; } = new() { ThinsNearEye = true };

    /// <summary>For a car, a bus or a lorry of the traffic, which may draw up round the camera.</summary>
    public static Material SeeThroughBody { get; } = new() { ThinsNearEye = true, GivesWayWhole = true };

    /// <summary>
    /// For a tree, whose crown spreads over the camera that passes under it: from below, a crown's underside lies
    /// beyond the reach of thinning and would hang across the top of the view, so each tree's crown gives way whole.
    /// Its trunk stays until the eye comes up to the trunk itself, for it stands beside the player and not over the
    /// camera.
    /// </summary>
    public static Material SeeThroughCrown { get; } =
        new()
        {
            ThinsNearEye = true,
            GivesWayWhole = true,
            TrunkGivesWayApart = true,
            GoneReach = CrownGoneReach,
        };

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Light given off, added to the lit colour.</summary>
    public Colour Emission { get; set; } = Colour.Black;

    /// <summary>Multiplies the vertex colours. On water, surf rises as its alpha falls from 1 to one half.</summary>
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public bool IsTwoSided { get; init; }

    /// <summary>Wins against the surface it lies on, as road paint and scorch marks must.</summary>
    public bool IsDecal { get; init; }

    /// <summary>Lies under much else, as terrain does, so it is drawn late and its hidden pixels cost nothing.</summary>
    public bool IsUnderlay { get; init; }

    /// <summary>Shows through everything and through fog, as a marker does.</summary>
    public bool IsAlwaysOnTop { get; init; }

    /// <summary>Fades in as night falls, as a lamp's halo or its pool of light does. For blended materials.</summary>
    public bool ShowsOnlyAtNight { get; init; }

    /// <summary>
    /// Gives way to the view within <see cref="ThinnedReach"/> of the eye, in a fine, still pattern of holes, so that
    /// a tree's crown or a sign that the camera comes up against never fills the screen. Walls and the ground, which
    /// the camera keeps clear of, never need it. It gives way too in a cone from the eye about the line of sight to the
    /// camera's subject (<see cref="SightSpread"/>), up to <see cref="SubjectMargin"/> short of the subject, so that a
    /// crown, a car or a bystander between never hides what the view is about.
    /// </summary>
    public bool ThinsNearEye { get; init; }

    /// <summary>
    /// Thins, and gives way whole as the eye comes within <see cref="BodyReach"/> of the box about it, and not only its
    /// surfaces near the eye: a lorry that draws up behind, round the camera, would else stand across the view with
    /// its cab and its far walls. It is for one body or one tree, whose box is its own, and not for a mesh of many
    /// things; each copy of a mesh drawn many times over gives way by its own box.
    /// </summary>
    public bool GivesWayWhole { get; init; }

    /// <summary>
    /// Gives way whole in its leaves, the surfaces of <see cref="Finish.Foliage"/>, by the box about it all, and in the
    /// rest, a tree's trunk, only by the box about that rest: the crown goes from over a camera that comes under it,
    /// while the trunk beside the player stands, as solid as it stood, until the eye comes up to the trunk itself.
    /// </summary>
    public bool TrunkGivesWayApart { get; init; }

    /// <summary>Within how far of its box a body that gives way whole is gone; see <see cref="GivenWay"/>.</summary>
    public float GoneReach { get; init; } = BodyGoneReach;

    /// <summary>How near the eye a surface that thins begins to thin. Within a metre less it is gone.</summary>
    public const float ThinnedReach = 3f;

    /// <summary>The cone's half width a metre from the eye, in metres: 0.45 spans about 24 degrees each way.</summary>
    public const float SightSpread = 0.45f;

    /// <summary>How far short of the subject the cone ends, so that what stands at the subject's side stays whole.</summary>
    public const float SubjectMargin = 1f;

    /// <summary>
    /// How near the eye may come to the box about a body that gives way whole before it begins to; within
    /// <see cref="BodyGoneReach"/> of the box, or inside it, the body is gone.
    /// </summary>
    public const float BodyReach = ThinnedReach;

    public const float BodyGoneReach = 1.5f;

    /// <summary>
    /// Within how far of a tree's box its crown is gone. The follow camera of a player under the edge of a crown sits
    /// about a metre and a half out from the box, where a crown that had given way only by most would hang on as a
    /// dotted haze; so a crown goes over the first 0.6 m that the eye comes in, and is gone well before the camera sits.
    /// </summary>
    public const float CrownGoneReach = 2.4f;

    /// <summary>
    /// How far a body that gives way whole has done so, from none while the eye is beyond <see cref="BodyReach"/> of
    /// the body's own box to all within <see cref="GoneReach"/> of it or inside it. The box turns with the body, so a
    /// bus seen from off its corner is measured from its side and not from the box about it.
    /// </summary>
    public float GivenWay(Vector3 eye, in Bounds local, in Matrix4x4 model)
    {
        if (!Matrix4x4.Invert(model, out var toLocal))
            return 0f;
        var nearest = Vector3.Transform(local.Nearest(Vector3.Transform(eye, toLocal)), model);
        var reach = Vector3.Distance(nearest, eye);
        return Maths.Clamp01((BodyReach - reach) / (BodyReach - GoneReach));
    }

    /// <summary>
    /// How far the leaves and the rest of a body that gives way whole have done so, given the box about it all and the
    /// box about its surfaces that are not leaves (<see cref="Mesh.TrunkBounds"/>); the two are one unless
    /// <see cref="TrunkGivesWayApart"/>.
    /// </summary>
    public (float Leaves, float Trunk) GivenWay(Vector3 eye, in Bounds whole, in Bounds trunk, in Matrix4x4 model)
    {
        var leaves = GivenWay(eye, whole, model);
        return (leaves, TrunkGivesWayApart ? GivenWay(eye, trunk, model) : leaves);
    }

    /// <summary>How far a surface of a finish has given way, of the shares of a body's leaves and of its trunk.</summary>
    public static float GivenWayOf(Finish finish, (float Leaves, float Trunk) givenWay) =>
        finish == Finish.Foliage ? givenWay.Leaves : givenWay.Trunk;
}
