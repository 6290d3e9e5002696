namespace Brackenmoor.Content.Island.Geography;

/// <summary>The ground floor of a building that one can walk into. Its first doorway is the main entrance.</summary>
public sealed record FloorPlan(
    Room Outline,
    float CeilingHeight,
    IReadOnlyList<Room> Rooms,
    IReadOnlyList<Doorway> Doorways
)
{
    /// <summary>The space within its walls, in the frame of its outline's middle, from below its floor to its ceiling.</summary>
    public Bounds Inside => Bounds.Around(default, Outline.Size.AtHeight(2f * CeilingHeight));

    /// <summary>Three rooms on each side of a hall that runs from the front door to the back door.</summary>
    public static FloorPlan Apartments { get; } = Flats(Places.Apartments.Offset(0, -25));

    /// <summary>A high hall with an office, a store and a cold room along its back.</summary>
    public static FloorPlan Warehouse { get; } = Depot(Places.Warehouse.Offset(0, -32));

    private static FloorPlan Flats(Place middle)
    {
        string[] names = ["Lounge", "Kitchen", "Bedroom", "Study", "Dining Room", "Nursery"];
        List<Room> rooms = [new(middle.Named("Hall"), new(5, 27))];
        List<Doorway> doorways =
        [
            new(middle.Offset(0, 13.5f), 2.4f, 2.8f),
            new(middle.Offset(0, -13.5f, 180), 2.4f, 2.8f),
        ];
        for (var i = 0; i < names.Length; i++)
        {
            float side = i < 3 ? -1 : 1,
                z = 9 - i % 3 * 9;
            rooms.Add(new(middle.Offset(side * 8.5f, z).Named(names[i]), new(12, 9)));
            doorways.Add(new(middle.Offset(side * 2.5f, z, -side * 90), 2f, 2.8f));
        }
        return new(new(middle, new(29, 27)), 4f, rooms, doorways);
    }

    private static FloorPlan Depot(Place middle)
    {
        string[] names = ["Office", "Store", "Cold Room"];
        List<Room> rooms = [new(middle.Offset(0, 6).Named("Loading Hall"), new(48, 24))];
        List<Doorway> doorways = [new(middle.Offset(0, 18), 6, 4.6f), new(middle.Offset(24, 6, 90), 2, 2.8f)];
        for (var i = 0; i < names.Length; i++)
        {
            rooms.Add(new(middle.Offset((i - 1) * 16, -12).Named(names[i]), new(16, 12)));
            doorways.Add(new(middle.Offset((i - 1) * 16, -6), 2, 2.8f));
        }
        return new(new(middle, new(48, 36)), 7.5f, rooms, doorways);
    }
}
