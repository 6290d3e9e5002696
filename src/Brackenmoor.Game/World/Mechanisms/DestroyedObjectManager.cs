// TODO: awaiting its owner.
namespace Brackenmoor.Game.World.Mechanisms;

public sealed class DestroyedObjectManager : Component { }
