/*
 * Shows the fire-rescue helicopter as a turnaround and the catalogue's designs as stills together
 * on one sheet.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The island's helicopters.</summary>
public sealed class HelicoptersPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.Turnaround("fire-rescue", RescueHelicopters.FireRescue.Still());
        studio.Sheet("fleet", HelicopterCatalogue.All.Select(design => design.Model.Still()), yaw: 58f, pitch: 12f);
    }
}
