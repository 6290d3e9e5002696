/*
 * Shoots the amphibian as a turnaround and every design in AircraftCatalogue.All on one sheet,
 * which grows with that list.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The aircraft of the catalogue.</summary>
public sealed class AircraftPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.Turnaround("amphibian", AircraftCatalogue.Amphibian.Model.Still());
        studio.Sheet("fleet", AircraftCatalogue.All.Select(design => design.Model.Still()), yaw: 55f, pitch: 17f);
    }
}
