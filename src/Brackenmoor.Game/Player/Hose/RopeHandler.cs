namespace Brackenmoor.Game.Player.Hose;

/// <summary>
/// The fire hose: a chain of joints from a supply to the character, drawn as one line. It is free, tied, or tied and
/// out; stretching it past its reach takes the water gun out of the character's hands.
/// </summary>
public sealed class RopeHandler : Component
{
    private const float FullBarMetres = 10f;
    private const float RefreshSeconds = 0.1f;
    private const float BendMetres = 1.2f;
    private const int BendSteps = 5;

    private float _settleSeconds;
    private float _textSeconds;

    public static RopeHandler Instance { get; private set; } = null!;

    /// <summary>The chain alone, supply end first.</summary>
    public required IReadOnlyList<RopeJoint> ropeJointsDef { get; init; }

    /// <summary>The points that are drawn: the chain, with the routing points of its two ends.</summary>
    public List<SceneObject> RopeJoints { get; } = [];

    public required SceneObject JointHolder { get; init; }
    public RopeJoint FirstJoint => ropeJointsDef[0];
    public RopeJoint LastJoint => ropeJointsDef[^1];
    public required LineRenderer RopeRenderer { get; init; }

    /// <summary>The reach, in metres on the map.</summary>
    public required float HoseMaxDistance { get; init; }

    /// <summary>What the hose lies on.</summary>
    public int GroundLayers { get; init; }

    /// <summary>How long the chain stays bunched at the supply after the hose comes out.</summary>
    public float YPosStartDelay { get; init; } = 2f;

    public required SceneObject ProgressBarHolder { get; init; }
    public required Image ProgressBarImage { get; init; }
    public required Label TXT_HoseLength { get; init; }
    public float HoseTextUpdateDelay { get; init; } = 0.2f;

    public float currentHoseLength { get; private set; }
    public bool isHoseJointsRegistered { get; private set; }
    public bool isHoseLengthEnough { get; private set; }

    /// <summary>The hose is out: measured, and its bar shown.</summary>
    public bool isActive { get; private set; }

    /// <summary>The supply is a hydrant or a fixed point rather than the player's vehicle.</summary>
    public bool isUsingCustomHose { get; set; }

    public bool IsSettling => _settleSeconds > 0f;

    private bool HasBothEnds => FirstJoint.ConnectedTransformPrev.Exists() && LastJoint.ConnectedTransformNext.Exists();

    /// <param name="wantActive">Whether the hose is out.</param>
    /// <param name="affectRenderer">Whether the line is shown or hidden to match.</param>
    /// <param name="wantResetPoints">Whether putting it away also unties it.</param>
    public void ActivateManager(bool wantActive, bool affectRenderer, bool wantResetPoints)
    {
        if (wantActive)
            _settleSeconds = YPosStartDelay;
        isActive = wantActive;
        ProgressBarHolder.SetActive(wantActive);
        if (!wantActive && wantResetPoints)
            Untie();
        if (affectRenderer)
            RopeRenderer.Enabled = wantActive;
    }

    /// <summary>Puts the hose away and unties it.</summary>
    public void Release() => ActivateManager(wantActive: false, affectRenderer: true, wantResetPoints: true);

    /// <summary>Ties the free hose to a supply and a nozzle. A tied hose is left as it is.</summary>
    public void Tie(
        SceneObject supply,
        SceneObject nozzle,
        IReadOnlyList<SceneObject> supplyRoute,
        IReadOnlyList<SceneObject> nozzleRoute
    )
    {
        ReleaseIfAnEndIsGone();
        if (isHoseJointsRegistered)
            return;
        (FirstJoint.ConnectedTransformPrev, LastJoint.ConnectedTransformNext) = (supply, nozzle);
        foreach (var point in supplyRoute)
            AddManualPoints(point, isAddStart: true);
        foreach (var point in nozzleRoute)
            AddManualPoints(point, isAddStart: false);
        SetRegister(true);
        foreach (var joint in ropeJointsDef)
            joint.Owner.Position = supply.Position;
    }

    /// <summary>Lets every joint fall back to the supply.</summary>
    public void RefreshJoints() => Run(Reseat());

    /// <summary>Measures the hose now. One that is not tied reaches nowhere.</summary>
    public bool CheckHoseLengthEnough()
    {
        ReleaseIfAnEndIsGone();
        if (!isHoseJointsRegistered)
            return false;
        Measure();
        return isHoseLengthEnough = currentHoseLength <= HoseMaxDistance;
    }

