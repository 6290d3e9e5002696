namespace Brackenmoor.Content.Fleet;

// Cars that drive themselves along a route, for missions.
public static partial class CarRig
{
    /// <summary>
    /// A car that stands on the first of some points in the world, facing along them; add it to a tree with
    /// <see cref="SceneObject.SetParent"/>, which keeps that pose. It sets off once its engine is started.
    /// </summary>
    public static AiDriver ForMission(CarDesign design, IReadOnlyList<Vector3> route, float kmh = 70f, int laps = 1)
    {
        var car = new SceneObject(design.Name) { Layer = Layers.LooseProp }.At(
            route[0] + Vectors.Up * 0.2f,
            new(0f, (route[1] - route[0]).Heading(), 0f)
        );
        car.Add(new MeshRenderer { Mesh = design.Model.Shell });
        AddRunningGear(car, design);
        var beacons = AddBeacons(car, design.Model);
        return car.Add(
            new AiDriver
            {
                Waypoints = route,
                MaxSpeed = kmh,
                Laps = laps,
                YieldMask = Layers.Mask(Layers.PlayerVehicle, Layers.LooseProp),
                SwitchBeacons = on => Array.ForEach(beacons, beacon => beacon.SetActive(on)),
            }
        );
    }

    /// <summary>An everyday model with handling to suit its size.</summary>
    public static CarDesign Civilian(CarModel model) =>
        model.Shape.Length > 7f
            ? new("Lorry", model, CarCatalogue.Heavy(9000f, 90f, 3.6f), RoadSounds.Diesel)
            : new("Car", model, new(1500f, 150f, 6f), RoadSounds.Petrol);
}
