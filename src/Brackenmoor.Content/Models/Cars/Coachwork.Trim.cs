/*
 * Adds load bodies and trim to a vehicle by drawing into the Mesh that the whole class shares. The
 * public methods place their pieces from the figures in shape, colour them from livery or Palette,
 * and return the same Coachwork so that calls can be chained. Forward is +z and up is +y, and
 * paired pieces are drawn on the +x side and mirrored. BoxBody and Bed both build on Shell, so the
 * load gets the same section, arches and stripe as the cab.
 */
namespace Brackenmoor.Content.Models.Cars;

// Loads and trim that any vehicle may have.
public sealed partial class Coachwork
{
    /// <summary>
    /// Stops 0.06 behind the cab, which leaves a gap in front of a bed. BoxBody takes back 0.05 of
    /// it, so its box starts only 0.01 behind the cab.
    /// </summary>
    private float LoadFront => shape.Cabin.End - 0.06f;

    /// <summary>A closed body behind the cab.</summary>
    public Coachwork BoxBody() => Shell(shape.Back, LoadFront + 0.05f, _ => shape.LoadHeight);

    /// <summary>An open bed behind the cab.</summary>
    public Coachwork Bed()
    {
        // The floor lies 0.22 below the rim. The section's crown adds 0.035, so the walls still
        // stand 0.185 above the middle of the floor.
        var (floor, top) = (shape.LoadHeight - 0.22f, shape.LoadHeight);
        var (middle, length) = ((shape.Back + LoadFront) / 2f, LoadFront - shape.Back);
        // Calling every span cabin paints the upper faces charcoal, which gives the bed a dark
        // floor between walls in the body colour.
        Shell(shape.Back, LoadFront, _ => floor, isCabin: _ => true);
        Mesh.Paint(livery.BodyCoat)
            .Mirrored(side =>
                side.BevelBox(new(shape.HalfWidth - 0.065f, top - 0.15f, middle), new(0.14f, 0.3f, length), 0.03f)
            );
        // The tailboard has no paint call of its own: it relies on the body coat set for the side
        // walls just before.
        Mesh.BevelBox(new(0f, top - 0.17f, shape.Back + 0.045f), new(shape.Width - 0.1f, 0.34f, 0.1f), 0.03f);
        return this;
    }

    public Coachwork RoofRack()
    {
        // The rails run 0.12 above the roof but their ends drop 0.18, so the feet sink 0.06 below
        // roof height, where the lid falls away towards its edges.
        var (y, x) = (shape.Heights.Roof + 0.12f, shape.HalfWidth - shape.Tumble - 0.25f);
        var (back, front) = (shape.Cabin.RoofBack + 0.15f, shape.Cabin.RoofFront - 0.75f);
        Mesh.Paint(Palette.Charcoal)
            .Mirrored(side =>
                side.Tube(
                    [
                        new(x, y - 0.18f, back),
                        new(x, y, back + 0.1f),
                        new(x, y, front - 0.1f),
                        new(x, y - 0.18f, front),
                    ],
                    0.03f
                )
            );
        // Three bars have two gaps, hence the division by two: they run from back + 0.2 to front -
        // 0.2.
        Mesh.Repeat(
            3,
            Vectors.Forward * ((front - back - 0.4f) / 2f),
            bar => bar.Beam(new(-x, y, back + 0.2f), new(x, y, back + 0.2f), 0.04f)
        );
        return this;
    }

    public Coachwork BullBar()
    {
        // Both tubes have an end at x = 0, so the mirrored halves meet there as unbroken hoops.
        var (z, foot, head) = (shape.Front + 0.2f, shape.Heights.Sill + 0.1f, shape.Heights.Nose - 0.08f);
        Mesh.Paint(Palette.Charcoal)
            .Mirrored(side =>
                side.Tube(
                        [
                            new(0.45f, foot, z - 0.1f),
                            new(0.45f, foot + 0.15f, z),
                            new(0.42f, head, z),
                            new(0f, head, z),
                        ],
                        0.04f
                    )
                    .Tube(
                        [new(0f, foot + 0.3f, z), new(0.85f, foot + 0.3f, z - 0.05f), new(0.85f, foot, z - 0.15f)],
                        0.03f
                    )
            );
        return this;
    }

    public Coachwork SpareWheel()
    {
        // The centre stands half a wheel's width behind the tail, and the quarter turn makes the
        // wheel face backwards instead of sideways.
        Mesh.At(new(0f, shape.Heights.Belt - 0.25f, shape.Back - shape.WheelWidth / 2f), new(0f, 90f, 0f), Wheel);
        return this;
    }

