namespace Brackenmoor.Game.Player.Rescue;

/// <summary>Stops the smoke or flames on its object once every fire of a scene is out.</summary>
public sealed class BlazeSmoke : Component
{
    public required SceneObject Scene { get; init; }

    protected override void OnStarted() => Run(Watch(Scene.AllInChildren<FireArea>()));

    private IEnumerator<Wait> Watch(List<FireArea> fires)
    {
        yield return Wait.Until(() => fires.TrueForAll(fire => fire.isDied));
        Owner.Require<Emitter>().Stop();
    }
}
