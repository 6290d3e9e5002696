namespace Brackenmoor.Game.Ui.Officers;

/// <summary>One firefighter of the menu's catalogue.</summary>
/// <param name="Vignette">The frame of the thumbnail.</param>
public sealed record CharacterUIOne(int Id, Image Vignette)
{
    /// <summary>The figure, which is created when it is first shown.</summary>
    public SceneObject? Model { get; set; }
}