    /// <summary>A rear wing this high above the boot.</summary>
    public Coachwork Wing(float height)
    {
        // The foot is sunk 0.05 into the tail and the head adds the same 0.05 back, so Wing(0.1f)
        // puts the blade 0.1 above Heights.Tail, leaning 0.12 backwards.
        var foot = new Vector3(0.55f, shape.Heights.Tail - 0.05f, shape.Back + 0.35f);
        var head = foot + new Vector3(0f, height + 0.05f, -0.12f);
        Mesh.Paint(Palette.Charcoal)
            .Mirrored(side =>
                side.Beam(foot, head, 0.04f, 0.14f)
                    .Box(head with { X = shape.HalfWidth - 0.17f }, new(0.03f, 0.14f, 0.42f))
            );
        // Drawn once across the car, not mirrored. Its width leaves 0.17 free at either side, so
        // its ends reach the middle of the end plates.
        Mesh.At(
            head with
            {
                X = 0f,
            },
            new(8f, 0f, 0f),
            wing => wing.BevelBox(default, new(shape.Width - 0.34f, 0.045f, 0.36f), 0.015f)
        );
        return this;
    }

    /// <summary>Twin stripes over the bonnet and the roof.</summary>
    public Coachwork RacingStripes(Colour colour)
    {
        // Section raises the crown 0.035 above TopAt, so this lift leaves the stripe 0.005 clear
        // of the bonnet. The roof stripe has the same clearance.
        const float Lift = 0.04f;
        Vector3[] bonnet =
        [
            .. shape
                .Stations(shape.Cabin.Screen, shape.Front)
                .Select(z => new Vector3(0.16f, shape.TopAt(z) + Lift, z)),
        ];
        // Centre and length together run the stripe from RoofBack + 0.15 to RoofFront - 0.2, just
        // the stretch where Pillars draws the lid at full height.
        var roof = new Vector3(
            0.16f,
            shape.Heights.Roof + 0.005f,
            (shape.Cabin.RoofFront + shape.Cabin.RoofBack - 0.05f) / 2f
        );
        Mesh.Paint(Coat.Gloss(colour))
            .Mirrored(side =>
            {
                side.Sweep(bonnet, Outlines.Rectangle(0.2f, 0.006f));
                if (!shape.IsOpenTop)
                    side.Floor(roof, 0.2f, shape.Cabin.RoofFront - shape.Cabin.RoofBack - 0.35f);
            });
        return this;
    }

    /// <summary>Air intakes behind the doors, and twin exhausts.</summary>
    public Coachwork SportsTrim()
    {
        var (x, z, sill) = (shape.HalfWidth + 0.006f, shape.DoorBack - 0.1f, shape.Heights.Sill);
        // The intake ends 0.08 ahead of the rearmost wheel arch, so this relies on the axles being
        // listed from front to back.
        var rear = shape.Axles[^1] + shape.ArchRadius + 0.08f;
        Mesh.Mirrored(side =>
            side.Paint(Palette.Rubber)
                .Sheet(new(x, sill + 0.3f, z), new(x, sill + 0.14f, rear), new(x, sill + 0.62f, rear - 0.1f))
                .Paint(Coat.Chrome)
                .Cylinder(
                    new(0.42f, sill + 0.22f, shape.Back + 0.1f),
                    new(0.42f, sill + 0.22f, shape.Back - 0.1f),
                    0.06f,
                    8
                )
        );
        return this;
    }

    /// <summary>Words on both flanks.</summary>
    public Coachwork Sign(string text, float z, float y, float height, float? x = null)
    {
        Mesh.Paint(Coat.Gloss(livery.Lettering));
        // The text is turned to face outwards on either flank. Mirroring it instead would reverse
        // the letters on one side.
        foreach (var side in (float[])[-1f, 1f])
            Mesh.Text(text, new(side * ((x ?? shape.HalfWidth) + 0.008f), y, z), height, side * 90f);
        return this;
    }

    /// <summary>A small lit sign on the roof, as a taxi has.</summary>
    public Coachwork RoofSign(Colour colour)
    {
        // The base rests on the roof, 0.5 behind its front edge, and the sign narrows upwards from
        // 0.55 to 0.45 across.
        Mesh.Paint(colour, Finish.NightGlow)
            .Taper(
                new(0f, shape.Heights.Roof, shape.Cabin.RoofFront - 0.5f),
                new(0.55f, 0.16f, 0.22f),
                new(0.45f, 0.1f)
            );
        return this;
    }
}
