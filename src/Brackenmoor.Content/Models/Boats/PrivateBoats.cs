/*
 * Pairs a hull and a livery with a recipe that chains fittings onto a Boatwright. A recipe hands
 * nothing back, and what counts is what it leaves in the Boatwright's meshes and seats. Most
 * places are fixed metres along the hull, so a change of length or Cockpit means checking them
 * again.
 */
namespace Brackenmoor.Content.Models.Boats;

/// <summary>The looks of other people's boats.</summary>
public static class PrivateBoats
{
    /// <summary>
    /// FishingGear gets only the mesh, so it records no seat, helm or Top. Its mast and gantry
    /// start at a height of 1, which must match Floor, and stand between the Cockpit's ends.
    /// </summary>
    public static readonly BoatModel Trawler = new(
        new(22f, 6.4f, 1.7f, 1.4f)
        {
            Cockpit = (-10.4f, 1f),
            Floor = 1f,
            Fullness = 3.2f,
        },
        new(Palette.Blue) { Stripe = Palette.White, Roof = Palette.Plaster },
        boat =>
            FishingGear(boat.Collar(0.14f, Palette.Rubber).Rail(2f, 0.9f).Name("MARY ELLEN", -2f, 0.55f, 0.75f).Mesh)
    );

    /// <summary>
    /// The bench rows fall at -2.4 and -3.35, ahead of the well's back at -4.2. The motors go into
    /// Motor rather than Mesh, at 0.58 either side of the middle one.
    /// </summary>
    public static readonly BoatModel Speedboat = new(
        new(11.5f, 2.6f, 0.9f, 0.12f) { Cockpit = (-4.2f, -0.7f), Fullness = 2.2f },
        new(Colour.Hex(0x6A2C91)) { Stripe = Palette.SafetyYellow, Roof = Palette.Charcoal },
        boat =>
            boat.RacingHelm(Palette.White)
                .DeckStripes(Palette.SafetyYellow)
                .Benches(-2.4f, 2, Palette.White)
                .Outboards(3, Palette.Charcoal)
                .Name("VIPER", -1.8f, 0.32f, 0.38f)
    );

    /// <summary>
    /// Reading the shape here first sets up all of RescueBoats. The hull follows that yacht's, but
    /// the fittings' places are repeated, so a change of Cockpit there must be matched in both
    /// recipes.
    /// </summary>
    public static readonly BoatModel Yacht = new(
        RescueBoats.Yacht.Shape,
        new(Palette.Charcoal) { Stripe = Palette.SafetyYellow, Roof = Palette.White },
        boat =>
            boat.Deckhouse(-2.6f, 4.6f, 3f, 3.4f)
                .Flybridge(-0.6f)
                .Rail(-1.5f, 0.65f)
                .Benches(-4.1f, 3, Palette.White)
                .Name("EASY MONEY", -2.2f, 0.34f, 0.6f)
                .SwimPlatform()
    );

    /// <summary>A wheelhouse forward, a mast with two booms, and a net drum under a gantry at the stern.</summary>
    private static void FishingGear(MeshBuilder mesh) =>
        mesh.Paint(Palette.White)
            .BevelBox(new(0f, 3.3f, 3.4f), new(3.8f, 2.8f, 4.4f), 0.25f)
            .Paint(Coat.Glass)
            .Box(new(0f, 3.9f, 3.9f), new(3.86f, 0.75f, 2.6f))
            .Box(new(0f, 3.9f, 3.4f), new(3.1f, 0.75f, 4.46f))
            .Paint(Palette.EngineRed)
            .BevelBox(new(0f, 4.8f, 3.5f), new(4.3f, 0.25f, 5f), 0.1f)
            .Cylinder(new(1.1f, 4.8f, 2f), new(1.1f, 6.3f, 2f), 0.35f)
            .Paint(Palette.SafetyYellow)
            .Cone(new(0f, 1f, 0.4f), new(0f, 11f, 0.4f), 0.22f, 0.1f, 6)
            .Mirrored(side =>
                side.Paint(Palette.SafetyYellow)
                    .Beam(new(0.2f, 2.5f, 0.4f), new(6f, 8.5f, -1f), 0.18f)
                    .Tube([new(2.6f, 1f, -9.4f), new(2.2f, 5.6f, -10f), new(0f, 5.9f, -10f)], 0.2f)
                    .Paint(Palette.Charcoal)
                    .Beam(new(0f, 10.6f, 0.4f), new(6f, 8.5f, -1f), 0.05f)
                    .Beam(new(0f, 10.6f, 0.4f), new(2.2f, 5.6f, -10f), 0.05f)
                    .Paint(Palette.Steel)
                    .Cylinder(new(1.5f, 2.1f, -7.5f), new(1.62f, 2.1f, -7.5f), 1.1f, 12)
                    .Paint(Palette.Flame)
                    .Repeat(4, new(0f, 0f, -1.6f), floats => floats.Sphere(new(3.25f, 1.2f, -4f), 0.35f, 6))
            )
            .Paint(Palette.Teal)
            .Cylinder(new(-1.5f, 2.1f, -7.5f), new(1.5f, 2.1f, -7.5f), 0.85f, 10);
}
