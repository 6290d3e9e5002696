namespace Brackenmoor.Framework.Physics.Detection;

/// <summary>Two colliders that touch or overlap, remembered from step to step.</summary>
internal sealed class Touch
{
    public ColliderProxy A { get; set; } = null!;
    public ColliderProxy B { get; set; } = null!;
    public Body? BodyA { get; set; }
    public Body? BodyB { get; set; }
    public bool IsTrigger { get; set; }
    public TouchStage Stage { get; set; }

    /// <summary>The step in which the two were last found together.</summary>
    public long SeenAt { get; set; }

    public Vector3 Point { get; set; }

    /// <summary>From B toward A.</summary>
    public Vector3 Normal { get; set; }

    /// <summary>B's velocity less A's.</summary>
    public Vector3 RelativeVelocity { get; set; }

    public bool IsCurrent => A.IsCurrent && B.IsCurrent;

    /// <summary>Tells both colliders' objects, and their bodies' objects.</summary>
    public void Deliver()
    {
        Deliver(new Contact(A.Collider, B.Collider, Point, Normal, RelativeVelocity));
        Deliver(new Contact(B.Collider, A.Collider, Point, -Normal, -RelativeVelocity));
    }

    private void Deliver(in Contact contact)
    {
        var own = contact.Own.Owner;
        var carrier = contact.Own.Attached?.Owner;
        Deliver(own, contact);
        if (carrier is not null && carrier != own)
            Deliver(carrier, contact);
    }

    private void Deliver(SceneObject receiver, in Contact contact)
    {
        var components = receiver.Components;
        for (var i = 0; i < components.Count && IsCurrent; i++)
            if (components[i] is not Collider)
                components[i].ReceiveTouch(Stage, IsTrigger, contact);
    }
}
