/*
 * Shows one mission's number, its earned stars and whether it is selected. OnStarted fills in the
 * number and the stars from the mission manager; SelectionManager later changes only the selection
 * look and leaves the stars as they are.
 */
namespace Brackenmoor.Game.Ui.Map;

/// <summary>A mission's pin on the fire station's board.</summary>
public sealed class UIMissionsMapPin : Component
{
    public required int MissionID { get; init; }

    /// <summary>The number that it shows.</summary>
    public required int Index { get; init; }
    public required SceneObject PinActive { get; init; }
    public required SceneObject PinInactive { get; init; }

    /// <summary>The plate under the stars, which are the images on it.</summary>
    public required Image IMG_StarHolder { get; init; }
    public required Label TXT_IndexNum { get; init; }
    public required Colour CLR_ActiveStar { get; init; }
    public required Colour CLR_InactiveStar { get; init; }
    public required Colour CLR_ActiveStarHolder { get; init; }
    public required Colour CLR_InactiveStarHolder { get; init; }

    public void SetPin(int starCount)
    {
        // The first image found is the plate itself, so it is skipped and the stars count from 0.
        // With starCount 2, stars 0 and 1 are lit and star 2 is not.
        foreach (var (index, star) in IMG_StarHolder.Owner.AllInChildren<Image>().Skip(1).Index())
            star.Colour = index < starCount ? CLR_ActiveStar : CLR_InactiveStar;
    }

    public void SelectionManager(bool isSelected)
    {
        PinActive.SetActive(isSelected);
        PinInactive.SetActive(!isSelected);
        IMG_StarHolder.Colour = isSelected ? CLR_ActiveStarHolder : CLR_InactiveStarHolder;
    }

    protected override void OnStarted()
    {
        TXT_IndexNum.Text = Index.ToString();
        // A MissionID that the manager does not know shows no lit stars.
        SetPin(Config.myMissionManager.GetMissionById(MissionID)?.nbStars ?? 0);
    }
}
