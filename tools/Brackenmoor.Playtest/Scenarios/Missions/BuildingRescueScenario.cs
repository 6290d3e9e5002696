namespace Brackenmoor.Playtest.Scenarios.Missions;

/// <summary>A burning building, worked through room by room from its front door.</summary>
public abstract class BuildingRescueScenario(int id, FloorPlan plan) : MissionScenario(id)
{
    private const float ThresholdMetres = 0.6f;

    protected override string LossText => "You are dead...";

    // The campaign plays these missions with the aim assist on, as the game comes; alone they are played without it.
    public override void PrepareSave()
    {
        base.PrepareSave();
        Settings.SetInt(StoredKeys.AimAssist, 0);
    }

    protected override void Lose(Pilot player) =>
        Enter(WatchIntro(player), plan.Doorways[0], "door").StandIn(Script<FireMission>().MyFireAreas);

    protected override void Win(Pilot player)
    {
        var mission = Script<BuildingRescue>();
        WatchIntro(player);
        foreach (var (index, room) in plan.Rooms.Index())
        {
            // The main entrance leads into the first room; then comes the back door, and one for each other room.
            var doorway = plan.Doorways[index == 0 ? 0 : index + 1];
            Enter(player, doorway);

            // From beside the doorway the jet would catch on its frame: in the doorway it has a clear way.
            if (index > 0)
                player.WalkTo(doorway.Threshold.Position, within: ThresholdMetres);
            var inside = Bounds.Around(default, room.Size.AtHeight(10f));
            player
                .TakeWater()
                .PutOut(
                    mission.MyFireAreas.Where(fire => inside.Contains(room.Centre.ToLocal(fire.Owner.Position))),
                    index < 3 ? "room" : null
                );

            // The arson boss's men wait at the back of the flats' hall, and in the yard beside the warehouse.
            if (index == 0)
                Overcome(player, mission.Owner);
        }
        player
            .Expect(Config.MyCharacter.IsInterior, "the camera drawn in close in the last room")
            .LeadToSafety(mission.MySurvivors, mission.SafeZoneTransform!, "survivors")
            .Expect(!Config.MyCharacter.IsInterior, "the camera standing back again out in the street");
    }

    // Hostages that the jet did not send running or flat on the floor run out as soon as their guard falls.
    private static void Overcome(Pilot player, SceneObject scene)
    {
        player.Overcome(scene.AllInChildren<SoldierMain>(), "armed-men");
        var hostages = scene.AllInChildren<HostageController>();
        if (hostages.Count == 0)
            return;
        player
            .Expect(hostages.All(hostage => !hostage.InputHandsUp), "the hostages to be free")
            .Pass(1f)
            .Shot("hostages");
    }

    private static Pilot Enter(Pilot player, Doorway doorway, string? shot = null)
    {
        var obstacle = Stage
            .All<DestructableObject>()
            .Find(thing => thing.Owner.Position.DistanceTo(doorway.Threshold) < 1f);
        return obstacle is null ? player : player.BreakThrough(obstacle, shot);
    }
}
