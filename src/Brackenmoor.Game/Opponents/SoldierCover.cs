/*
 * Keeps a list of nearby covers by searching the space round the soldier at the start and then
 * every half second, and hands one out at random on request. The list can therefore be up to half
 * a second old.
 */
namespace Brackenmoor.Game.Opponents;

/// <summary>The covers within an armed man's reach, which he looks round for now and then.</summary>
public sealed class SoldierCover : SoldierPart
{
    public const string CoverTag = "Cover";
    private const float LookSeconds = 0.5f;

    /// <summary>
    /// One buffer for all soldiers, so its content means something only inside Look.
    /// </summary>
    private static readonly List<Collider> Found = [];
    private float _sinceLook = float.PositiveInfinity;

    public List<SoldierCoverOne> CoverList { get; } = [];

    /// <summary>Metres round him within which a cover counts.</summary>
    public float Radius { get; init; } = 15f;

    public void StartMe() => Look();

    public bool HasCover() => CoverList.Count > 0;

    /// <summary>
    /// A preferred cover wins even over DontCover and an empty list; null means he has none to
    /// take.
    /// </summary>
    public SoldierCoverOne? GetOneCover()
    {
        if (mySoldier.PreferCover is not null)
            return mySoldier.PreferCover;
        if (mySoldier.DontCover || CoverList.Count == 0)
            return null;
        return CoverList[Utils.nbRandom(CoverList.Count)];
    }

    protected override void OnFrame()
    {
        if ((_sinceLook += Clock.Delta) >= LookSeconds)
            Look();
    }

    private void Look()
    {
        _sinceLook = 0f;
        CoverList.Clear();
        Casts.Overlap(Owner.Position, Radius, Found, triggers: true);
        foreach (var collider in Found)
            if (
                collider.Owner.Tag == CoverTag
                && collider.Owner.Get<SoldierCoverOne>() is { } cover
                && !CoverList.Contains(cover)
            )
                CoverList.Add(cover);
    }
}
