/*
 * Fills a tile from a vehicle's record and reports a press to the selection screen as an index
 * into its sorted list.
 */
namespace Brackenmoor.Game.Ui.Selection;

/// <summary>One vehicle's tile on the selection screen.</summary>
public sealed class VehicleSelectionPrefabUI : Component
{
    private SelectionUI _screen = null!;

    public Label Name { get; set; } = null!;
    public Image ImageVehicle { get; set; } = null!;
    public SceneObject RecommendedObj { get; set; } = null!;

    /// <summary>Its place in the row.</summary>
    public int ID { get; private set; }

    public void Setup(int index, VehicleOne record, SelectionUI screen, float width)
    {
        (ID, _screen) = (index, screen);
        (Name.Text, ImageVehicle.Sprite) = (record.Name, record.Screenshot);
        // The first tile is the spawn point's own vehicle, which is marked even if the
        // recommendations leave it out.
        RecommendedObj.SetActive(record.IsRecommended || index == 0);
        var frame = Owner.Require<Widget>();
        // Only the width changes, to match the pitch of the strip.
        frame.Size = frame.Size with { X = width };
    }

    public void OnClickSelect() => _screen.SetCurrentSelecton(ID, fromUser: true);
}
