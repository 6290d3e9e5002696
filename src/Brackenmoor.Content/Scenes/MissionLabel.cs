namespace Brackenmoor.Content.Scenes;

/// <summary>The sign that floats over a mission's spawn point: its number, its stars, and its distance or text.</summary>
internal static class MissionLabel
{
    // The sign grows upwards from here with distance, so it never sinks into the vehicle.
    private const float FootMetres = 3.8f;
    private const float StarSpacing = 0.8f;
    private const float DescriptionHeight = 0.45f;
    private const float LetterWidth = 0.55f * DescriptionHeight;

    private static readonly Material Board = Plate(128, 128, radius: 20);
    private static readonly Material Strip = Plate(512, 48, radius: 20);

    public static void AddTo(SceneObject visuals, MissionOne mission)
    {
        var sign = visuals.AddChild("Label", new(0f, FootMetres, 0f)).Hidden();
        sign.Add(new BillBoard { ClampSize = new(0.55f, 9f), CoefSize = 0.035f });
        mission.AllUI = sign;
        mission.MissionColor = Theme.Gold;

        Back(sign, Board, y: 2.55f, new(3.1f, 3.1f));
        mission.NameUI = Write(sign, "Name", 0f, 2.95f, new() { Height = 0.55f, FontSize = 100 });
        mission.DistanceUI = Write(sign, "Distance", 0f, 0.45f, new() { Height = 0.8f, Colour = Theme.Gold });
        mission.DescUI = Write(sign, "Description", 0f, 0.45f, new() { Height = DescriptionHeight });
        var lines = RichText.Plain(mission.Desc).Split('\n');
        var size = new Vector2(lines.Max(line => line.Length) * LetterWidth, lines.Length * DescriptionHeight);
        Back(mission.DescUI.Owner, Strip, y: 0f, size + new Vector2(0.6f, 0.35f));

        // The third star is the first to be earned, so it stands on the left.
        mission.Stars3UI = AddStar(sign, "Star3", -StarSpacing);
        mission.Stars2UI = AddStar(sign, "Star2", 0f);
        mission.Stars1UI = AddStar(sign, "Star1", StarSpacing);
    }

    private static Material Plate(int width, int height, float radius) =>
        new()
        {
            Shading = Shading.Unlit,
            Blend = Blend.Transparent,
            Texture = Painter.Texture(width, height, p => p.Box(1, 1, width - 2, height - 2, Theme.Panel, radius)),
        };

    // Far enough behind the words to be drawn before them from any side.
    private static void Back(SceneObject parent, Material plate, float y, Vector2 size)
    {
        var back = parent.AddChild("Plate", new(0f, y, 0.4f));
        back.LocalScale = new(size, 1f);
        back.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Quad,
                Material = plate,
                CastsShadow = false,
            }
        );
    }

    private static WorldLabel Write(SceneObject sign, string name, float x, float y, WorldLabel label) =>
        sign.AddChild(name, new(x, y, 0f)).Add(label);

    private static WorldLabel AddStar(SceneObject sign, string name, float x) =>
        Write(sign, name, x, 1.6f, new() { Height = 0.7f, Text = "<sprite=9 tint=1>" });
}
