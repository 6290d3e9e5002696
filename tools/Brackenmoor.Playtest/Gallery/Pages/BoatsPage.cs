/*
 * Shoots the fireboat as a turnaround and every design in BoatCatalogue.All on one sheet, which
 * grows with that list.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The fire service's boats.</summary>
public sealed class BoatsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.Turnaround("fireboat", BoatCatalogue.Fireboat.Model.Still());
        studio.Sheet("fleet", BoatCatalogue.All.Select(design => design.Model.Still()), yaw: 58f, pitch: 17f);
    }
}
