namespace Brackenmoor.Playtest.Pilots;

// Standing up to armed men with the tool in the hand.
public sealed partial class Pilot
{
    private const float FightMetres = 14f;
    private const float FightSeconds = 120f;

    // Men who have lost sight of him come looking for him: he gives them this long before he goes after them.
    private const float HoldGroundSeconds = 8f;
    private const float LookRoundSeconds = 0.5f;

    // Just below the head, which stays in view over a low wall when the chest does not.
    private const float BelowHeadMetres = 0.3f;

    /// <summary>
    /// Fights armed men, nearest in reach first, until none of them stands. When none is in reach he holds his ground a
    /// while, as the men come looking for him, and then goes after the nearest.
    /// </summary>
    public Pilot Overcome(IEnumerable<SoldierMain> men, string? shot = null)
    {
        var ends = Clock.Time + FightSeconds;
        while (men.Any(IsStanding))
        {
            Expect(Clock.Time < ends, "to overcome the armed men in time");
            var man = InReach(men) ?? HoldGround(men);
            if (man is null)
            {
                var nearest = men.Where(IsStanding).MinBy(one => one.Owner.Position.DistanceTo(Position))!;
                StopAiming().WalkTo(nearest.Owner.Position, () => InReach(men) is not null || !IsStanding(nearest));
                continue;
            }
            AimAt(Target(man));
            Until(
                () => !IsStanding(man) || !IsInReach(man) || (shot is not null && man.Health < man.MyManager?.Health),
                30f,
                $"to bring down '{man.Owner}'",
                () =>
                {
                    NudgeAim(Target(man));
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

    private static Vector3 Target(SoldierMain man) => man.myIK.Head.Position - Vectors.Up * BelowHeadMetres;

    private bool IsInReach(SoldierMain man) =>
        Position.FlatDistanceTo(man.Owner.Position) <= FightMetres && CanSee(Target(man), 0.5f);

    private SoldierMain? InReach(IEnumerable<SoldierMain> men) =>
        men.Where(man => IsStanding(man) && IsInReach(man)).MinBy(man => man.Owner.Position.DistanceTo(Position));

    private SoldierMain? HoldGround(IEnumerable<SoldierMain> men)
    {
        StopAiming();
        for (var waited = 0f; waited < HoldGroundSeconds; waited += LookRoundSeconds)
        {
            if (InReach(men) is { } man)
                return man;
            Pass(LookRoundSeconds);
        }
        return null;
    }
}
