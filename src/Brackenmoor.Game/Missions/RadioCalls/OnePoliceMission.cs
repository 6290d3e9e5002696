// TODO: awaiting its owner.
namespace Brackenmoor.Game.Missions.RadioCalls;

public sealed class OnePoliceMission : Component { }
