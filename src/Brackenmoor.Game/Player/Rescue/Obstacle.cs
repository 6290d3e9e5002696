/*
 * Switches an obstacle between its whole and its hit look. The first contact with a collider on
 * AffectLayer marks it hit, tells GameManager_QRB and starts Vanish, which hides the object after
 * DisableTime. Enabling the object again runs ResetThis, so it comes back whole, with its variant
 * picked anew.
 */
namespace Brackenmoor.Game.Player.Rescue;

/// <summary>Something that a mission has the player drive through. It counts down the manager's obstacles.</summary>
public sealed class Obstacle : Component
{
    public required int AffectLayer { get; init; }

    /// <summary>Seconds from breaking to vanishing.</summary>
    public required float DisableTime { get; init; }

    public required SceneObject EnableOnHit { get; init; }
    public required SceneObject DisableOnHit { get; init; }
    public IReadOnlyList<SceneObject> ObstacleVariants { get; init; } = [];
    public bool isHit { get; private set; }

    public void ResetThis()
    {
        // A Vanish that is still waiting would otherwise hide the obstacle just after its reset.
        StopRoutines();
        SetHit(false);
        ObstacleVariants.ShowOnly(Utils.nbRandom(ObstacleVariants.Count));
    }

    protected override void OnEnabled() => ResetThis();

    protected override void OnTriggerEntered(Collider other)
    {
        if (isHit || other.Owner.Layer != AffectLayer)
            return;
        SetHit(true);
        GameManager_QRB.Instance.ObstacleDestroyed();
        Run(Vanish());
    }

    private IEnumerator<Wait> Vanish()
    {
        yield return Wait.Seconds(DisableTime);
        isHit = false;
        Owner.SetActive(false);
    }

    private void SetHit(bool hit)
    {
        isHit = hit;
        EnableOnHit.SetActive(hit);
        DisableOnHit.SetActive(!hit);
    }
}
