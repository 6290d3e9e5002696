/*
 * Routes the events that the animator raises to the character's interaction, its shooting flag and
 * the current shoot manager. OnCreated fills a table from event name to method and subscribes one
 * lookup to the animator; each handler reads its target only when its event arrives.
 */
namespace Brackenmoor.Game.Player.Model;

/// <summary>Passes the events of the model's clips, which are named after these methods, on to the game.</summary>
public sealed class AnimatorEvents : AvatarPart
{
    public void StartInteraction() => character.interaction.StartInteraction();

    public void RetrieveControlToCharacter() => character.interaction.RetrieveControlToCharacter();

    public void PlayInteractionAudio() => character.interaction.PlayInteractionAudio();

    public void SetShootingB_False() => character.InputShooting(false);

    public static void ShootManager_Shoot() => Config.MyGunsManager.MyShootManager.Shoot();

    public static void PlaySFX_BeforeHit() => Config.MyGunsManager.MyShootManager.PlaySFX_BeforeHit();

    public static void PlaySFX_Hit() => Config.MyGunsManager.MyShootManager.PlaySFX_Hit();

    protected override void OnCreated()
    {
        var handlers = new Dictionary<string, Action>
        {
            [nameof(StartInteraction)] = StartInteraction,
            [nameof(RetrieveControlToCharacter)] = RetrieveControlToCharacter,
            [nameof(PlayInteractionAudio)] = PlayInteractionAudio,
            [nameof(SetShootingB_False)] = SetShootingB_False,
            [nameof(ShootManager_Shoot)] = ShootManager_Shoot,
            [nameof(PlaySFX_BeforeHit)] = PlaySFX_BeforeHit,
            [nameof(PlaySFX_Hit)] = PlaySFX_Hit,
        };
        // The indexer throws for a name that has no entry, so a new clip event needs both a method
        // and a line in the table.
        animator.EventRaised += name => handlers[name]();
    }
}
