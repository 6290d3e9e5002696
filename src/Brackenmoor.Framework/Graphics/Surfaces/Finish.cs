namespace Brackenmoor.Framework.Graphics.Surfaces;

/// <summary>What a surface is made of. It is set per vertex, so one draw call can hold a whole block or vehicle.</summary>
public enum Finish : byte
{
    Matt,

    /// <summary>Glossy paint, with a sun highlight and a little of the sky.</summary>
    Paint,

    /// <summary>Opaque glass that mirrors the sky.</summary>
    Glass,
    Metal,

    /// <summary>Shows its full colour whatever the light.</summary>
    Glow,

    /// <summary>Matt by day, glowing in its own colour at night.</summary>
    NightGlow,

    /// <summary>Matt, and lets some sunlight through to its shaded side.</summary>
    Foliage,

    /// <summary>Glass by day, warmly lit from within at night.</summary>
    ShopGlass,

    // These patterns are laid out from the vertex's position in its mesh, in metres, and need no uv.
    Brick,
    RoofTiles,
    Paving,
    Asphalt,

    /// <summary>The mottle of grass, sand and rock.</summary>
    Ground,
    Planks,
    Corrugated,
    Concrete,

    // Facades put one window in each unit square of uv: u counts bays and v counts storeys upward.
    // The vertex colour is the wall's. Some of the windows light up at night.
    HouseWindows,
    FlatWindows,
    OfficeWindows,
    CurtainWall,
    FactoryWindows,
}
