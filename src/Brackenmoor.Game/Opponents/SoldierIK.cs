/*
 * Adjusts the head and left hand each time the animator raises Posed, through Bend, which leaves a
 * dead man's pose alone. SoldierMain.OnStarted sets mySoldier before it calls StartMe, which needs
 * it to subscribe. The head's weight comes from SoldierAttack or SoldierIdle, while the hand's
 * weight is kept here from pass to pass.
 */
namespace Brackenmoor.Game.Opponents;

/// <summary>Bends an armed man's posed bones: his head to what he looks at, his left hand onto his weapon.</summary>
public sealed class SoldierIK : SoldierPart
{
    private const float HandRisePerSecond = 3f;

    public required SceneObject Head { get; init; }
    public required SceneObject LeftHand { get; init; }

    public float HandLeftWWeight { get; private set; }
    public Vector3 HandLeftPosTmp { get; private set; }
    public Quaternion HandLeftRotTmp { get; private set; }

    public void StartMe() => mySoldier.animator.Posed += Bend;

    /// <summary>One pass over the posed bones.</summary>
    public void AnimatorIK(int layer)
    {
        switch (mySoldier.Status)
        {
            case SoldierMain.StatusEnum.Attack:
                Reach.LookAt(Head, SoldierMain.PlayerHead, mySoldier.myAttack.WeightHead);
                break;
            case SoldierMain.StatusEnum.Idle:
                Reach.LookAt(Head, mySoldier.myIdle.LookPoint, mySoldier.myIdle.WeightHead);
                break;
        }
        var guns = mySoldier.myGuns;
        // A null anywhere along this pattern counts as no match, so an unarmed man or a model
        // without a left-hand hold takes the else branch.
        if (guns is { CurrentWeaponPhysics.IKLeftHandAI: { } hold, isChangeWeapon: false, isReloaded: false })
        {
            // Climbs from 0 to 1 in a third of a second, so the hand glides to the hold; letting
            // go drops it to 0 at once.
            HandLeftWWeight = MathF.Min(1f, HandLeftWWeight + HandRisePerSecond * Clock.Delta);
            (HandLeftPosTmp, HandLeftRotTmp) = (hold.Position, hold.Rotation);
            Reach.With(LeftHand, HandLeftPosTmp, HandLeftWWeight);
            LeftHand.Rotation = Quaternion.Slerp(LeftHand.Rotation, HandLeftRotTmp, HandLeftWWeight);
        }
        else
            HandLeftWWeight = 0f;
    }

    protected override void OnDestroyed() => mySoldier?.animator.Posed -= Bend;

    private void Bend()
    {
        if (mySoldier.Status != SoldierMain.StatusEnum.Dead)
            AnimatorIK(0);
    }
}
