/*
 * Builds a civilian by wrapping coloured bands round the contours of the body, each layer lifted a
 * little further out than the one beneath. Build joins head, trunk, arms and legs in one
 * FigureMesh, which mirrors the limbs and assigns bones, then adds a hat and scarf rigidly to the
 * head bone. The plain version uses fewer sides and leaves out the collar, shirt front, tie, hands
 * and shaped shoes.
 */
namespace Brackenmoor.Content.Figures.Bodies;

/// <summary>Makes the single mesh of a dressed civilian, in full or plainly for the distance.</summary>
internal sealed class Tailor(Appearance looks, Attire attire, bool isFine)
{
    private readonly Physique _body = looks.Physique;
    /// <summary>
    /// Contour also drops every other ring at 5 sides or fewer, so the plain counts thin the mesh
    /// in both directions.
    /// </summary>
    private readonly int _trunkSides = isFine ? 12 : 5;
    private readonly int _limbSides = isFine ? 7 : 3;

    public Mesh Build()
    {
        var figure = new FigureMesh().Head(looks, _trunkSides, attire.Hat is not null).Trunk(Torso).Arms(Arm).Legs(Leg);
        if (attire.Hat is { } hat)
            figure.Rigid(Bone.Head, mesh => Headgear.Cap(mesh, _body.Head, hat, _trunkSides));
        if (attire.Mask is { } mask)
            figure.Rigid(Bone.Head, mesh => Headgear.Scarf(mesh, _body.Head, mask));
        return figure.Build();
    }

    private void Torso(MeshBuilder mesh)
    {
        var trunk = _body.Trunk;
        // An open jacket hangs lower than a plain top. Either hem lies below 1, where the trousers
        // end, so no gap shows at the waist.
        var hem = attire.Shirt is null ? 0.98f : 0.9f;
        trunk.Wrap(mesh, _trunkSides, 0.003f, trunk.Bottom, (1f, attire.Bottom));
        trunk.Wrap(
            mesh,
            _trunkSides,
            0.01f,
            hem,
            (1.24f, attire.Top),
            (1.31f, attire.Stripe ?? attire.Top),
            (trunk.Top, attire.Top)
        );
        // Being part of the trunk piece, the skirt is carried partly by the thighs below 0.96 and
        // swings with the legs.
        if (attire.HasSkirt)
            new Contour(
                0,
                0.2f,
                (0.58f, 0.225f, 0.16f, 0),
                (0.8f, 0.205f, 0.14f, -0.005f),
                (0.98f, 0.178f, 0.122f, -0.008f)
            ).Wrap(mesh, _trunkSides, 0f, 0.58f, (0.98f, attire.Bottom));
        var bands = attire.Bands ?? Workwear.Silver;
        if (attire.Vest is { } vest)
            trunk.Wrap(
                mesh,
                _trunkSides,
                0.026f,
                1f,
                (1.12f, vest),
                (1.16f, bands),
                (1.27f, vest),
                (1.31f, bands),
                (1.495f, vest)
            );
        if (!isFine)
            return;

        mesh.Paint(attire.Shirt ?? attire.Top.Shade(0.78f))
            .Cone(new(0, 1.505f, -0.012f), new(0, 1.538f, -0.014f), 0.076f, 0.06f, 8);
        // Lifts rise from top (0.01) to shirt (0.014) to tie (0.019); a vest at 0.026 covers all
        // three.
        if (attire.Shirt is { } shirt)
            trunk.Patch(mesh.Paint(shirt), (-10, 10), (hem - 0.002f, 1.51f), 0.014f);
        if (attire.Tie is { } tie)
            trunk.Patch(mesh.Paint(tie), (-3.5f, 3.5f), (1.14f, 1.5f), 0.019f);
    }

    private void Arm(MeshBuilder mesh)
    {
        var (arm, cuff) = (_body.Arm, attire.HasShortSleeves ? 1.26f : 0.93f);
        arm.Wrap(mesh, _limbSides, 0.007f, cuff, (arm.Top, attire.Top));
        // Skin runs 0.01 up inside the sleeve to hide the join. It comes last because the hand is
        // drawn in the paint it leaves behind. The plain arm has no hand, so its skin reaches down
        // to 0.78 instead.
        arm.Wrap(mesh, _limbSides, 0f, isFine ? arm.Bottom : 0.78f, (cuff + 0.01f, looks.Skin));
        if (isFine)
            Anatomy.Hand(mesh, looks.IsMale ? 1f : 0.88f);
    }

    private void Leg(MeshBuilder mesh)
    {
        var leg = _body.Leg;
        // A skirt wins over shorts. Its 0.7 lies above the skirt's own lower edge at 0.58, so the
        // change to bare skin is hidden inside.
        var hem =
            attire.HasSkirt ? 0.7f
            : attire.HasShorts ? 0.57f
            : 0.1f;
        leg.Wrap(mesh, _limbSides + 1, attire.HasSkirt ? 0f : 0.009f, hem, (leg.Top, attire.Bottom));
        if (attire.HasSkirt || attire.HasShorts)
            leg.Wrap(mesh, _limbSides + 1, 0f, leg.Bottom, (hem + 0.01f, looks.Skin));
        if (isFine)
            Anatomy.Shoe(
                mesh,
                attire.Shoes,
                attire.Tie is null ? Palette.White : Palette.Rubber,
                looks.IsMale ? 1f : 0.9f
            );
        else
            mesh.Paint(attire.Shoes).Block(new(0.095f, 0, 0.06f), new(0.09f, 0.09f, 0.25f));
    }
}
