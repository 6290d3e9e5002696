namespace Brackenmoor.Game.Vehicles.Cars;

/// <summary>Keeps a body's speed through its contacts with loose props and traffic cars.</summary>
public sealed class CollisionHelper : Component
{
    public Body thisRigidbody => field ??= Owner.Require<Body>();
    public Vector3 currentVel { get; private set; }
    public Vector3 currentVelAngle { get; private set; }

    /// <summary>If the object is a prop or a traffic car, gives the body back the velocities that it had before the hit.</summary>
    public static void PloughThrough(SceneObject other, Body body, Vector3 velocity, Vector3 angularVelocity)
    {
        if (other.Tag is not (Tags.RigidKine or Tags.TrafficCar))
            return;
        if (other.Tag == Tags.TrafficCar)
            other.Get<Body>()?.IsKinematic = false;
        (body.Velocity, body.AngularVelocity) = (velocity, angularVelocity);
    }

    protected override void OnFixedStep() =>
        (currentVel, currentVelAngle) = (thisRigidbody.Velocity, thisRigidbody.AngularVelocity);

    protected override void OnContactBegan(in Contact contact) =>
        PloughThrough(contact.OtherObject, thisRigidbody, currentVel, currentVelAngle);
}
