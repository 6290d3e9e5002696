/*
 * Ties resource names to the functions that build the player, the avatar manager and each
 * firefighter model, so nothing is built here, and has SurvivorCast register its own.
 */
namespace Brackenmoor.Content.Figures;

/// <summary>The people that the game asks for by name.</summary>
public static class FigureResources
{
    public static void Register()
    {
        Resources.Register("character/CharacterMale", PlayerFigure.Build);
        Resources.Register("AvatarManager", () => new SceneObject("AvatarManager").With(new AvatarManager()));
        foreach (var model in Enumerable.Range(0, Firefighters.Count))
            Resources.Register($"charmodel/Character{model}", () => Firefighters.Model(model));
        SurvivorCast.Register();
    }
}
