namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The running world at each quality tier, and the clouds that a pilot meets.</summary>
public sealed class TiersPage : GalleryPage
{
    private static readonly string[] Tiers = ["low", "medium", "high"];

    public override void Shoot(Studio studio)
    {
        PreparedSave.Write(missionsWon: 0);
        var player = new Pilot().StartInWorld();
        Config.MyCamera.Enabled = false;
        var camera = Config.MyCameraTransform;
        for (var tier = 0; tier < Tiers.Length; tier++)
        {
            Config.MyManageDialog.pauseMenu.OnClickQualityUp(tier);
            Show(Tiers[tier], Places.Beach.ToWorld(new(-30f, 6f, 30f)), Places.Beach.ToWorld(new(40f, 0f, 40f)));

            // The tiers differ most in how far one sees: woods and props that one tier draws, the next leaves out.
            Show($"{Tiers[tier]}-far", Places.CrownRoof.Position + Vectors.Up * 30f, Places.EastFarm.Position);
        }

        var clouds = CloudManager.instance!;
        clouds.myWeather.ShowsClouds = true;
        player.Pass(clouds.cloudLifetime);
        var cloud = clouds
            .allCloud[(clouds.currentCloud + clouds.allCloud.Length / 2) % clouds.allCloud.Length]
            .Owner
            .Position;
        Show(
            "clouds",
            Vectors.Lerp(player.Position, cloud, 0.15f) with
            {
                Y = cloud.Y - 40f,
            },
            cloud + Vectors.Down * 120f
        );

        void Show(string name, Vector3 from, Vector3 to)
        {
            camera.At(from).LookAt(to);
            Config.refreshObjectsForceFullRefresh = true;
            player.Pass(0.5f);
            studio.Screen(name);
        }
    }
}
