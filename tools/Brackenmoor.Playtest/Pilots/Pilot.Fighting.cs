namespace Brackenmoor.Playtest.Pilots;

// Standing up to armed men with the tool in the hand.
public sealed partial class Pilot
{
    private const float FightMetres = 14f;
    private const float FightSeconds = 120f;

    // Just below the head, which stays in view over a low wall when the chest does not.
    private const float BelowHeadMetres = 0.3f;

    /// <summary>Fights armed men, nearest first, until none of them stands; follows a man who moves out of reach.</summary>
    public Pilot Overcome(IEnumerable<SoldierMain> men, string? shot = null)
    {
        var ends = Clock.Time + FightSeconds;
        while (men.Where(IsStanding).MinBy(man => man.Owner.Position.DistanceTo(Position)) is { } man)
        {
            Expect(Clock.Time < ends, "to overcome the armed men in time");
            Vector3 Target() => man.myIK.Head.Position - Vectors.Up * BelowHeadMetres;
            bool IsInReach() => Position.FlatDistanceTo(man.Owner.Position) <= FightMetres && CanSee(Target(), 0.5f);
            if (!IsInReach())
                StopAiming().WalkTo(man.Owner.Position, () => IsInReach() || !IsStanding(man));
            if (!IsStanding(man))
                continue;
            AimAt(Target());
            Until(
                () => !IsStanding(man) || !IsInReach() || (shot is not null && man.Health < man.MyManager?.Health),
                30f,
                $"to bring down '{man.Owner}'",
                () =>
                {
                    NudgeAim(Target());
                    Hold(MouseButton.Left);
                }
            );
            if (shot is not null && IsStanding(man))
            {
                Shot(shot);
                shot = null;
            }
        }
        return StopAiming();
    }

    private static bool IsStanding(SoldierMain man) => man.Exists() && man.Status != SoldierMain.StatusEnum.Dead;
}
