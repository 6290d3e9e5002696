/*
 * Builds the health bar for the HUD row, and on a canvas of its own the red frame, the hit arrow
 * and the impact picture. One HealthUI holds these parts, and the HealthManager beside it on the
 * canvas is given that same object, along with a tip banner from a second canvas.
 */
namespace Brackenmoor.Content.Figures;

/// <summary>The player's health and what shows it: the bar, the red frame and the arrow towards a hit.</summary>
public static class HealthDisplay
{
    private static readonly Colour Wound = Colour.Hex(0xC4121F);

    /// <summary>
    /// The distance is 0 in the middle, 1 at the middle of each side and about 1.41 in the corners.
    /// The centre therefore stays clear up to 0.45, and the corners, beyond 1.25, are the reddest.
    /// </summary>
    private static readonly Sprite Frame = Texture.Paint(
        128,
        72,
        uv => Wound.WithAlpha(Maths.SmoothEdge(0.45f, 1.25f, (uv * 2 - Vector2.One).Length()))
    );

    private static readonly Sprite[] Cracks =
    [
        Icons.Stroked("M50 50 L38 29 L42 4 M50 50 L71 38 L96 42 M50 50 L62 71 L58 96 M50 50 L25 58 L4 79", 2),
        Icons.Stroked("M50 50 L58 25 L79 8 M50 50 L75 62 L92 88 M50 50 L38 75 L42 96 M50 50 L25 38 L4 42", 2),
    ];

    /// <returns>The capsule with the bar, which goes into a row of the HUD.</returns>
    public static Row AddTo(WorldParts world, Row hudRow)
    {
        var canvas = world.Root.AddCanvas("Health", CanvasOrder.Instruments);
        var frame = canvas.Add("Frame", new Image { Sprite = Frame, KeepsProportions = false }).Stretched();
        // The arrow sits at the top of this square, so turning the square carries the arrow round
        // its centre.
        var dial = canvas.AddBox(300, 300);
        var capsule = hudRow.AddRow(8).OnPanel().Rounded().Padded(12, 0).Sized(200, 36);
        capsule.Named("Health").Untouchable().AddIcon(Icons.Heart, 20, Theme.Red);
        var banner = MissionHud.AddBanner(world.Root.AddCanvas("Health Tip", CanvasOrder.Prompts), out var tip);
        var parts = new HealthUI
        {
            HealtBar = capsule.AddBar(150, 14, Theme.Red),
            BloodFrame = frame,
            IndicatorRect = dial,
            IndicatorImage = dial.AddIcon(Icons.Arrow, 56, Theme.Red).At(Anchor.Top),
            ImpactImage = canvas.AddIcon(null, 120).Hidden(),
            AllImpacts = Cracks,
        };
        canvas.Owner.With(
            parts,
            new HealthManager
            {
                myHealthUI = parts,
                CanvasInstruction = banner,
                InstructionText = tip,
                audioType = banner.AddTypingSound(),
                audioBallImpact = canvas.Owner.Add(new SoundSource()),
                clipBallImpacts = BodySounds.Burns,
                clipVehicleImpacts = [SharedSounds.Hit],
            }
        );
        return capsule;
    }
}
