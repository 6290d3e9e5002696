namespace Brackenmoor.Game.World.Effects.Following;

/// <summary>Keeps its object on the terrain, straight below its parent.</summary>
public sealed class StayOnGround : Component
{
    private SceneObject _followed = null!;

    protected override void OnCreated() => _followed = Owner.Parent ?? Owner;

    protected override void OnFrame()
    {
        var above = _followed.Position;
        Owner.Position = above with { Y = Config.MyQuality.mainTerrain.HeightAt(above.X, above.Z) };
    }
}
