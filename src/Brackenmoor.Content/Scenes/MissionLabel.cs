namespace Brackenmoor.Content.Scenes;

/// <summary>The sign that floats over a mission's spawn point: its number, its stars, and its distance or text.</summary>
internal static class MissionLabel
{
    // The sign grows upwards from here with distance, so it never sinks into the vehicle.
    private const float FootMetres = 3.6f;
    private const float FootOverWingsMetres = 5f;
    private const float StarSpacing = 0.8f;
    private const float BoardSide = 3.1f;
    private const float DescriptionHeight = 0.58f;
    private const float DescriptionWidth = 9.4f;
    private const float DescriptionShrink = 0.93f;

    // Between the lines and the strip's upper and lower edges together.
    private const float DescriptionMargin = 0.3f;

    private static readonly Material Board = Plate(128, 128, radius: 20);
    private static readonly Material Strip = Plate(416, 128, radius: 20);

    public static void AddTo(SceneObject visuals, MissionOne mission)
    {
        var foot = mission.mySpawn is AirplaneSpawnOne ? FootOverWingsMetres : FootMetres;
        var sign = visuals.AddChild("Label", new(0f, foot, 0f)).Hidden();
        sign.Add(
            new BillBoard
            {
                ClampSize = new(0.3f, 9f),
                CoefSize = 0.035f,
                Top = BoardSide + 1f,
            }
        );
        mission.AllUI = sign;
        mission.MissionColor = Theme.Gold;

        Back(sign, Board, y: BoardSide / 2f, new(BoardSide));
        mission.NameUI = Write(sign, "Name", 0f, 1.85f, new() { Height = 0.55f, FontSize = 100 });
        mission.DistanceUI = Write(
            sign,
            "Distance",
            0f,
            BoardSide + 0.6f,
            new() { Height = 0.8f, Colour = Theme.Gold }
        );
        mission.DescUI = AddDescription(sign, mission.Desc);

        // The third star is the first to be earned, so it stands on the left.
        mission.Stars3UI = AddStar(sign, "Star3", -StarSpacing);
        mission.Stars2UI = AddStar(sign, "Star2", 0f);
        mission.Stars1UI = AddStar(sign, "Star1", StarSpacing);
    }

    // Beside the board rather than under it, which would push the board up behind the HUD.
    private static WorldLabel AddDescription(SceneObject sign, string description)
    {
        var size = new Vector2(DescriptionWidth + 1.2f, BoardSide);
        var words = Fitted(description);
        Write(sign, "Description", (BoardSide + size.X) / 2f + 0.1f, BoardSide / 2f, words);
        Back(words.Owner, Strip, y: 0f, size);
        return words;
    }

    // A long description is set smaller, so that all its lines stay on the strip beside the board.
    private static WorldLabel Fitted(string description)
    {
        for (var height = DescriptionHeight; ; height *= DescriptionShrink)
        {
            var words = new WorldLabel
            {
                Height = height,
                WrapWidth = DescriptionWidth,
                Text = description,
            };
            if (words.Bounds.Height <= BoardSide - DescriptionMargin || height < DescriptionHeight / 2f)
                return words;
        }
    }

    private static Material Plate(int width, int height, float radius) =>
        new()
        {
            Shading = Shading.Unlit,
            Blend = Blend.Transparent,
            Texture = Painter.Texture(width, height, p => p.Box(1, 1, width - 2, height - 2, Theme.Sheet, radius)),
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
        Write(sign, name, x, 0.55f, new() { Height = 0.7f, Text = "<sprite=9 tint=1>" });
}
