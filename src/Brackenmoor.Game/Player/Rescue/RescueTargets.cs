namespace Brackenmoor.Game.Player.Rescue;

/// <summary>Finds what the player should see to next.</summary>
public static class RescueTargets
{
    /// <summary>The nearest fire that burns or survivor who still waits. Of two equally near, the earlier wins.</summary>
    public static SceneObject? Nearest(Vector3 from, IReadOnlyList<FireArea> fires, IReadOnlyList<NPC> survivors)
    {
        SceneObject? nearest = null;
        for (var i = 0; i < fires.Count; i++)
            if (fires[i] is { IsDestroyed: false, isDied: false } fire)
                Consider(fire.Owner);
        for (var i = 0; i < survivors.Count; i++)
            if (survivors[i] is { IsDestroyed: false, isSurvivorSaved: false, isSurvivorFound: false } survivor)
                Consider(survivor.Owner);
        return nearest;

        void Consider(SceneObject candidate)
        {
            if (nearest is null || candidate.Position.DistanceTo(from) < nearest.Position.DistanceTo(from))
                nearest = candidate;
        }
    }
}
