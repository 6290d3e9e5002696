namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>Every page of the main menu, for a player some way into the campaign.</summary>
public sealed class MenuPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        PreparedSave.WriteVeteran();
        GameContent.Start();
        var player = new Pilot().UntilShown("Play").Pass(1);
        var menu = Stage.All<Menu46>()[0];
        foreach (
            var page in Enum.GetValues<Menu46.ScreenType>().Except([Menu46.ScreenType.None, Menu46.ScreenType.Loading])
        )
        {
            menu.SelectUi(page);
            Shoot(page.ToString().ToLowerInvariant());
        }
        menu.SelectUi(Menu46.ScreenType.Loading);
        // Long enough for the page to appear, too short for the world to be ready.
        player.Pass(0.1f);
        studio.Screen("loading");
        Shoot("go");

        void Shoot(string name)
        {
            player.Pass(0.5f);
            studio.Screen(name);
        }
    }
}
