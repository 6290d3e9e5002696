/*
 * Plays the sounds and spawns the effects of a death and of the ragdoll's later impacts. Either
 * death method sets isDead, which lets GetColisionFromPart respond to the pieces; BloodPart
 * reaches this object through Config.MyBlood.
 */
namespace Brackenmoor.Game.Player.Model;

/// <summary>The cry of a death, and the thuds and puffs of the body's tumble.</summary>
public sealed class BloodController : Component
{
    private const float LeastImpactSpeed = 4f;
    private const float LeastGapSeconds = 0.3f;
    private const float PuffHeight = 0.3f;

    private float _nextImpactTime;

    public required SoundClip[] audioHurt { get; init; }
    public required SoundClip[] audioHit { get; init; }
    public required Template effectBlood { get; init; }
    public required SoundSource myAudio { get; init; }

    public bool isDead { get; private set; }

    public void GoDeath()
    {
        // Tested before the next call sets isDead, so a second death adds no puff.
        if (!isDead)
            Puff(Config.MyCharacter.Owner.Position);
        GoDeathWithoutCry();
    }

    public void GoDeathWithoutCry()
    {
        if (!isDead)
            PlayHurt();
        isDead = true;
    }

    public void PlayHurt() => myAudio.PlayAnyOnce(audioHurt);

    public void PlayHit() => myAudio.PlayAnyOnce(audioHit);

    public void GetColisionFromPart(Vector3 point, float velocity)
    {
        if (!isDead || velocity < LeastImpactSpeed || Clock.Time < _nextImpactTime)
            return;
        // The pieces share this one time, so a hit at 10 s silences them all until 10.3 s.
        _nextImpactTime = Clock.Time + LeastGapSeconds;
        PlayHit();
        Puff(point);
    }

    protected override void OnCreated() => Config.MyBlood = this;

    private void Puff(Vector3 point) =>
        Stage.Spawn(effectBlood(), point + Vectors.Up * PuffHeight, Quaternion.Identity);
}