    public void ReleaseIfAnEndIsGone()
    {
        if (!isHoseJointsRegistered || HasBothEnds)
            return;
        Release();
        DropWaterGun();
    }

    public void SetRegister(bool isRegistered)
    {
        (isHoseLengthEnough, isHoseJointsRegistered) = (true, isRegistered);
        if (!isRegistered)
            isUsingCustomHose = false;
    }

    public void AddManualPoints(SceneObject point, bool isAddStart) =>
        RopeJoints.Insert(isAddStart ? 0 : RopeJoints.Count, point);

    public void SetProgressBar(float fill) => ProgressBarImage.Fill = fill;

    public void UpdateHoseLengthUI()
    {
        var isShown = Config.IsOnFoot && !Config.MyManageDialog.GetInCarSimple.IsActiveSelf;
        ProgressBarHolder.SetActive(isShown);
        if (!isShown)
            return;
        SetProgressBar(Maths.InverseLerp(HoseMaxDistance, FullBarMetres, currentHoseLength));
        _textSeconds -= Clock.Delta;
        if (_textSeconds > 0f)
            return;
        _textSeconds = HoseTextUpdateDelay;
        TXT_HoseLength.Text = $"{currentHoseLength.Format()}m";
    }

    protected override void OnCreated()
    {
        if (!Instance.Exists())
            Instance = this;
        Release();
    }

    protected override void OnFrame()
    {
        _settleSeconds -= Clock.Delta;
        ReleaseIfAnEndIsGone();
        if (!isActive)
            return;
        UpdateHoseLengthUI();
        if (!isHoseJointsRegistered)
            return;

        Measure();
        if (!isHoseLengthEnough || currentHoseLength <= HoseMaxDistance)
            return;
        isHoseLengthEnough = false;
        DropWaterGun();
        ActivateManager(wantActive: false, affectRenderer: true, wantResetPoints: false);
    }

    // After animation, so that the line meets the hands where they are drawn.
    protected override void OnLateFrame()
    {
        if (!RopeRenderer.Enabled)
            return;
        RopeRenderer.Points.Clear();
        if (!isHoseJointsRegistered)
            return;
        RopeRenderer.Points.Add(DrawnAt(0));
        for (var i = 1; i < RopeJoints.Count - 1; i++)
            DrawBend(DrawnAt(i - 1), DrawnAt(i), DrawnAt(i + 1));
        RopeRenderer.Points.Add(DrawnAt(RopeJoints.Count - 1));
    }

    private Vector3 DrawnAt(int index) => Anchor(RopeJoints[index]).DrawPosition;

    /// <summary>A full hose does not kink, so a corner is drawn as a curve between its two sides.</summary>
    private void DrawBend(Vector3 before, Vector3 corner, Vector3 after)
    {
        var (start, end) = (corner + BendArm(before - corner), corner + BendArm(after - corner));
        for (var step = 0; step < BendSteps; step++)
        {
            var share = (step + 0.5f) / BendSteps;
            RopeRenderer.Points.Add(
                Vectors.Lerp(Vectors.Lerp(start, corner, share), Vectors.Lerp(corner, end, share), share)
            );
        }
    }

    private static Vector3 BendArm(Vector3 side) => side.Normalised() * MathF.Min(side.Length() / 2f, BendMetres);

    private static void DropWaterGun() => Config.MyGunsManager.IfPresent()?.DropWaterGun();

    /// <summary>The end joints only catch up once a step; what they are pinned to is always where it should be.</summary>
    private SceneObject Anchor(SceneObject point) =>
        point == FirstJoint.Owner ? FirstJoint.ConnectedTransformPrev!
        : point == LastJoint.Owner ? LastJoint.ConnectedTransformNext!
        : point;

    private void Measure() =>
        currentHoseLength = Anchor(RopeJoints[0]).Position.FlatDistanceTo(Anchor(RopeJoints[^1]).Position);

    private void Untie()
    {
        RopeJoints.Clear();
        foreach (var joint in ropeJointsDef)
            RopeJoints.Add(joint.Owner);
        SetRegister(false);
    }

    private IEnumerator<Wait> Reseat()
    {
        JointHolder.SetActive(false);
        yield return Wait.Seconds(RefreshSeconds);
        JointHolder.SetActive(true);
    }
}
