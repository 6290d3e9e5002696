namespace Brackenmoor.Content.Fleet;

/// <summary>The triggers by which the character finds a vehicle and walks up to it.</summary>
public static class Boarding
{
    private const float PointRadius = 0.3f;
    private const float PointHeight = 0.9f;

    /// <summary>The object that carries a vehicle's interaction, with the trigger that offers it.</summary>
    public static SceneObject AddReach(SceneObject vehicle, Vector3 size)
    {
        // Off the vehicle's layer, which the character stops meeting while it walks up.
        var reach = vehicle.AddChild("Interaction").OnLayer(Layers.Default).Tagged(InteractiveObject.TriggerTag);
        return reach.With(
            new BoxCollider
            {
                IsTrigger = true,
                Centre = Vectors.Up,
                Size = size,
            }
        );
    }

    /// <summary>A point on the ground that the walk up to a vehicle passes or ends at.</summary>
    public static Collider AddPoint(SceneObject reach, Vector3 foot, Component role, float radius = PointRadius) =>
        reach
            .AddChild("Point", foot)
            .Tagged(InteractiveObject.TriggerTag)
            .With(role)
            .Add(
                new SphereCollider
                {
                    IsTrigger = true,
                    Centre = Vectors.Up * PointHeight,
                    Radius = radius,
                }
            );
}
