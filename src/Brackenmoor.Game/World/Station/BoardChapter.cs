namespace Brackenmoor.Game.World.Station;

/// <summary>What the mission board shows only while one chapter is chosen.</summary>
public sealed record BoardChapter(SceneObject Highlight, SceneObject MissionParent, SceneObject MapPinParent)
{
    public void Show(bool isShown)
    {
        Highlight.SetActive(isShown);
        MissionParent.SetActive(isShown);
        MapPinParent.SetActive(isShown);
    }
}
