/*
 * Checks how CallPlacement.Draw picks a spot and a scene for a call, by distance from the player
 * and by the number in the spot's name. The player stands at the origin and spots lie along X, so
 * a spot's X is its distance in metres.
 */
namespace Brackenmoor.Tests.Game.Missions;

public sealed class CallPlacementTests : EngineTest
{
    private static readonly Template Scene = () => new SceneObject();

    /// <summary>
    /// The limits themselves are excluded: GoA needs more than 700 with no upper end, StopGangster
    /// more than 60 and less than 2000. If nothing lies in that range, a spot beyond the farthest
    /// drive will do, the nearest in the fourth row: 2500 and not 3000. Arrest draws no spot at any
    /// distance.
    /// </summary>
    [Theory]
    [InlineData(Config.PoliceMissionType.GoA, new[] { 700f, 701f, 9000f }, new[] { 701f, 9000f })]
    [InlineData(Config.PoliceMissionType.GoA, new[] { 100f, 700f }, new float[0])]
    [InlineData(Config.PoliceMissionType.StopGangster, new[] { 60f, 61f, 1999f, 2000f }, new[] { 61f, 1999f })]
    [InlineData(Config.PoliceMissionType.StopGangster, new[] { 10f, 3000f, 2500f }, new[] { 2500f })]
    [InlineData(Config.PoliceMissionType.StopGangster, new[] { 10f, 60f }, new float[0])]
    [InlineData(Config.PoliceMissionType.Arrest, new[] { 900f }, new float[0])]
    public void Draws_only_spots_at_a_fitting_distance(Config.PoliceMissionType type, float[] metres, float[] expected)
    {
        var call = new OnePoliceMission
        {
            Type = type,
            MissionPrefab = [Scene],
            AllSpawn = [.. metres.Select(x => Spot("Spot", x))],
        };

        // The draw is random, so it is repeated 50 times to meet each candidate. OfType drops the
        // nulls, which makes an empty result mean that nothing was ever drawn.
        var drawn = Enumerable.Range(0, 50).Select(_ => Draw(call)?.Spawn.Position.X).OfType<float>();

        Assert.Equal(expected, drawn.Distinct().Order());
    }

    [Theory]
    [InlineData("Roof_1", true)]
    [InlineData("Roof_2", false)]
    [InlineData("Roof_3", false)]
    [InlineData("Roof_x", false)]
    [InlineData("Roof", false)]
    public void A_numbered_spot_names_its_own_scene_or_is_not_found(string name, bool isFound)
    {
        // The near spots are too close to be drawn, so the name under test decides. Its number
        // indexes both lists: Roof_1 leads to AllSpawn[1] and MissionPrefab[1]. Roof_2 meets an
        // empty scene slot, Roof_3 is past the end, and the last two names hold no number.
        var call = new OnePoliceMission
        {
            Type = Config.PoliceMissionType.GoASkyscraper,
            AllSpawn = [Spot(name, 800f), Spot("Near_1", 1f), Spot("Near_2", 2f)],
            MissionPrefab = [null, Scene, null],
        };

        Assert.Equal(isFound ? new(call.AllSpawn[1], Scene, null) : null, Draw(call));
    }

    private static SceneObject Spot(string name, float x) => new SceneObject(name).At(new(x, 0f, 0f));

    private static CallPlacement? Draw(OnePoliceMission call) =>
        CallPlacement.Draw(call, Vector3.Zero, farthestDrive: 2000f);
}
