/*
 * Holds a fixed table of proportions, from which the drawing code takes its measurements. Saloon,
 * Suv and Lorry are written out in full, and the rest copy one of them, or a copy of one, through
 * "with", so a changed value reaches each descendant that does not set it again. Static fields are
 * filled from top to bottom, so a shape must stand below the one it copies, or it would copy null
 * and fail. A copy shares its parent's Axles and Pillars arrays unless it sets its own, so their
 * elements must not be altered.
 */
namespace Brackenmoor.Content.Models.Cars;

/// <summary>The body styles on the island's roads. Any of them takes any livery.</summary>
public static class CarShapes
{
    /// <summary>
    /// The door's back edge falls at 0.98 - 0.14 - 1.1 = -0.26, so the pillar at -0.3 stands just
    /// behind it.
    /// </summary>
    public static readonly CarShape Saloon = new()
    {
        Length = 4.9f,
        Width = 2f,
        WheelRadius = 0.37f,
        Axles = [1.5f, -1.4f],
        Heights = (0.24f, 0.84f, 1.02f, 0.99f, 1.58f),
        Cabin = (0.98f, 0.25f, -1f, -1.68f),
        Pillars = [-0.3f],
    };

    /// <summary>
    /// Only the cabin stretches: it ends at -2.3 and the body at -2.45, which leaves 0.15 m of
    /// tail.
    /// </summary>
    public static readonly CarShape Estate = Saloon with
    {
        Cabin = (0.98f, 0.28f, -1.95f, -2.3f),
        Pillars = [-0.3f, -1.25f],
    };

    public static readonly CarShape Hatchback = Saloon with
    {
        Length = 4f,
        Width = 1.88f,
        WheelRadius = 0.34f,
        Axles = [1.28f, -1.25f],
        Cabin = (0.92f, 0.25f, -1.35f, -1.85f),
        Pillars = [-0.4f],
    };

    public static readonly CarShape Coupe = Saloon with
    {
        Length = 5f,
        Width = 2.08f,
        WheelRadius = 0.39f,
        WheelWidth = 0.33f,
        Axles = [1.58f, -1.42f],
        Taper = 0.09f,
        Heights = (0.22f, 0.92f, 1.02f, 1.02f, 1.52f),
        Cabin = (0.65f, 0.02f, -0.95f, -1.85f),
        Pillars = [-0.68f],
    };

    /// <summary>
    /// The empty Pillars drops the one from Coupe. Roof still counts without a roof, as Seat is
    /// worked out from it.
    /// </summary>
    public static readonly CarShape Roadster = Coupe with
    {
        Length = 4.6f,
        Taper = 0.22f,
        Axles = [1.42f, -1.35f],
        IsOpenTop = true,
        Pillars = [],
        Heights = (0.22f, 0.76f, 0.96f, 0.9f, 1.54f),
        Cabin = (0.62f, 0.25f, -1f, -1.15f),
    };

    /// <summary>
    /// The bonnet is so low that the wheels set the shoulder: over the front axle the curve gives
    /// about 0.94, but TopAt lifts it to 0.39 + 0.46 + 0.1 = 0.95.
    /// </summary>
    public static readonly CarShape Supercar = Coupe with
    {
        Length = 4.9f,
        Width = 2.16f,
        Taper = 0.2f,
        Tumble = 0.3f,
        Pillars = [],
        Axles = [1.45f, -1.5f],
        Heights = (0.17f, 0.6f, 0.96f, 1f, 1.44f),
        Cabin = (1.1f, 0.1f, -0.65f, -1.95f),
    };

    public static readonly CarShape Suv = new()
    {
        Length = 5f,
        Width = 2.12f,
        WheelRadius = 0.46f,
        WheelWidth = 0.33f,
        Axles = [1.55f, -1.42f],
        Taper = 0.1f,
        Tumble = 0.12f,
        Heights = (0.4f, 1.2f, 1.32f, 1.32f, 2f),
        Cabin = (1f, 0.5f, -2.15f, -2.38f),
        Pillars = [-0.3f, -1.3f],
    };

    /// <summary>
    /// The body stops at -0.85 and the chassis at -2.9, so the load has 2.05 m.
    /// </summary>
    public static readonly CarShape Pickup = Suv with
    {
        Length = 5.8f,
        Axles = [1.92f, -1.7f],
        IsLorry = true,
        LoadHeight = 1.35f,
        Cabin = (1.35f, 0.85f, -0.7f, -0.85f),
        Pillars = [0.05f],
    };

    public static readonly CarShape Van = Suv with
    {
        Length = 6f,
        Width = 2.2f,
        WheelRadius = 0.42f,
        Axles = [2.12f, -1.65f],
        IsLorry = true,
        LoadHeight = 2.6f,
        Pillars = [],
        Taper = 0.14f,
        Heights = (0.34f, 1.1f, 1.42f, 1.42f, 2.3f),
        Cabin = (1.95f, 1.35f, 0.5f, 0.48f),
    };

    /// <summary>A short bonneted lorry on tall tyres.</summary>
    public static readonly CarShape OffRoader = Suv with
    {
        Length = 6.2f,
        Width = 2.4f,
        WheelRadius = 0.62f,
        WheelWidth = 0.45f,
        Axles = [2.15f, -1.7f],
        IsLorry = true,
        LoadHeight = 2f,
        Pillars = [],
        Tumble = 0.08f,
        Heights = (0.7f, 1.62f, 1.78f, 1.78f, 2.6f),
        Cabin = (1.5f, 1.2f, 0.05f, 0f),
    };

    /// <summary>A lorry with its cab over the engine.</summary>
    public static readonly CarShape Lorry = new()
    {
        Length = 7.6f,
        Width = 2.5f,
        WheelRadius = 0.55f,
        WheelWidth = 0.4f,
        Axles = [1.8f, -2.1f],
        IsLorry = true,
        LoadHeight = 3f,
        Taper = 0.07f,
        Tumble = 0.07f,
        Heights = (0.48f, 1.86f, 1.9f, 1.9f, 2.9f),
        Cabin = (3.66f, 3.42f, 1.97f, 1.95f),
    };

    /// <summary>A lorry with a second row of seats.</summary>
    public static readonly CarShape CrewLorry = Lorry with
    {
        Length = 8f,
        Axles = [1.95f, -2.15f],
        Cabin = (3.86f, 3.62f, 1.02f, 1f),
        Pillars = [2.55f, 1.75f],
        LoadHeight = 2.75f,
    };

    /// <summary>
    /// IsLorry and LoadHeight are set back because Lorry turns them on; otherwise the tail would be
    /// treated as a load deck 3 m high.
    /// </summary>
    public static readonly CarShape Bus = Lorry with
    {
        Length = 10f,
        WheelRadius = 0.5f,
        Axles = [2.9f, -2.7f],
        IsLorry = false,
        LoadHeight = 0f,
        Tumble = 0.05f,
        Heights = (0.36f, 1.42f, 1.48f, 1.48f, 2.85f),
        Cabin = (4.88f, 4.7f, -4.8f, -4.88f),
        Pillars = [3.55f, 2.2f, 0.85f, -0.5f, -1.85f, -3.2f],
    };
}
