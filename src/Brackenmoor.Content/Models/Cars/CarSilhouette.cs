/*
 * Builds a whole vehicle as one low-detail mesh, from the same CarShape and Livery that describe
 * the full one. Of extrudes a side outline across the width, sets a glass prism and a roof slab on
 * it, and then has Fittings add lamps, bumpers, pillars, stripe and wheels as flat faces. Fittings
 * works on the right-hand side only and is run through Mirrored, so its x values are positive.
 */
namespace Brackenmoor.Content.Models.Cars;

/// <summary>Draws a car in the fewest faces that keep its outline and its colours.</summary>
internal static class CarSilhouette
{
    private const float RoofDepth = 0.09f;
    /// <summary>
    /// Keeps flat details off the surface behind them, since faces in one plane would flicker.
    /// </summary>
    private const float Proud = 0.02f;
    private const float TumbleShare = 0.7f;
    private const int WheelSides = 7;

    public static Mesh Of(CarShape shape, Livery livery)
    {
        var (sill, nose, belt, tail, roof) = shape.Heights;
        var (screen, roofFront, roofBack, end) = shape.Cabin;
        var (half, eaves) = (shape.HalfWidth - Proud, roof - RoofDepth);
        // The cabin's sides are upright here, so they take a width between those of the window
        // line and the roof. A Saloon gets 0.98 - 0.17 * 0.7 = 0.861.
        var cabinHalf = half - shape.Tumble * TumbleShare;
        // The outline runs from the back sill to the front, over the bonnet and along the window
        // line; rear then closes it, with a level deck for a lorry or one point at the boot's tip.
        float[] front = [shape.Back, sill, shape.Front, sill, shape.Front, nose, screen, belt, end, belt];
        float[] rear = shape.IsLorry ? [end, Deck(), shape.Back, Deck()] : [shape.Back, tail];
        var flank = Outlines.Of([.. front, .. rear]);

        return new MeshBuilder()
            .Paint(livery.BodyCoat)
            .ExtrudeX(flank, -half, half)
            .Paint(Coat.Glass)
            .ExtrudeX(Outlines.Of(end, belt, screen, belt, roofFront, eaves, roofBack, eaves), -cabinHalf, cabinHalf)
            .Paint(livery.RoofCoat)
            .Block(new(0f, eaves, (roofFront + roofBack) / 2f), new(2f * cabinHalf, RoofDepth, roofFront - roofBack))
            .Mirrored(side => Fittings(side, shape, livery))
            .Build();

        // Never level with the belt, which would leave the outline with two points in one place.
        float Deck() => MathF.Max(shape.LoadHeight, belt + Proud);
    }

    private static void Fittings(MeshBuilder side, CarShape shape, Livery livery)
    {
        var (lamp, bumper) = (Vectors.Forward * Proud, shape.Heights.Sill + 0.12f);
        side.Paint(Palette.Lamp)
            .Panel(shape.HeadLamp + lamp, 0.36f, 0.15f)
            .Paint(Palette.EngineRed.Shade(0.6f))
            .Panel(shape.TailLamp - lamp, 0.36f, 0.15f, 180f)
            .Paint(Palette.Charcoal)
            .Panel(new(shape.HalfWidth / 2f, bumper, shape.Front + Proud), shape.HalfWidth, 0.24f)
            .Panel(new(shape.HalfWidth / 2f, bumper, shape.Back - Proud), shape.HalfWidth, 0.24f, 180f);
        // Proud is not taken off here as it is in Of, so the pillars stand 0.02 outside the glass.
        var (belt, flank) = (shape.Heights.Belt, shape.HalfWidth - shape.Tumble * TumbleShare);
        foreach (var z in shape.Pillars)
            side.Paint(livery.RoofCoat)
                .Panel(new(flank, (belt + shape.Heights.Roof) / 2f, z), 0.16f, shape.Heights.Roof - belt, 90f);
        if (livery.Stripe is not null)
            side.Paint(livery.StripeCoat)
                .Panel(new(shape.HalfWidth, belt * 0.72f, 0f), shape.Length * 0.9f, belt * 0.15f, 90f);
        foreach (var hub in shape.RightHubs)
        {
            var face = hub with { X = shape.HalfWidth + Proud };
            // Two upright panels from the ground to the hub show the tyre from ahead and behind;
            // the discs show it from the side.
            side.Paint(Palette.Rubber)
                .Panel(hub with { Y = hub.Y / 2f }, shape.WheelWidth, hub.Y)
                .Panel(hub with { Y = hub.Y / 2f }, shape.WheelWidth, hub.Y, 180f)
                .Push(face, new(0f, 0f, -90f))
                .Disc(default, shape.WheelRadius * 1.08f, 0f, WheelSides)
                .Paint(livery.Rims)
                .Disc(Vectors.Up * Proud, shape.WheelRadius * 0.55f, 0f, WheelSides - 2)
                .Pop();
        }
    }
}
