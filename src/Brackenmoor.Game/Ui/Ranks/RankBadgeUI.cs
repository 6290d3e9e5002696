// TODO: awaiting its owner.
namespace Brackenmoor.Game.Ui.Ranks;

public sealed class RankBadgeUI : Component { }
