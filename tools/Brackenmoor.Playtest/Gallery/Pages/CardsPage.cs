namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The world's cards where they crowd, at the moments that the layout lint reads them.</summary>
public sealed class CardsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        PreparedSave.WriteVeteran();
        PreparedSave.Write(Roster.Ids.Count());
        var player = new Pilot().StartInWorld();
        LayoutTour.VisitCards(player, moment => studio.Screen(moment.Replace(' ', '-').Replace("'", "")));
    }
}
