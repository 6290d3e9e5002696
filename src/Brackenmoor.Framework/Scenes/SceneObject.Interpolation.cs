namespace Brackenmoor.Framework.Scenes;

// What moves in fixed steps is drawn between its last two poses. A write outside a fixed step is shown as it is.
public sealed partial class SceneObject
{
    private const int Never = -1;

    // Nothing travels this far in one step, so a longer move is a teleport and must not smear.
    private const float TeleportMetres = 12f;

    private Vector3 _positionBeforeStep;
    private Quaternion _rotationBeforeStep;
    private int _positionStep = Never;
    private int _rotationStep = Never;
    private Matrix4x4 _drawMatrix;
    private (int Frame, int Version) _drawStamp = (Never, Never);
    private bool _isDrawnBetweenSteps;

    /// <summary>The world matrix to draw with in this frame.</summary>
    public Matrix4x4 DrawMatrix
    {
        get
        {
            RefreshDrawMatrix();
            return _isDrawnBetweenSteps ? _drawMatrix : _worldMatrix;
        }
    }

    public Vector3 DrawPosition => DrawMatrix.Translation;

    /// <summary>Shows the present pose at once, after a short teleport made inside a fixed step.</summary>
    public void SnapPose() => _positionStep = _rotationStep = Never;

    private void RememberPosition()
    {
        var step = IsOnStage && Clock.IsInFixedStep ? Clock.StepCount : Never;
        if (step != _positionStep)
            (_positionStep, _positionBeforeStep) = (step, _localPosition);
    }

    private void RememberRotation()
    {
        var step = IsOnStage && Clock.IsInFixedStep ? Clock.StepCount : Never;
        if (step != _rotationStep)
            (_rotationStep, _rotationBeforeStep) = (step, _localRotation);
    }

    private void RefreshDrawMatrix()
    {
        var stamp = (Clock.Frame, PoseVersion);
        if (stamp == _drawStamp)
            return;
        _drawStamp = stamp;
        Parent?.RefreshDrawMatrix();

        var moves = _positionStep == Clock.StepCount;
        var turns = _rotationStep == Clock.StepCount;
        if (moves && Vector3.Distance(_positionBeforeStep, _localPosition) > TeleportMetres)
            moves = turns = false;
        _isDrawnBetweenSteps = moves || turns || Parent is { _isDrawnBetweenSteps: true };
        if (!_isDrawnBetweenSteps)
            return;

        var t = Clock.StepFraction;
        var position = moves ? Vector3.Lerp(_positionBeforeStep, _localPosition, t) : _localPosition;
        var rotation = turns ? Quaternion.Lerp(_rotationBeforeStep, _localRotation, t) : _localRotation;
        _drawMatrix = Compose(position, rotation, _localScale);
        if (Parent is not null)
            _drawMatrix *= Parent.DrawMatrix;
    }
}
