namespace Brackenmoor.Game.Missions.Triggers;

/// <summary>One ring of a course. It reports the first entry, as passed or as missed, and is then spent.</summary>
public sealed class CheckOne : Component
{
    public required CheckMat myCheckmat { get; init; }

    /// <summary>The opaque part; the ring's own renderer is the transparent one.</summary>
    public Renderer? childRenderer { get; init; }

    public CheckOne? nextCheck { get; set; }
    public bool isActive { get; private set; }
    public bool isTriggered { get; private set; }

    /// <summary>Makes this the ring to pass next.</summary>
    public void startClignote()
    {
        isActive = true;
        Dress(myCheckmat.matActiveTrans, myCheckmat.matActiveOpaque);
    }

    public void stopClignote(bool desactive)
    {
        Dress(myCheckmat.matInactiveTrans, myCheckmat.matInactiveOpaque);
        Owner.SetActive(!desactive);
    }

    protected override void OnCreated() => stopClignote(desactive: false);

    protected override void OnTriggerEntered(Collider other)
    {
        if (isTriggered || !Layers.IsPlayer(other.Owner.Layer))
            return;
        isTriggered = true;
        myCheckmat.Report(isActive);
    }

    private void Dress(Material transparent, Material opaque)
    {
        Owner.Require<Renderer>().Material = transparent;
        childRenderer?.Material = opaque;
    }
}
