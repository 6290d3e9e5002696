/*
 * Flies four episodes that depend on their order. The first leaves a helicopter on the hospital
 * roof, and the second boards that same one and abandons it in the air. The third and fourth each
 * fetch another from the nearest spawn point, one to fall with its engine cut and one to be
 * lowered into the sea. Ditching comes last and stops at the loss message, with no return to play.
 */
namespace Brackenmoor.Playtest.Scenarios.Vehicles;

/// <summary>A clumsy pilot flies across the city to the hospital's roof; then a bail-out, a crash and a ditching.</summary>
public sealed class FlyHelicopterScenario : WorldScenario
{
    protected override Place? StartPlace => Berths.AirportHelipad.Offset(-12f, 12f, turn: 135f);

    /// <summary>
    /// Looked up on each read, so it follows the player to the next helicopter. The episodes also
    /// rely on it still giving the abandoned one after a bail-out, until another is boarded.
    /// </summary>
    private static HelicopterPhysics Helicopter => Config.MyControl.MyHeli!;

    protected override void Play(Pilot player)
    {
        FlyToTheHospital(player);
        BailOut(player);
        Crash(player);
        Ditch(player);
    }

    private static void FlyToTheHospital(Pilot player)
    {
        player.Pass(2f).Shot("helipad").GetIn(player.NearestSpawn<HelicopterSpawnOne>()).Pass(2f).Shot("aboard");
        // This has to come before the take-off, while the engine is still off, to show that the
        // climb key alone lifts nothing.
        player.Hold(Key.Up, 1f).Expect(Helicopter.IsOnGround, "nothing to happen with the engine off");
        var lights = Helicopter.thisLights;
        player.Expect(lights is { blightPosition: false, blightLanding: false }).Press(Key.L).Press(Key.I);
        player.Expect(lights is { blightPosition: true, blightCollision: true, blightLanding: true });

        var hover = player.Hover(Pilot.ClumsySeconds).TakeOff(8f);
        player.Shot("lifting");
        // The flight breaks off at nine tenths of full speed for the cruising pictures, and the
        // landing below covers the rest of the way.
        hover.To(Places.HospitalRoof.Raised(20f), () => Helicopter.Speed01 > 0.9f);
        player
            .Shot("cruising")
            .Press(Key.C)
            .Pass(0.3f)
            .Shot("cockpit")
            .Press(Key.C)
            .Pass(0.3f)
            .Shot("hook-view")
            .Press(Key.C);
        hover.Land(Places.HospitalRoof).Shot("landed");
        player.Expect(player.Position.FlatDistanceTo(Places.HospitalRoof) < 5f).GetOut().Pass(3f).Shot("out");
        // Within 1 m of the roof's height, the player has got out onto the roof and not dropped to
        // the street.
        player.Expect(MathF.Abs(player.Position.Y - Places.HospitalRoof.Position.Y) < 1f && !Helicopter.GetEngineOn());
    }

    private static void BailOut(Pilot player)
    {
        // Climbs to 130 m above the pad, which leaves height for the canopy to open and for the
        // empty helicopter to fall first.
        player.GetIn(Helicopter).Hover().To(Berths.HospitalHelipad.Offset(0f, 15f).Raised(130f), within: 6f);
        player.Press(Key.E).Pass(1f).Shot("bailed-out").Press(Key.Space);
        player
            .Until(() => Helicopter.IsCrashed, 20f)
            .Pass(1f)
            .Expect(Config.MyCharacter.Status == Character.StatusEnum.Paraglider);
        // The descent may take up to 90 s. Only after it is over does the check show that the
        // crash of an empty helicopter costs the player nothing.
        player.Until(() => Config.MyCharacter.Status != Character.StatusEnum.Paraglider, 90f).Pass(2f);
        player.Expect(Config.IsReadyOrPlaying, "the empty helicopter's crash to lose nothing");
    }

    private static void Crash(Pilot player)
    {
        TakeAnother(player).TakeOff(160f);
        // Keys are let go before Z cuts the engine, so no control input is left to disturb the
        // fall from 160 m.
        player.ReleaseKeys().Press(Key.Z).Until(() => Helicopter.IsCrashed, 20f).Pass(0.4f).Shot("crashed");
        // The loss has to be dismissed and control regained, or the next episode could not walk to
        // a helicopter.
        player.UntilShown("Your helicopter has crashed").Pass(1f).Shot("lost").Click("Continue").UntilInControl();
    }

    private static void Ditch(Pilot player)
    {
        // Stops 8 m above the water off the jetty, low enough for holding Down to reach the
        // surface within 10 s.
        TakeAnother(player).To(Berths.BeachJetty.Vehicle.Offset(0f, 120f).Raised(8f));
        player
            .Shot("over-water")
            .Hold(Key.Down)
            .Until(() => Helicopter.IsCrashed, 10f)
            .ReleaseKeys()
            .Pass(0.4f)
            .Shot("ditched");
        // Two seconds after the message the wreck must lie more than 1 m below height 0, so it has
        // sunk and does not float.
        player
            .UntilShown("Your helicopter has crashed in water")
            .Pass(2f)
            .Expect(Helicopter.Owner.Position.Y < -1f, "the wreck to sink");
    }

    /// <summary>
    /// The nearest spawn point is searched for from where the last episode left the player, who
    /// walks there before boarding.
    /// </summary>
    private static HoverPilot TakeAnother(Pilot player)
    {
        var spawn = player.Pass(1f).NearestSpawn<HelicopterSpawnOne>();
        return player.WalkTo(spawn.SpawnCharacter.Position).GetIn(spawn).Hover();
    }
}
