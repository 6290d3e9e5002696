namespace Brackenmoor.Content.Scenes;

/// <summary>The sign that floats over a mission's spawn point: its number, its stars, and its distance or text.</summary>
internal static class MissionLabel
{
    private const float HeightMetres = 6.5f;
    private const float StarSpacing = 0.8f;

    public static void AddTo(SceneObject visuals, MissionOne mission)
    {
        var sign = visuals.AddChild("Label", new(0f, HeightMetres, 0f)).Hidden();
        sign.Add(new BillBoard { ClampSize = new(1f, 9f), CoefSize = 0.04f });
        mission.AllUI = sign;
        mission.MissionColor = Theme.Gold;
        mission.NameUI = sign.AddChild("Name", new(0f, 1.5f, 0f))
            .Add(
                new WorldLabel
                {
                    Height = 0.6f,
                    FontSize = 100,
                    Colour = Theme.Gold,
                }
            );
        mission.DescUI = sign.AddChild("Description", new(0f, -0.8f, 0f)).Add(new WorldLabel { Height = 0.42f });
        mission.DistanceUI = sign.AddChild("Distance", new(0f, -0.9f, 0f)).Add(new WorldLabel { Height = 0.8f });

        // The third star is the first to be earned, so it stands on the left.
        mission.Stars3UI = AddStar(sign, "Star3", -StarSpacing);
        mission.Stars2UI = AddStar(sign, "Star2", 0f);
        mission.Stars1UI = AddStar(sign, "Star1", StarSpacing);
    }

    private static WorldLabel AddStar(SceneObject sign, string name, float x) =>
        sign.AddChild(name, new(x, 0f, 0f)).Add(new WorldLabel { Height = 0.75f, Text = "<sprite=9 tint=1>" });
}
