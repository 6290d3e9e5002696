using static Brackenmoor.Content.Models.Kit.Palette;

namespace Brackenmoor.Content.Models.Aircraft;

/// <summary>
/// An advertising banner as an aircraft tows it, in the aircraft's frame: the line from under the tail, the weighted
/// pole at its leading edge, and the cloth, lettered on both faces so that it reads from either side.
/// </summary>
public static class TowedBanner
{
    public const string Slogan = "SUMMER FAIR AT THE HARBOUR";

    private const float LineStart = -4f;
    private const float LineMetres = 26f;
    private const float ClothLength = 30f;
    private const float ClothHeight = 4f;
    private const float Drop = 3f;

    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        var pole = LineStart - LineMetres;
        var (top, bottom) = (-Drop, -Drop - ClothHeight);
        var middle = new Vector3(0f, (top + bottom) / 2f, pole - ClothLength / 2f);
        var builder = new MeshBuilder()
            .Paint(Charcoal)
            .Cylinder(new(0f, -0.6f, LineStart), new(0f, top, pole), 0.05f, 4)
            .Cylinder(new(0f, -0.6f, LineStart), new(0f, bottom, pole), 0.05f, 4)
            .Paint(SafetyYellow)
            .Cylinder(new(0f, top + 0.2f, pole), new(0f, bottom - 0.2f, pole), 0.12f, 6)
            .Paint(White)
            .Box(middle, new(0.06f, ClothHeight, ClothLength))
            .Paint(EngineRed)
            .Box(middle with { Z = pole - ClothLength + 0.6f }, new(0.08f, ClothHeight, 1.2f));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            builder.Paint(Navy).Text(Slogan, middle with { X = side * 0.05f }, ClothHeight * 0.5f, side * -90f);
        return builder.Build();
    }
}
