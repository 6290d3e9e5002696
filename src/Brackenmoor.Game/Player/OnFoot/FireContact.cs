namespace Brackenmoor.Game.Player.OnFoot;

/// <summary>The damage zones of fire that a person stands in, and the rhythm in which they hurt.</summary>
public sealed class FireContact
{
    private readonly List<Collider> _zones = [];
    private float _secondsToHit;

    public bool IsTouching => _zones.Count > 0;

    public SceneObject? LatestZone => IsTouching ? _zones[^1].Owner : null;

    public void Touch(Collider zone)
    {
        if (zone.Owner.Layer == Layers.FireDamage && !_zones.Contains(zone))
            _zones.Add(zone);
    }

    public void Leave(Collider zone) => _zones.Remove(zone);

    public void Clear()
    {
        _zones.Clear();
        _secondsToHit = 0f;
    }

    /// <summary>Lets time pass. The first hit falls on the first frame of contact.</summary>
    public bool IsHitDue(float seconds)
    {
        // A zone that is hidden or destroyed never reports being left.
        _zones.RemoveAll(static zone => !zone.IsLive);
        _secondsToHit = IsTouching ? _secondsToHit - seconds : 0f;
        if (!IsTouching || _secondsToHit > 0f)
            return false;
        _secondsToHit = Config.FireDamageDelay;
        return true;
    }
}
