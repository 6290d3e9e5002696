/*
 * Builds the visible stars from the spot list and the one StarsMain that serves them, then
 * publishes that component on the world's maps. Each star carries its spot's number as its ID, the
 * number that saved games hold, so the ID must come from the spot and not from the loop's order.
 */
namespace Brackenmoor.Content.Stars;

/// <summary>Puts a star in each of the <see cref="StarSpots"/>.</summary>
public static class HiddenStars
{
    private const float VisibleMetres = 420f;

    private static readonly ParticleStyle Glitter = ParticleStyles.Sparks.Once(60) with
    {
        Speed = 6f,
        Life = 1.2f,
        Size = 0.2f,
        Spread = 180f,
        Drag = 1.5f,
    };

    public static void AddTo(WorldParts world)
    {
        var group = world.Root.AddChild("Hidden Stars");
        foreach (var spot in StarSpots.All)
        {
            var star = group.AddChild(Markers.Star(spot.Size).At(spot.Centre)).With(new StarsOne { ID = spot.Id });
            // Hidden renderers are included so that parts shown later have the same distance
            // limit.
            foreach (var renderer in star.AllInChildren<Renderer>(includeHidden: true))
                renderer.FarDistance = VisibleMetres;
        }
        world.Maps.HiddenStars = group.Add(
            new StarsMain
            {
                balloonExplode = () => Bursts.Of("Star Burst", 1f, Glitter),
                FindBonusUi = Popups.StarFound,
            }
        );
    }
}
