/*
 * Runs MapLabels.Arrange on small crowds of places and turns the centres it returns back into
 * boxes of one pin size. One theory holds each box to the same rules: inside the map, clear of the
 * other boxes and of the names, and no further from its place than the longest leader.
 */
namespace Brackenmoor.Tests.Game.Ui;

public sealed class MapLabelsTests
{
    private static readonly Vector2 PinSize = new(40, 30);
    /// <summary>
    /// Centred on zero, the map runs from -350 to 350, so a pin 40 wide left on x = 340 would reach
    /// 360 and has to be moved inward.
    /// </summary>
    private static readonly Rect Map = Rect.Around(Vector2.Zero, new Vector2(700));

    public static TheoryData<string, Vector2[], Rect[]> Crowds =>
        new()
        {
            { "alone", [new(100, 100)], [] },
            { "on one place", [new(0, 0), new(0, 0), new(0, 0)], [] },
            { "a little apart", [new(0, 0), new(12, 5), new(-8, 14), new(3, -10)], [] },
            { "under a name", [new(0, 0)], [Rect.Around(new(0, 4), new(90, 22))] },
            { "against the map's edge", [new(340, 340), new(335, 338)], [] },
        };

    [Theory]
    [MemberData(nameof(Crowds))]
    public void Labels_keep_clear_of_each_other_and_of_names_and_each_points_at_its_place(
        string crowd,
        Vector2[] places,
        Rect[] names
    )
    {
        var labels = places.Select(place => new MapLabels.Label(place, PinSize)).ToList();
        var boxes = MapLabels.Arrange(labels, names, Map).Select(centre => Rect.Around(centre, PinSize)).ToList();

        foreach (var (index, box) in boxes.Index())
        {
            var place = places[index];
            Assert.True(Map.Contains(box.Min) && Map.Contains(box.Max), $"{crowd}: label {index} leaves the map");
            Assert.DoesNotContain(boxes.Where((other, at) => at != index), box.Overlaps);
            Assert.DoesNotContain(names, box.Overlaps);
            // Clamping the place into the box gives the box's nearest point, so the reach is 0
            // when the label still covers its place.
            var reach = Vector2.Distance(Vector2.Clamp(place, box.Min, box.Max), place);
            Assert.InRange(reach, 0, MapLabels.LongestLeader);
        }
        // A label that nothing crowds stays on its place.
        if (places.Length == 1 && names.Length == 0)
            Assert.Equal(places[0], boxes[0].Centre);
    }
}
