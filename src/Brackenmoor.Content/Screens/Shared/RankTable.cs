/*
 * Makes the list of ranks from their titles alone: a title's position gives its grade and its
 * number of marks, and these choose the colours and shapes of its pictures. Each item gets a plain
 * shield and a second picture with that same shield on a star of rays. The list is made once, from
 * the lowest rank to the highest.
 */
namespace Brackenmoor.Content.Screens.Shared;

/// <summary>The twelve ranks: four grades of metal, each with one, two and three marks on its shield.</summary>
public static class RankTable
{
    /// <summary>
    /// Twelve titles in threes need four entries in Grades. A thirteenth title would get grade 4,
    /// for which there is no entry.
    /// </summary>
    private const int MarksPerGrade = 3;
    private const string Shield = "M50 5 Q68 15 87 15 C90 56 78 82 50 96 C22 82 10 56 13 15 Q32 15 50 5 Z";

    private static readonly string[] Titles =
    [
        "Recruit",
        "Probationer",
        "Firefighter",
        "Senior Firefighter",
        "Engineer",
        "Crew Leader",
        "Lieutenant",
        "Captain",
        "Battalion Chief",
        "District Chief",
        "Deputy Chief",
        "Fire Chief",
    ];

    private static readonly (Ink Metal, Ink Field)[] Grades =
    [
        (Blend(0xF0B27E, 0xA85F2C), Blend(0x4A5A74, 0x27324A)),
        (Blend(0xFFFFFF, 0x93A3B8), Blend(0x2F8FD0, 0x17477A)),
        (Blend(0xFFE699, 0xE0951B), Blend(0xE8384F, 0x8E1426)),
        (Blend(0xFFF1B8, 0xF0A81E), Blend(0x3A2A55, 0x15101F)),
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so Titles and Grades must stay above this line.
    /// Select passes the position as the tier.
    /// </summary>
    public static IReadOnlyList<RankItem> All { get; } = [.. Titles.Select(Item)];

    private static Ink Blend(int top, int bottom) => new(Colour.Hex(top), Colour.Hex(bottom));

    private static RankItem Item(string title, int tier)
    {
        // Captain, at position 7, gets grade 7 / 3 = 2 and 7 % 3 + 1 = 2 marks.
        var (grade, marks) = (tier / MarksPerGrade, tier % MarksPerGrade + 1);
        var insignia = new Sprite(painter => PaintShield(painter, grade, marks));
        return new RankItem(
            title,
            insignia,
            new Sprite(painter => PaintRays(painter, grade).Stamp(insignia, 50, 51, 66))
        );
    }

    /// <summary>
    /// The star gains four points with each grade: 8, 12, 16 and 20.
    /// </summary>
    private static Painter PaintRays(Painter painter, int grade) =>
        painter
            .Solid(Outline.Star(50, 50, 48, 8 + 4 * grade, 0.8f), 1.2f, Grades[grade].Metal)
            .Disc(50, 50, 37.5f, Theme.Dark.WithAlpha(0.55f));

    private static void PaintShield(Painter painter, int grade, int marks)
    {
        var (metal, field) = Grades[grade];
        // The same outline is filled again at 84% about its centre, which leaves a metal rim
        // around the field.
        painter
            .Solid(Shield, 2, metal)
            .Within(Matrix3x2.CreateScale(0.84f, new Vector2(50)), p => p.Fill(Shield, field));
        // Only the highest grade has the flame. It is stamped before the marks, which therefore
        // lie on top.
        if (grade == Grades.Length - 1)
            painter.Stamp(Icons.Flame, 50, 60, 38);
        // The places are centred on zero: 0 for one mark, -0.5 and 0.5 for two, and -1, 0 and 1
        // for three. Dividing by 2f keeps the halves; whole-number division would push a pair off
        // centre.
        for (var mark = 0; mark < marks; mark++)
            painter.Solid(MarkOf(grade, mark - (marks - 1) / 2f, marks), 1, metal);
    }

    /// <param name="place">How many marks from the middle one it lies.</param>
    private static Outline MarkOf(int grade, float place, int marks) =>
        grade switch
        {
            0 => $"M30 {42 + 15 * place} l20 10 l20 -10 v7 l-20 10 l-20 -10 Z",
            1 => Outline.Rectangle(45.5f + 16 * place, 30, 9, 36, 2),
            2 when marks == 1 => Outline.Star(50, 49, 21),
            2 => Outline.Star(
                50 + (marks == 2 ? 27 : 14) * place,
                marks == 2 ? 46
                    : place == 0 ? 61
                    : 37,
                12
            ),
            _ => Outline.Star(50 + 18 * place, 30, 7.5f),
        };
}
