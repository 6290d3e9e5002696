/*
 * Defines each boat as a hull, a livery and a recipe of fittings run on a Boatwright. The shared
 * liveries and hulls come first because static fields are set in the order they are written, and a
 * model placed above them would read them unset. Variants copy a hull using "with", which moves
 * Bow and Stern with Length but leaves Cockpit as it was. Bench rows step 0.95 backward from their
 * first place and must end ahead of the well's back.
 */
namespace Brackenmoor.Content.Models.Boats;

/// <summary>The looks of the boats that the fire service keeps.</summary>
public static class RescueBoats
{
    private static readonly Livery Red = Livery.FireService with { Lettering = Palette.White };
    private static readonly Livery White = new(Palette.White) { Stripe = Palette.EngineRed, Lettering = Palette.Navy };
    private static readonly HullShape Scooter = new(3.4f, 1.25f, 0.42f, 0.2f)
    {
        Cockpit = (-1.6f, 0.5f),
        Floor = 0.3f,
        Fullness = 3f,
    };
    /// <summary>
    /// The boats on this hull letter the collar, not the side, so the x given to Name is half the
    /// Beam plus the collar's radius. Change either and x must follow.
    /// </summary>
    private static readonly HullShape Inflatable = new(6.6f, 2.3f, 0.55f, 0.35f)
    {
        Cockpit = (-3.1f, 2.1f),
        Floor = 0.3f,
        Fullness = 3.4f,
    };
    private static readonly HullShape Racer = new(11f, 2.5f, 0.9f, 0.12f) { Cockpit = (-4f, -0.6f), Fullness = 2.2f };

    /// <summary>
    /// Three rows from -1.5 end at -3.4 and give six seats. The collar's radius of 0.08 is under
    /// the 0.1 limit, so its tube has 5 sides rather than 10.
    /// </summary>
    public static readonly BoatModel Fireboat = new(
        new(9.5f, 3.2f, 0.9f, 0.55f)
        {
            Cockpit = (-4.5f, 1.8f),
            Floor = 0.45f,
            Fullness = 3.2f,
        },
        Red,
        boat =>
            boat.Collar(0.08f, Palette.Rubber)
                .Console(0.2f)
                .Canopy(1.9f, isGlazed: true)
                .Mast()
                .Monitor(3.1f, scale: 1.6f)
                .Monitor(1.15f, 2.65f, 1f)
                .Rail(1.9f)
                .Benches(-1.5f, 3, Palette.Navy)
                .Lifebuoys(new(1.08f, 1.25f, 0.1f))
                .Name("FIRE RESCUE", -1.2f, 0.3f, 0.42f)
                .Outboards(2, Palette.Charcoal)
    );

    /// <summary>
    /// Name is given no height above the water, so it takes half the side's height: about 0.45 / 2
    /// = 0.225 at z -0.5.
    /// </summary>
    public static readonly BoatModel SurfScooter = new(
        Scooter,
        new(Palette.SafetyYellow)
        {
            Stripe = Palette.EngineRed,
            Roof = Palette.Charcoal,
            Lettering = Palette.Charcoal,
        },
        boat => boat.Collar(0.04f, Palette.Rubber).Saddle(Palette.EngineRed).Name("SURF", -0.5f, 0.12f).SwimPlatform()
    );

    /// <summary>
    /// The extra length puts the stern at -1.8 while the well still ends at -1.6, so the deck
    /// behind it grows from 0.1 to 0.2.
    /// </summary>
    public static readonly BoatModel SportScooter = new(
        Scooter with
        {
            Length = 3.6f,
            Fullness = 2.3f,
        },
        Red with
        {
            Roof = Palette.White,
        },
        boat => boat.Collar(0.04f, Palette.Charcoal).Saddle(Palette.Charcoal).Name("RESCUE", -0.5f, 0.14f)
    );

    /// <summary>
    /// Lettering stands at 1.15 + 0.28 = 1.43 from the middle line, the outside of the collar. Left
    /// out, x would come from the hull's side, inside the tube.
    /// </summary>
    public static readonly BoatModel InshoreInflatable = new(
        Inflatable,
        new(Palette.Charcoal) { Roof = Palette.White },
        boat =>
            boat.Collar(0.28f, Palette.Flame)
                .Console(0.2f)
                .Benches(-0.8f, 2, Palette.Charcoal)
                .Arch(-2.5f, 0.6f, 1.5f, 0.95f)
                .Outboards(1, Palette.Charcoal)
                .Name("RESCUE", -1f, 0.2f, 0.56f, 1.43f)
    );

    /// <summary>
    /// Cockpit is restated because the shorter hull's stern is at -3, and the inherited well would
    /// end beyond it at -3.1. The lettering's x is 1.15 + 0.27 = 1.42.
    /// </summary>
    public static readonly BoatModel DiveInflatable = new(
        Inflatable with
        {
            Length = 6f,
            Cockpit = (-2.8f, 1.9f),
        },
        new(Palette.Slate) { Roof = Palette.SafetyYellow, Lettering = Palette.SafetyYellow },
        boat =>
            boat.Collar(0.27f, Palette.Charcoal)
                .Console(0.2f)
                .Benches(-0.8f, 2, Palette.Flame)
                .Outboards(1, Palette.White)
                .Monitor(2.3f, scale: 0.8f)
                .Name("DIVE TEAM", -0.9f, 0.18f, 0.56f, 1.42f)
    );

