/*
 * Tests things in the world that give way or move: breakable obstacles, automatic doors, a barrier
 * and a glass pane. The damage tests call TakeDamage directly and read hit points, looks and
 * gauges. The trigger tests create a body with Visitor and move it in and out with Visit, which
 * also runs the engine so that contacts are noticed and movements can finish.
 */
using static Brackenmoor.Game.Core.Config.WeaponEnum;

namespace Brackenmoor.Tests.Game.World;

public sealed class MechanismTests : EngineTest
{
    /// <summary>
    /// From 100 points, a blow of 80 counts in full with the axe and by half with the sledgehammer,
    /// and the other two tools do nothing. What is left selects the look.
    /// </summary>
    [Theory]
    [InlineData(FireAxe, 20f, 2)]
    [InlineData(Sledgehammer, 60f, 1)]
    [InlineData(Shovel, 100f, 0)]
    [InlineData(Config.WeaponEnum.WaterGun, 100f, 0)]
    public void A_door_gives_way_according_to_the_tool(Config.WeaponEnum tool, float left, int stage)
    {
        var door = Stage.Spawn(Breakables.Door()).Require<DestructableObject>();

        door.TakeDamage(80f, tool);

        Assert.Equal(left, door.Hitpoints);
        // Single also fails if two looks are shown at once or none is.
        Assert.Same(door.MeshesRelatedHP[stage], door.MeshesRelatedHP.Single(look => look.IsActive));
    }

    [Fact]
    public void A_wall_shows_what_is_left_of_it_on_a_dial_and_a_door_on_a_straight_bar()
    {
        var wall = Stage.Spawn(Breakables.Wall()).Require<DestructableObject>();
        var door = Stage.Spawn(Breakables.Door()).Require<DestructableObject>();

        wall.TakeDamage(25f, Sledgehammer);
        door.TakeDamage(25f, FireAxe);

        var dial = wall.IngameSlider;
        Assert.True(dial.isRadialFill);
        Assert.Null(dial.FillPivot);
        // A quarter of the wall is gone, which is 90 of 360 degrees, and the drawn dial keeps
        // three quarters of the full ring's triangles.
        Assert.Equal(90f, dial.Arc2, 0.01f);
        Assert.Equal(dial.ArcSteps[^1].TriangleCount * 3 / 4, dial.SPR_RadialFillSprite!.Mesh.TriangleCount);
        Assert.False(door.IngameSlider.isRadialFill);
        Assert.Equal(0.75f, door.IngameSlider.FillPivot!.LocalScale.Y, 0.001f);
    }

    /// <summary>
    /// The needed tool wins wherever it stands in the list. Axe and sledgehammer can stand in for
    /// each other, but nothing carried here replaces a shovel, which gives None.
    /// </summary>
    [Theory]
    [InlineData(FireAxe, new[] { Config.WeaponEnum.WaterGun, Sledgehammer, FireAxe }, FireAxe)]
    [InlineData(FireAxe, new[] { Config.WeaponEnum.Bucket, Sledgehammer }, Sledgehammer)]
    [InlineData(Sledgehammer, new[] { FireAxe, Config.WeaponEnum.WaterGun }, FireAxe)]
    [InlineData(Shovel, new[] { FireAxe, Sledgehammer, Config.WeaponEnum.WaterGun }, None)]
    public void The_tool_offered_for_an_obstacle_is_the_best_of_those_carried(
        Config.WeaponEnum needed,
        Config.WeaponEnum[] carried,
        Config.WeaponEnum best
    ) =>
        Assert.Equal(
            best,
            new DestructableObject
            {
                NeededTool = needed,
                Hitpoints = 1f,
                IngameSlider = null!,
                InwUIHolder = null!,
            }.BestOf(carried)
        );

    [Fact]
    public void An_automatic_door_that_was_passed_while_it_was_new_opens_later()
    {
        var frame = new SceneObject("Door").With(
            new BoxCollider { IsTrigger = true, Size = new(4f) },
            new SoundSource()
        );
        var leaf = frame.AddChild("Leaf");
        Stage.Spawn(
            frame.With(
                new DoorsAutomatic
                {
                    AllDoors = [new(leaf, 0f, 90f, -90f)],
                    doorOpen = SharedSounds.Click,
                    doorClose = SharedSounds.Click,
                }
            )
        );
        var visitor = Visitor();

        Visit(visitor, new(0f, 0f, -1.5f), seconds: 0.5f);
        // The first visit falls in the door's opening half second, when it must not react. Leaving
        // and coming back then has to work, so the early visit may not leave it stuck.
        Assert.Equal(0f, leaf.LocalEuler.Y);
        Visit(visitor, new(0f, 0f, -9f), seconds: 2f);
        Visit(visitor, new(0f, 0f, -1.5f), seconds: 2f);

        // The leaf turned to -90, which reads back as 270 degrees.
        Assert.Equal(270f, leaf.LocalEuler.Y, tolerance: 1.5f);
    }

    [Fact]
    public void A_barrier_stays_up_until_the_last_visitor_has_left()
    {
        var arm = Stage.Spawn(StreetMechanisms.Barrier()).Require<PassageBarrier>().Barriere;
        var (first, second) = (Visitor(), Visitor());

        Visit(first, Vectors.Up, seconds: 0.1f);
        Visit(second, new(2f, 1f, 0f), seconds: 0.1f);
        // The first visitor leaves while the second is still under the barrier, so the arm has to
        // stay up at 280.
        Visit(first, new(0f, 1f, 50f), seconds: 2f);
        Assert.Equal(280f, arm.LocalEuler.X, tolerance: 0.1f);

        Visit(second, new(2f, 1f, 50f), seconds: 2f);
        Assert.Equal(0f, arm.LocalEuler.X, tolerance: 0.1f);
    }

    [Fact]
    public void A_pane_shatters_once_pushes_what_is_near_and_is_gone_soon_after_but_its_frame_stays()
    {
        var pane = Stage.Spawn(Breakables.Glass());
        var glass = pane.Require<BreakableGlass>();
        var (walker, bystander) = (Visitor(), Visitor());
        Visit(bystander, new(1.5f, 1f, 1f), seconds: 0.1f);

        Visit(walker, new(0f, 1f, 0f), seconds: 0.1f);
        // The walker goes out and in again to show that a second contact makes no second heap of
        // shards.
        Visit(walker, new(0f, 1f, 9f), seconds: 0.1f);
        Visit(walker, new(0f, 1f, 0f), seconds: 0.1f);
        Assert.True(glass.isBroken);
        Assert.Single(Stage.Roots, root => root.Name == "Shards");
        // Visitors have no gravity and the bystander is out of the walker's reach, so its speed
        // must come from the shattering.
        Assert.True(bystander.Require<Body>().Velocity.Length() > 0.5f);

        RunSeconds(glass.DestroyTime);
        Assert.True(pane.IsDestroyed);
        Assert.DoesNotContain(Stage.Roots, root => root.Name == "Shards");
        Assert.True(glass.Frame!.Exists() && glass.Frame.IsActive, "the frame to stay");
    }

    private static SceneObject Visitor() =>
        Stage.Spawn(
            new SceneObject { Layer = Layers.Character, Position = Vectors.Up * 99f }.With(
                new Body { UsesGravity = false },
                new SphereCollider { Radius = 0.3f }
            )
        );

    private static void Visit(SceneObject visitor, Vector3 position, float seconds)
    {
        visitor.Position = position;
        RunSeconds(seconds);
    }
}
