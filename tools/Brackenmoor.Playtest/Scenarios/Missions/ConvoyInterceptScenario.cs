/*
 * Checks the rocket rules of the convoy mission as well as its two endings. Lose presses the
 * trigger too early, idles until the clock is out and checks that the sight goes away. Win gives
 * the local function Attack to three waits in turn, for a launch, a hit and the whole convoy, and
 * then lands.
 */
namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>Lets the clock run out; then stops every car with rockets.</summary>
public sealed class ConvoyInterceptScenario() : MissionScenario(63)
{
    private const float StandOffMetres = 95f;
    private const float AttackHeight = 20f;

    protected override string LossText => DemolitionHeliCars.TooLateText;

    protected override void Lose(Pilot player)
    {
        var mission = Script<DemolitionHeliCars>();
        // Space is pressed before and after the intro; all rockets must still be loaded
        // afterwards.
        WatchIntro(player.Press(Key.Space)).Press(Key.Z).Hold(Key.W, 0.3f).Press(Key.Space);
        player
            .Expect(mission.myRockets.Loaded.All(rocket => rocket.IsActive), "no rocket before they are allowed")
            .Expect(mission.myRockets.ViseurPos.IsActive, "the rocket sight while the convoy is hunted")
            .Pass(mission.TimeLeft)
            .Until(() => mission.isFinnished, 30f, "the clock to run out")
            .Frame()
            .Expect(!mission.myRockets.ViseurPos.IsActive, "no rocket sight once the mission is lost");
    }

    protected override void Win(Pilot player)
    {
        var mission = Script<DemolitionHeliCars>();
        var hover = WatchIntro(player)
            .Hover(Pilot.ClumsySeconds)
            .Through([mission.Star1Pos!.Owner.Position], within: 7f);
        // Chooses its target anew on each call, so it turns to the next nearest car as soon as one
        // is dead.
        void Attack()
        {
            var car = mission
                .AllDestroyObject.Where(car => !car.isDead)
                .MinBy(car => car.Owner.Position.DistanceTo(player.Position))!
                .Owner;
            var line = (car.Position - player.Position).Flat();
            // Heights are left out of the angle. The range limit is 1.7 * 95 = 161.5.
            var isLinedUp =
                Vectors.Angle(mission.myRockets.Owner.Forward.Flat(), line) < 6f
                && line.Length() < 1.7f * StandOffMetres;
            // Aims for a point 95 short of the car on the helicopter's own side and 20 above it,
            // with the nose on the car.
            hover.HeadFor(
                car.Position - line.Normalised() * StandOffMetres + Vectors.Up * AttackHeight,
                facing: car.Position
            );
            // Space is held only when lined up, with the launch delay over and firing allowed.
            player.Hold(
                Key.Space,
                isLinedUp && mission.myRockets.timeBeforeLaunch <= 0f && Config.MyControl.goActionHeliFire.IsActive
            );
        }

        // A delay above zero shows that a rocket has just gone.
        player
            .Until(() => mission.myRockets.timeBeforeLaunch is > 0f and < 1.3f, 60f, "a launch", Attack)
            .Shot("rocket");
        player.Expect(mission.myRockets.Loaded.Count(rocket => !rocket.IsActive) == 1, "one press to fire one rocket");
        player.Until(() => mission.DestroyObjects > 0, 60f, "a hit", Attack).ReleaseKeys().Pass(0.3f).Shot("hit");
        // The four seconds give the last wreck time to vanish before the check.
        player.Until(() => mission.isMissionOK, 100f, "the convoy to be stopped", Attack).ReleaseKeys().Pass(4f);
        player.Expect(mission.AllDestroyObject.All(car => !car.Exists()), "every wreck to have blown up");
        hover.Land(mission.DestinationPos.Position).Frame().Shot("landed");
        player.Expect(!mission.myRockets.ViseurPos.IsActive, "no rocket sight once the mission is won");
    }
}
