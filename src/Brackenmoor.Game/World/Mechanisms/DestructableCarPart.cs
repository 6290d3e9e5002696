namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>A panel of the player's car that a hard crash can tear off and a repair puts back.</summary>
public sealed class DestructableCarPart : Component
{
    private Vector3 _posInitial;
    private SceneObject? _parentInitial;
    private int _layerInitial;

    /// <summary>A hard crash tears it off once in twice this many times.</summary>
    public int OneChanceOn { get; init; } = 2;

    public bool isDestroyed { get; set; }

    public void Repare()
    {
        isDestroyed = false;
        Owner.Get<BoxCollider>()?.DestroyNow();
        Owner.Get<Body>()?.DestroyNow();
        Owner.SetParent(_parentInitial);
        Owner.At(_posInitial);
        Owner.Layer = _layerInitial;
    }

    protected override void OnCreated() =>
        (_posInitial, _parentInitial, _layerInitial) = (Owner.LocalPosition, Owner.Parent, Owner.Layer);
}
