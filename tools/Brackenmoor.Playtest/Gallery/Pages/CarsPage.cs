namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The fire service's fleet and the island's everyday vehicles.</summary>
public sealed class CarsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        studio.Turnaround("pumper", CarRig.ForPlayer(CarCatalogue.Pumper));
        studio.Sheet("fleet", CarCatalogue.All.Select(CarRig.ForPlayer));
        studio.Sheet("fleet-from-behind", CarCatalogue.All.Select(CarRig.ForPlayer), yaw: -140f, pitch: 20f);
        studio.Sheet("civilian", CivilianCars.All.Select(model => model.Still()));
    }
}
