/*
 * Plays one continuous session and takes pictures on the way: a drive and the hose, then running,
 * a bucket, survivors, an injury, a fall, a glide and the end. Each step starts from where the
 * last one left the character and the held keys, so the steps can't be reordered freely. Some
 * pictures are the player's own screen, and others are views placed relative to the character or
 * his truck.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The firefighter in the world as the player sees him: at work, hurt, in the air and down.</summary>
public sealed class OnFootPage : GalleryPage
{
    private static Character Walker => Config.MyCharacter;

    public override void Shoot(Studio studio)
    {
        PreparedSave.Write(missionsWon: 0);
        var player = new Pilot().StartInWorld();
        Drive(studio, player);
        Walker.SetPosition(
            new SceneObject().At(Places.MarketSquare.Raised(0.1f), Places.MarketSquare.Euler + new Vector3(0, 90, 0))
        );
        player.Pass(3f).Hold(Key.W).Pass(1f);
        studio.Screen("running");
        // W is still held from before and is released only after the picture, so this is a running
        // jump.
        player.Press(Key.Space).Pass(0.3f);
        studio.Screen("jumping");
        player.Release(Key.W).Pass(1.5f);
        CloseUp(studio, "standing", new(1.3f, 1.5f, -2.2f));
        player.Press(Key.T).Pass(1.2f);
        CloseUp(studio, "bucket", new(-1.6f, 1.5f, -2f));
        player.Press(Key.Shift).Pass(0.3f);
        studio.Screen("working");

        LeadSurvivors(player);
        studio.Screen("survivors");
        Config.MyHealth.SetNewInjury(Walker.Owner.PointToWorld(new(5, 0, 3)), 65f);
        player.Pass(4.5f);
        studio.Screen("hurt");

        player.Pass(2f);
        Stage.All<NPC>().ForEach(survivor => survivor.Owner.Destroy());
        // Lifting him 90 units starts the fall. The wait is for the status itself, and one more
        // second passes before the picture.
        Walker.Owner.Position += Vectors.Up * 90f;
        player.Until(() => Walker.Status == Character.StatusEnum.Fall, 5f).Pass(1f);
        studio.Screen("falling");
        player.Press(Key.Space).Pass(0.5f).Hold(Key.D, 2f);
        studio.Screen("gliding");
        player.Until(() => Walker.Status == Character.StatusEnum.Ground, 40f).Hold(Key.W, 0.5f);
        Walker.InputKill(0f);
        player.Pass(2f);
        CloseUp(studio, "down", new(1.5f, 2.4f, -1.5f));
    }

    private static void Drive(Studio studio, Pilot player)
    {
        // Takes the first car spawn that belongs to no mission, and throws if there is none.
        var spawn = Config.MyAirplaneMaps.AllSpawn.OfType<CarSpawnOne>().First(spawn => spawn.myMission is null);
        Walker.SetPosition(spawn.SpawnCharacter);
        // He has just been moved across the map, so a full refresh is asked for and given two
        // seconds before he gets in.
        Config.refreshObjectsForceFullRefresh = true;
        player.Pass(2f).GetIn(spawn).Pass(1f);
        var truck = Config.MyControl.MyCar!.Owner;
        studio.View("driving", truck.PointToWorld(new(-3.6f, 2.4f, 5.5f)), Walker.Head.Position, fieldOfView: 32f);
        player.Press(Key.E).Pass(1.1f);
        studio.View(
            "climbing-out",
            truck.PointToWorld(new(-6f, 2f, 0f)),
            Walker.ragdoll.Hips.Position,
            fieldOfView: 40f
        );
        player.UntilInControl().Hold(Key.A, 0.5f).Hold(Key.W, 1.6f).Press(Key.T).Pass(1f).Press(Key.T).Pass(1f);
        CloseUp(studio, "hose", new(2f, 1.5f, 1.6f));
        player.Hold(Key.Shift).Pass(1f);
        CloseUp(studio, "spraying", new(2.6f, 1.5f, 0.6f));
        player.Release(Key.Shift).Press(Key.T).Pass(4f);
    }

    /// <summary>
    /// Sets four survivors ahead of the walker, facing him, at -1.5, -0.5, 0.5 and 1.5 across. The
    /// first three stand 3 units off and the fourth 8.
    /// </summary>
    private static void LeadSurvivors(Pilot player)
    {
        foreach (var (index, name) in SurvivorCast.Names.Take(4).Index())
        {
            var at = Walker.Owner.PointToWorld(new(index - 1.5f, 0, index < 3 ? 3 : 8));
            Resources.Spawn(name, at, Rotations.Look(-Walker.Owner.Forward)).Require<NPC>().isSurvivor = true;
        }
        player.Hold(Key.S, 2.5f);
    }

    /// <summary>
    /// The offset is in the walker's own space, so it turns with him. Aiming at the ragdoll's hips
    /// keeps the body in the picture when he is down.
    /// </summary>
    private static void CloseUp(Studio studio, string name, Vector3 from) =>
        studio.View(name, Walker.Owner.PointToWorld(from), Walker.ragdoll.Hips.Position, fieldOfView: 48f);
}
