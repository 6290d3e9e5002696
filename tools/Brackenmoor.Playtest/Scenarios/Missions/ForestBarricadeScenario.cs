namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>
/// Hovers in the launcher's sight until its rockets bring the helicopter down; then rockets the heaps off the forest
/// track, dropping low over it on the way to rocket the launcher beside it, and lands at the hideout.
/// </summary>
public sealed class ForestBarricadeScenario() : MissionScenario(109)
{
    // Far enough back for a rocket to dip onto a heap, and low enough over the track for it to need little dipping.
    private const float StandOffMetres = 100f;
    private const float AttackHeight = 15f;

    // Out over the trees on the camp's side, high enough that the launcher's rockets clear them on their way up.
    private const float TargetMetres = 110f;
    private const float TargetHeight = 60f;

    // On the track short of the launcher, low enough that a rocket from the pod flies into its box; the pilot aims
    // for the middle of it, and tends to hover a little high.
    private const float TrackShortMetres = 25f;
    private const float TurretAside = 10f;
    private const float PodAboveTurret = 1.6f;
    private const float LowestPod = 0.8f;
    private const float HighestPod = 2.8f;
    private const float ComeInAside = 35f;
    private static readonly Vector3 LastStep = Vectors.Up * 4f;

    protected override string LossText => "Your helicopter has crashed";

    protected override void Lose(Pilot player)
    {
        var mission = Script<DemolitionHeliObject>();
        var turret = mission.AllTurrets[0].Owner.Position;
        var hover = WatchIntro(player.Press(Key.Space)).Hover(Pilot.ClumsySeconds);
        player.Expect(mission.myRockets.Loaded.All(rocket => rocket.IsActive), "no rocket before the game is played");
        var target = turret - Along(mission) * TargetMetres + Vectors.Up * TargetHeight;
        hover.TakeOff(AttackHeight);
        player
            .Until(() => mission.RocketImpacts > 0, 60f, "a rocket to strike", () => hover.HeadFor(target, turret))
            .Pass(0.3f)
            .Shot("hit")
            .Expect(!Config.MyControl.MyHeli!.IsCrashed, "a first hit to leave the helicopter flying");
        player
            .Until(
                () => Config.MyControl.MyHeli!.IsEngineFailure,
                40f,
                "the launcher to bring it down",
                () => hover.HeadFor(target, turret)
            )
            .ReleaseKeys()
            .Pass(1f)
            .Shot("going-down");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<DemolitionHeliObject>();
        var rockets = mission.myRockets;
        var launcher = mission.AllTurrets[0];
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
        player.Until(() => mission.DestroyObjects > 1, 30f, "the heap short of the launcher", Attack).ReleaseKeys();

        // Then the launcher, from the track, quickly, before it has found its mark more than once or twice.
        var turret = launcher.Owner.Position;
        var spot = turret - Aside(mission, turret) * TurretAside - Along(mission) * TrackShortMetres;
        spot.Y = turret.Y + PodAboveTurret + (player.Position.Y - rockets.Owner.Position.Y);
        void Strike()
        {
            var line = (turret - rockets.Owner.Position).Flat();
            var isLinedUp =
                Vectors.Angle(rockets.Owner.Forward.Flat(), line) < 3.5f
                && rockets.Owner.Position.Y - turret.Y is > LowestPod and < HighestPod
                && MathF.Abs(Utils.Angle180(rockets.Owner.Euler.X)) < 1f;
            hover.HeadFor(spot, facing: turret);
            player.Hold(Key.Space, isLinedUp && rockets.timeBeforeLaunch <= 0f);
        }

        // The heap's pieces are thrown along the track: come in from the side, out of their way, and down close by.
        hover.Through([spot - Aside(mission, turret) * ComeInAside + Vectors.Up * AttackHeight, spot + LastStep]);
        player
            .Until(() => launcher.isDead, 40f, "the launcher to be struck", Strike)
            .Pass(0.5f)
            .Shot("launcher-breaks");
        player.Until(() => mission.isMissionOK, 60f, "the track to be clear", Attack).ReleaseKeys();
        player
            .Expect(Pilot.Sees("Road Cleared : <color=orange>4 / 4") || Pilot.Sees("4 / 4"), "the tally")
            .Expect(mission.RocketImpacts < mission.HeliDamage.Children.Count, "the helicopter to be still flying")
            .Shot("cleared");
        hover.Land(mission.DestinationPos.Position).Frame().Shot("landed");
    }

    // The way along the track past the launcher, from the heap before it to the heap after it.
    private static Vector3 Along(DemolitionHeliObject mission) =>
        (mission.AllDestroyObject[2].Owner.Position - mission.AllDestroyObject[1].Owner.Position).Flat().Normalised();

    // Level and across the track, from the track towards the launcher.
    private static Vector3 Aside(DemolitionHeliObject mission, Vector3 turret)
    {
        var along = Along(mission);
        var fromHeap = (turret - mission.AllDestroyObject[1].Owner.Position).Flat();
        return (fromHeap - along * Vector3.Dot(fromHeap, along)).Normalised();
    }
}
