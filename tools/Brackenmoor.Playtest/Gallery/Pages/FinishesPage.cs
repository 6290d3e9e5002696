/*
 * Builds a mesh with one sample for each finish and shows it in two settings: spawned beside a
 * wide sheet of water for three views, then by itself as a studio model. Samples runs once for
 * each setting.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>A block in every finish, on ground beside water, to judge the shaders by.</summary>
public sealed class FinishesPage : GalleryPage
{
    private const int Columns = 7;
    private const float Spacing = 10f;

    public override void Shoot(Studio studio)
    {
        var yard = new SceneObject("Yard");
        yard.Add(new MeshRenderer { Mesh = Samples() });
        // The water's top lies at -1, one unit below the ground's top at 0.
        var sea = new MeshBuilder().Paint(Colour.Hex(0x1F7A9E)).Box(new(0f, -1.5f, 0f), new(9000f, 1f, 9000f));
        yard.Add(new MeshRenderer { Mesh = sea.Build(), Material = Material.Water });
        Stage.Spawn(yard);
        studio.View("near", new(8f, 4f, -12f), new(22f, 3f, 10f));
        studio.View("facades", new(20f, 2f, 42f), new(40f, 5f, 20f));
        studio.View("sunward", new(70f, 14f, 50f), new(20f, 20f, -20f));
        studio.Model("studio", new SceneObject("Samples").With(new MeshRenderer { Mesh = Samples() }));
    }

    private static Mesh Samples()
    {
        Colour[] colours = [Colour.Hex(0xE9DCC9), Colour.Hex(0xD7263D), Colour.Hex(0x9DB4C0), Colour.Hex(0xC8745A)];
        var samples = new MeshBuilder()
            .Paint(Colour.Hex(0x7FB457), Finish.Ground)
            .Box(new(30f, -1f, 12f), new(90f, 2f, 70f));
        foreach (var finish in Enum.GetValues<Finish>())
        {
            // The finish's number picks its place in rows of seven: number 9 goes to column 2, row
            // 1, at (20, 0, 10).
            var place = new Vector3((int)finish % Columns * Spacing, 0f, (int)finish / Columns * Spacing);
            samples.Paint(colours[(int)finish % colours.Length], finish);
            // Relies on the order of the enum: finishes before Brick become balls, Brick and later
            // ones upright blocks. Both rest on the ground.
            if (finish < Finish.Brick)
                samples.Sphere(place + new Vector3(0f, 2f, 0f), 2f);
            else
                samples.Box(place + new Vector3(0f, 4.5f, 0f), new(6f, 9f, 6f));
        }
        return samples.Build();
    }
}
