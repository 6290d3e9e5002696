/*
 * Spawns a walker, a firefighter and a textured quad, runs them through engine frames and then
 * reads velocity, ankle heights and texture offsets back from their components.
 */
namespace Brackenmoor.Tests.Game.Player;

public sealed class WalkingTests : EngineTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(1.2f)]
    [InlineData(4f)]
    public void A_walkers_clips_keep_pace_with_its_speed(float speed)
    {
        var animator = Stage.Spawn(Civilians.Walker(5)).Require<Animator>();
        var locomotion = new Locomotion(animator);
        for (var frame = 0; frame < 50; frame++)
        {
            locomotion.Do(speed, 0f);
            RunFrames();
        }
        Assert.Equal(speed, animator.Velocity.Z, 0.05f);
    }

    [Fact]
    public void Each_foot_finds_its_own_side_of_a_kerb()
    {
        var street = new SceneObject("Street").OnLayer(Layers.Ground);
        // A box's top lies half its height above its centre: -0.5 + 0.5 = 0 on the right and -0.7
        // + 0.5 = -0.2 on the left, hence the 0.2 between the two ankles.
        street.Add(new BoxCollider { Centre = new(1, -0.5f, 0), Size = new(2, 1, 2) });
        street.Add(new BoxCollider { Centre = new(-1, -0.7f, 0), Size = new(2, 1, 2) });
        Stage.Spawn(street);
        var animator = Stage.Spawn(Firefighters.Colleague(0).With(new CharacterIK())).Require<Animator>();
        RunSeconds(1f);
        Assert.Equal(Skeleton.AnkleHeight, animator.BoneOf(Bone.RightFoot).Position.Y, 0.01f);
        Assert.Equal(Skeleton.AnkleHeight - 0.2f, animator.BoneOf(Bone.LeftFoot).Position.Y, 0.01f);
    }

    [Fact]
    public void A_sheet_plays_row_by_row_without_touching_the_shared_material()
    {
        var renderer = new MeshRenderer { Mesh = Mesh.Quad };
        Stage.Spawn(new SceneObject().With(renderer, new AnimatedTextureUVs { _uvTieX = 4, _uvTieY = 2 }));
        RunSeconds(0.54f);
        // A cell of a 4 by 2 sheet measures 0.25 by 0.5, so this is one step along each axis.
        Assert.Equal(new(0.25f, 0.5f), renderer.Material.TextureOffset);
        Assert.Equal(Vector2.Zero, Material.Standard.TextureOffset);
    }
}
