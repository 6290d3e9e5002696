// TODO: awaiting its owner.
namespace Brackenmoor.Game.Missions.RadioCalls;

public sealed class OnePoliceMission : Component
{
    public int Id { get; set; }
    public int CashPrice { get; set; }
    public int RankPrice { get; set; }
    public string Titre911 { get; set; } = "";
    public string Message911 { get; set; } = "";
}
