namespace Brackenmoor.Content.Screens.Menus;

/// <summary>The living scene behind the menu: the player's firefighter on the forecourt of the fire station.</summary>
internal static class MenuBackdrop
{
    /// <returns>The spot on which the firefighter stands.</returns>
    public static SceneObject AddTo(SceneObject root)
    {
        root.AddChild(IslandScene.Ground());
        var set = root.AddChild("Set", Places.FireStation.Position, new(0, Places.FireStation.Heading, 0));
        var camera = set.AddChild("Camera", new(0, 1.3f, 12), new(-3, 180, 0)).Tagged(Camera.MainTag);
        camera.Add(new Camera { FieldOfView = 40, ShadowReach = 50 });
        return set.AddChild("Podium", new(-0.3f, 0, 8));
    }

    /// <summary>The firefighter whom the player has chosen, in the outfit stored for them.</summary>
    public static SceneObject Firefighter() =>
        Firefighters.Model(Math.Clamp(CharacterParent_QRB.StoredIndex, 0, Firefighters.Count - 1));
}
