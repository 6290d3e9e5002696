namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the clock run out; then rockets every heap off the forest track and lands at the hideout.</summary>
public sealed class ForestBarricadeScenario() : MissionScenario(109)
{
    // Far enough back for a rocket to dip onto a heap, and low enough over the track for it to need little dipping.
    private const float StandOffMetres = 100f;
    private const float AttackHeight = 15f;

    protected override string LossText => DemolitionHeliObject.TooLateText;

    protected override void Lose(Pilot player)
    {
        var mission = Script<DemolitionHeliObject>();
        WatchIntro(player.Press(Key.Space));
        player.Expect(mission.myRockets.Loaded.All(rocket => rocket.IsActive), "no rocket before the game is played");
        player.Press(Key.Z).Hold(Key.W, 0.3f).Press(Key.Space);
        player
            .Expect(mission.myRockets.Loaded.Count(rocket => !rocket.IsActive) == 1, "the space key to fire in play")
            .Pass(mission.TimeLeft)
            .Until(() => mission.isFinnished, 30f, "the clock to run out");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<DemolitionHeliObject>();
        var rockets = mission.myRockets;
        var hover = WatchIntro(player).Hover(Pilot.ClumsySeconds);
        hover.TakeOff(AttackHeight);
        void Attack()
        {
            var heap = mission
                .AllDestroyObject.Where(heap => !heap.isDead)
                .MinBy(heap => heap.Owner.Position.FlatDistanceTo(player.Position))!
                .Owner.Position;
            var line = (heap - player.Position).Flat();
            // A helicopter that is braking has its nose up, and would send the rocket over the heap.
            var isLinedUp =
                Vectors.Angle(rockets.Owner.Forward.Flat(), line) < 8f
                && line.Length() < 1.4f * StandOffMetres
                && Utils.Angle180(rockets.Owner.Euler.X) > -1f;
            hover.HeadFor(heap - line.Normalised() * StandOffMetres + Vectors.Up * AttackHeight, facing: heap);
            player.Hold(Key.Space, isLinedUp && rockets.timeBeforeLaunch <= 0f);
        }

        player.Until(() => mission.DestroyObjects > 0, 40f, "a heap to be struck", Attack).Pass(0.4f).Shot("struck");
        player.Until(
            () => Stage.All<Rocket>().Any(rocket => rocket.myTurret is not null),
            40f,
            "the launcher to fire",
            Attack
        );
        player.Shot("launcher-fires");
        player.Until(() => mission.isMissionOK, 70f, "the track to be clear", Attack).ReleaseKeys();
        player
            .Expect(Pilot.Sees("Road Cleared : <color=orange>4 / 4") || Pilot.Sees("4 / 4"), "the tally")
            .Shot("cleared");
        hover.Land(mission.DestinationPos.Position).Frame().Shot("landed");
    }
}
