/*
 * Drives a standing soldier's small movements by writing inputs on SoldierMain, whose Move turns
 * him by them. SetStatus calls EnableMe on entering idle, and OnFrame then calls UpdateMe while
 * the state lasts. UpdateMe takes one of three courses: timed turns if idleCanTurn, else talking
 * if InputTalk is above zero, else raising the head's weight. Turn runs as a routine beside it,
 * and SetStatus stops it when the state changes.
 */
namespace Brackenmoor.Game.Opponents;

/// <summary>An armed man at his post: his gaze wanders, he turns about now and then, and he chats.</summary>
public sealed class SoldierIdle : SoldierPart
{
    private const float TurnRampPerSecond = 2f;
    private const float FirstTurnSeconds = 3f;
    private const float NextTurnSeconds = 2.5f;
    private const float FirstTalkSeconds = 2f;
    private const float TalkEasePerSecond = 0.5f;
    private const float TalkTolerance = 0.01f;

    public float InitAngle { get; private set; }
    public Vector3 InitPos { get; private set; }
    public float CountHeadTime { get; private set; }
    public float RandSinX { get; private set; }
    public float RandSinY { get; private set; }
    public float WeightHead { get; private set; }

    /// <summary>Seconds to his next turn.</summary>
    public float timeTurnHZ { get; private set; } = 4f;

    /// <summary>Degrees from his post's facing beyond which he always turns back.</summary>
    public float ClampAngleTurn { get; init; } = 45f;

    /// <summary>
    /// Peak turn input: at 0.5 of 140 degrees a second, the half-second rise and half-second fall
    /// in Turn add up to about 35 degrees.
    /// </summary>
    public float speedTurn { get; init; } = 0.5f;
    public float HeadPosY { get; init; } = 1.7f;
    public float HeadAmp { get; init; } = 0.5f;
    public float goalTalk { get; private set; }
    public float timeTalk { get; private set; }

    /// <summary>Where his wandering gaze rests.</summary>
    public Vector3 LookPoint =>
        Owner.Position
        + Owner.Forward
        + Vectors.Up * (HeadPosY + RandSinY * HeadAmp * 0.25f)
        + Owner.Right * RandSinX * HeadAmp;

    public void EnableMe()
    {
        (WeightHead, CountHeadTime, timeTalk, goalTalk) = (0f, 0f, 0f, mySoldier.InputTalk);
        InitAngle = mySoldier.Yaw;
        timeTurnHZ = FirstTurnSeconds + Utils.nbRandom(3);
    }

    public void UpdateMe()
    {
        // RandSinX stays within 2 and RandSinY within 1 either way, so with HeadAmp 0.5 LookPoint
        // strays at most 1 sideways and 0.125 up or down.
        var t = CountHeadTime += Clock.Delta;
        (RandSinX, RandSinY) = (MathF.Sin(0.9f * t) + MathF.Sin(1.4f * t), MathF.Sin(1.5f * t));
        if (mySoldier.idleCanTurn)
        {
            if ((timeTurnHZ -= Clock.Delta) > 0f)
                return;
            InitPos = Owner.Position;
            timeTurnHZ = NextTurnSeconds + Utils.nbRandom(3);
            // Positive when a positive turn leads back to his post: InitAngle 0 and a yaw of -60
            // give 60, beyond 45, so sens is 1.
            var a = Utils.Angle180(InitAngle - mySoldier.Yaw);
            var sens =
                a > ClampAngleTurn ? 1
                : a < -ClampAngleTurn ? -1
                : Utils.nbRandomSens();
            Run(Turn(sens));
        }
        else if (mySoldier.InputTalk > 0f)
            Talk();
        else
            WeightHead = MathF.Min(1f, WeightHead + Clock.Delta);
    }

    public IEnumerator<Wait> Turn(int sens)
    {
        for (var ramp = 0f; ramp < 1f; ramp += TurnRampPerSecond * Clock.Delta)
        {
            mySoldier.Input_Turn(ramp * speedTurn * sens);
            yield return Wait.Frame;
        }
        for (var ramp = 1f; ramp > 0f; ramp -= TurnRampPerSecond * Clock.Delta)
        {
            mySoldier.Input_Turn(ramp * speedTurn * sens);

            // A turn on the spot must not walk him off it.
            Owner.Position = Vectors.Lerp(Owner.Position, InitPos, 1f - ramp);
            yield return Wait.Frame;
        }
        // The last ramp step leaves a small turn input, which SoldierMain.Move would go on
        // applying.
        mySoldier.Input_Reset();
    }

    private void Talk()
    {
        if ((timeTalk -= Clock.Delta) <= 0f)
        {
            timeTalk = FirstTalkSeconds + Utils.nbRandom(3);
            // The floor of 0.01 keeps InputTalk above zero; at zero UpdateMe would no longer come
            // here.
            goalTalk = Maths.Clamp(Utils.nbRandom(100) / 100f, 0.01f, 1f);
        }
        // Covers a share of the remaining gap each frame: from 0.2 towards 0.8, a frame of 0.02
        // seconds moves it by 0.006.
        if (MathF.Abs(mySoldier.InputTalk - goalTalk) > TalkTolerance)
            mySoldier.Input_Talk(Maths.Lerp(mySoldier.InputTalk, goalTalk, TalkEasePerSecond * Clock.Delta));
    }
}
