namespace Brackenmoor.Game.Ui.Hud;

/// <summary>
/// Fades a tip of the HUD out while the player on foot reads a mission's sign, which the tip could stand over, and
/// back in once the player walks on.
/// </summary>
public sealed class GivesWayToSigns : Component
{
    private const float FadesPerSecond = 6f;

    private Widget _tip = null!;

    /// <summary>Whether the player stands at a mission's sign, on foot, with its description showing.</summary>
    public static bool IsSignRead
    {
        get
        {
            if (!Config.IsOnFoot)
                return false;
            // Indexed, since it is asked every frame and a loop through the list's interface would allocate.
            var missions = Config.MyAirplaneMaps.AllMissions;
            for (var i = 0; i < missions.Count; i++)
            {
                if (missions[i].DescUI.Owner.IsActive)
                    return true;
            }
            return false;
        }
    }

    protected override void OnCreated() => _tip = Owner.Require<Widget>();

    protected override void OnEnabled() => _tip.Opacity = IsSignRead ? 0f : 1f;

    protected override void OnLateFrame() =>
        _tip.Opacity = Maths.MoveTowards(_tip.Opacity, IsSignRead ? 0f : 1f, FadesPerSecond * Clock.RealDelta);
}