    /// <summary>
    /// The wider Beam and thicker collar put the lettering at 1.3 + 0.3 = 1.6. The stripe keeps
    /// White's EngineRed, the same as the new Body, so it does not stand out.
    /// </summary>
    public static readonly BoatModel CoastInflatable = new(
        Inflatable with
        {
            Length = 8f,
            Beam = 2.6f,
            Freeboard = 0.65f,
            Cockpit = (-3.8f, 2.4f),
        },
        White with
        {
            Body = Palette.EngineRed,
            Roof = Palette.White,
            Lettering = Palette.EngineRed,
        },
        boat =>
            boat.Collar(0.3f, Palette.White.Shade(0.85f))
                .Console(0.3f)
                .Canopy(1.5f, isGlazed: false)
                .Mast()
                .Benches(-1f, 3, Palette.EngineRed)
                .Outboards(2, Palette.White)
                .Name("COAST", -1.3f, 0.22f, 0.65f, 1.6f)
    );

    public static readonly BoatModel PilotLaunch = new(
        new(10.5f, 3.3f, 1f, 0.65f) { Cockpit = (-4.9f, 0.9f), Floor = 0.6f },
        new(Palette.Navy) { Stripe = Palette.SafetyYellow, Roof = Palette.White },
        boat =>
            boat.Collar(0.11f, Palette.Rubber)
                .Console(-0.7f)
                .Canopy(2.1f, isGlazed: true)
                .Mast()
                .Deckhouse(0.85f, 3.6f, 1.9f, 1.2f)
                .Rail(0.5f)
                .Benches(-2.3f, 3, Palette.Slate)
                .Lifebuoys(new(1.18f, 1.4f, -0.6f))
                .Name("HARBOUR", -1.6f, 0.34f, 0.45f)
                .SwimPlatform()
    );

    /// <summary>
    /// The last of three rows is at -3.8, and its backrest reaches about -4.13, just inside the
    /// well's end at -4.3. A fourth would be at -4.75, outside it.
    /// </summary>
    public static readonly BoatModel Cruiser = new(
        new(9.6f, 3.1f, 1f, 0.4f) { Cockpit = (-4.3f, 0.4f), Floor = 0.55f },
        White with
        {
            Stripe = Palette.Teal,
        },
        boat =>
            boat.Deckhouse(0.4f, 3.7f, 1.85f, 2f)
                .Console(-0.9f)
                .Arch(-2.2f, 1f, 1.7f, 1.4f)
                .Rail(-0.2f)
                .Benches(-1.9f, 3, Palette.Butter)
                .Name("PATROL", -1.6f, 0.3f, 0.45f)
                .SwimPlatform()
    );

    /// <summary>
    /// PrivateBoats.Yacht borrows this Shape, so a change to the hull alters both.
    /// </summary>
    public static readonly BoatModel Yacht = new(
        new(14f, 4f, 1.25f, 0.7f) { Cockpit = (-6.6f, -2.6f), Floor = 0.75f },
        White with
        {
            Stripe = Palette.Navy,
        },
        boat =>
            boat.Deckhouse(-2.6f, 4.6f, 3f, 3.4f)
                .Flybridge(-0.6f)
                .Rail(-1.5f, 0.65f)
                .Benches(-4.1f, 3, Palette.Butter)
                .Name("COMMODORE", -2.2f, 0.34f, 0.6f)
                .SwimPlatform()
    );

    /// <summary>
    /// Three cowls reach 0.58 + 0.23 = 0.81 from the middle, within the transom's half width of
    /// 1.15.
    /// </summary>
    public static readonly BoatModel Powerboat = new(
        Racer,
        Red with
        {
            Roof = Palette.EngineRed,
        },
        boat =>
            boat.RacingHelm(Palette.White)
                .DeckStripes(Palette.White)
                .Benches(-2.3f, 2, Palette.White)
                .Outboards(3, Palette.White)
                .Name("FIRE 12", -1.8f, 0.3f, 0.38f)
    );

    /// <summary>
    /// It has a SwimPlatform in place of Outboards; both take up the space behind the transom, and
    /// the motors' legs would pass through the platform.
    /// </summary>
    public static readonly BoatModel Interceptor = new(
        Racer with
        {
            Length = 12.5f,
            Beam = 2.7f,
            Cockpit = (-4.4f, -0.9f),
        },
        new(Palette.Charcoal) { Stripe = Palette.SafetyYellow, Lettering = Palette.SafetyYellow },
        boat =>
            boat.RacingHelm(Palette.Flame)
                .DeckStripes(Palette.SafetyYellow)
                .Benches(-2.6f, 2, Palette.Flame)
                .Arch(-4.6f, 0.9f, 0.9f, 1.15f)
                .Name("STORM", -2f, 0.32f, 0.38f)
                .SwimPlatform()
    );
}
