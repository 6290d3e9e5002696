/*
 * Holds the shared colours as read-only fields set once when the type is first used, with Shade to
 * derive variants from them. A field can be given to a MeshBuilder as a coat or to a material as a
 * tint, so changing one value recolours every mesh and tool that takes it. Shade multiplies red,
 * green and blue by the brightness, caps each at 1 and leaves alpha alone. At 1.5, a channel of
 * 0.8 stops at 1 instead of reaching 1.2, while one of 0.4 becomes 0.6.
 */
namespace Brackenmoor.Content.Models.Kit;

/// <summary>The game's colours: warm and few, so that red engines and orange fire stand out.</summary>
public static class Palette
{
    /// <summary>
    /// Comes first in ToolModels.Colours, which makes it the paint a tool wears until another is
    /// chosen.
    /// </summary>
    public static readonly Colour EngineRed = Colour.Hex(0xD7263D);
    public static readonly Colour SafetyYellow = Colour.Hex(0xFFC857);
    public static readonly Colour Flame = Colour.Hex(0xFF7A1A);

    public static readonly Colour Sky = Colour.Hex(0x5AA9E6);
    public static readonly Colour Haze = Colour.Hex(0xD6E8F5);
    public static readonly Colour Sea = Colour.Hex(0x1F7A9E);
    public static readonly Colour Shallows = Colour.Hex(0x5CC8C2);

    public static readonly Colour Grass = Colour.Hex(0x7FB457);
    public static readonly Colour Forest = Colour.Hex(0x3E7C4A);
    public static readonly Colour Field = Colour.Hex(0xC9B458);
    public static readonly Colour Sand = Colour.Hex(0xE8D5A3);
    public static readonly Colour Rock = Colour.Hex(0x8C8577);
    public static readonly Colour Earth = Colour.Hex(0x9A7B55);

    public static readonly Colour Asphalt = Colour.Hex(0x474B52);
    public static readonly Colour Pavement = Colour.Hex(0xB9B5AB);
    public static readonly Colour Concrete = Colour.Hex(0xA3A29C);
    public static readonly Colour Plaster = Colour.Hex(0xE9DCC9);
    public static readonly Colour Brick = Colour.Hex(0xC8745A);
    public static readonly Colour PaleBlue = Colour.Hex(0x9DB4C0);
    public static readonly Colour Butter = Colour.Hex(0xF2E8B6);
    public static readonly Colour Terracotta = Colour.Hex(0xB5573C);
    public static readonly Colour Slate = Colour.Hex(0x56616E);

    /// <summary>
    /// Also the coat a new MeshBuilder starts with, so shapes drawn before the first Paint call
    /// take this colour.
    /// </summary>
    public static readonly Colour White = Colour.Hex(0xF5F3EE);
    /// <summary>
    /// Offered to the player as "Black" in ToolModels.Colours, so a change here also alters that
    /// choice.
    /// </summary>
    public static readonly Colour Charcoal = Colour.Hex(0x2B2E34);
    public static readonly Colour Rubber = Colour.Hex(0x1E1F23);
    public static readonly Colour Steel = Colour.Hex(0x8E979F);
    public static readonly Colour Chrome = Colour.Hex(0xD5DADF);
    public static readonly Colour Glass = Colour.Hex(0x27435A);
    public static readonly Colour Wood = Colour.Hex(0xB0834F);
    public static readonly Colour DarkWood = Colour.Hex(0x6B4A32);
    public static readonly Colour Rust = Colour.Hex(0x96522F);
    public static readonly Colour Navy = Colour.Hex(0x22385C);
    public static readonly Colour Blue = Colour.Hex(0x2F74B5);
    public static readonly Colour Teal = Colour.Hex(0x2A9D8F);
    public static readonly Colour Olive = Colour.Hex(0x6B7445);
    public static readonly Colour Lamp = Colour.Hex(0xFFF1C9);

    /// <summary>The same hue, darker below 1 and lighter above.</summary>
    public static Colour Shade(this Colour colour, float brightness) =>
        new(
            MathF.Min(colour.R * brightness, 1f),
            MathF.Min(colour.G * brightness, 1f),
            MathF.Min(colour.B * brightness, 1f),
            colour.A
        );
}
