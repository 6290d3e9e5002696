/*
 * Boots the game from a save with no missions won and inspects the menu that it builds.
 */
namespace Brackenmoor.Tests.Content.Screens;

public sealed class MenuWiringTests : EngineTest
{
    [Fact]
    public void The_menu_has_its_own_fleet_all_ranks_the_roster_and_a_hidden_way_to_the_developer_page()
    {
        PreparedSave.Write(missionsWon: 0);
        GameContent.Start();
        new Pilot().UntilShown("Play");
        var menu = Stage.All<Menu46>().Single();

        Assert.Same(menu.Owner.Root, menu.VehicleManagerMenu.Owner.Root);
        Assert.Equal(12, menu.AllRank.Count);
        Assert.Equal(Roster.Ids, menu.myGunOfficerMenu.AllMissionsId);
        var activator = menu.uiAbout.Get<DebugActivator>()!;
        // The prompt has not been opened, so its text box is looked for among hidden objects too.
        Assert.True(activator.Prompt.GetInChildren<TextBox>(includeHidden: true)!.IsMasked);
    }
}
