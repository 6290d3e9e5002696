namespace Brackenmoor.Framework.Animation;

/// <summary>Plays layers of states on a skeleton or a mechanism. Showing its object starts it afresh.</summary>
public sealed class Animator : Component
{
    private static readonly List<Animator> Running = [];
    private static readonly List<Animator> ThisFrame = [];

    private readonly Dictionary<string, float> _values = [];
    private readonly HashSet<string> _triggers = [];
    private readonly LayerPlayback[] _layers;
    private readonly Pose _pose;
    private readonly Vector3 _rest;
    private bool _isPosed;

    /// <summary>An animator for a skeleton whose first bone carries all the others.</summary>
    public Animator(IReadOnlyList<SceneObject> bones, params AnimatorLayer[] layers)
    {
        Bones = bones;
        _pose = new(bones.Count);
        _rest = bones.Count > 0 ? bones[0].LocalPosition : default;
        _layers = [.. layers.Select(layer => new LayerPlayback(this, layer, bones.Count))];
    }

    /// <summary>An animator for a mechanism, whose clips move their own parts.</summary>
    public Animator(AnimatorLayer layer)
        : this([], layer) { }

    /// <summary>A clip passed one of its named events.</summary>
    public event Action<string>? EventRaised;

    /// <summary>The bones have just been posed: the moment to bend them further, to look or to reach.</summary>
    public event Action? Posed;

    /// <summary>The clips travelled this far in the world; whoever listens decides whether the figure follows.</summary>
    public event Action<Vector3>? RootMoved;

    public IReadOnlyList<SceneObject> Bones { get; }

    public float Speed { get; set; } = 1f;

    /// <summary>Metres from the viewer beyond which the bones rest. States, events and root motion go on.</summary>
    public float PoseRange { get; set; } = 120f;

    /// <summary>The clips' root motion, in metres a second in the world.</summary>
    public Vector3 Velocity => Owner.DirectionToWorld(_layers[0].Velocity * Speed);

    public void SetFloat(string name, float value) => _values[name] = value;

    /// <summary>Eases a parameter towards a value, covering about two thirds of the way in the damping time.</summary>
    public void SetFloat(string name, float value, float dampSeconds, float delta)
    {
        var share = dampSeconds > 0f ? 1f - MathF.Exp(-delta / dampSeconds) : 1f;
        _values[name] = float.Lerp(_values.GetValueOrDefault(name), value, share);
    }

    /// <summary>The parameter's value, or that of the playing clip's curve of this name; 0 if never set.</summary>
    public float GetFloat(string name)
    {
        if (_values.TryGetValue(name, out var value))
            return value;
        var body = _layers[0];
        return body.Lead?.Curves.GetValueOrDefault(name) is { } curve ? curve(body.Lead.PhaseAt(body.Progress)) : 0f;
    }

    public void SetInteger(string name, int value) => _values[name] = value;

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetBool(string name, bool value) => _values[name] = value ? 1f : 0f;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    public void ResetTrigger(string name) => _triggers.Remove(name);

    public bool IsTriggered(string name) => _triggers.Contains(name);

    /// <summary>Cuts to a state, at a fraction of its length.</summary>
    public void Play(string state, float progress = 0f, int layer = 0) => _layers[layer].Enter(state, progress, 0f);

    public void CrossFade(string state, float seconds = AnimatorLayer.DefaultFadeSeconds, int layer = 0) =>
        _layers[layer].Enter(state, 0f, seconds);

    public string StateName(int layer = 0) => _layers[layer].State.Name;

    /// <summary>How far the state has played: 0 to 1, and onwards for a looping one.</summary>
    public float Progress(int layer = 0) => _layers[layer].Progress;

    public bool IsInTransition(int layer = 0) => _layers[layer].IsFading;

    /// <summary>Moves on by some seconds and poses the bones. The engine does this each frame.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in _layers)
            layer.Advance(seconds * Speed);
        RootMoved?.Invoke(Velocity * seconds);
        if (Bones.Count == 0 || (_isPosed && !IsWithinPoseRange()))
            return;
        foreach (var layer in _layers)
            layer.Overlay(_pose);
        Bones[0].LocalPosition = _rest + _pose.Offset;
        for (var bone = 0; bone < Bones.Count; bone++)
            Bones[bone].LocalRotation = _pose.Rotations[bone];
        _isPosed = true;
        Posed?.Invoke();
    }

    internal static void AdvanceAll(float seconds)
    {
        // Events show and hide other animators, so the frame works on a copy of the list.
        ThisFrame.AddRange(Running);
        foreach (var animator in ThisFrame)
        {
            try
            {
                if (animator.IsLive)
                    animator.Advance(seconds);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, animator);
            }
        }
        ThisFrame.Clear();
    }

    internal static void ResetAll() => Running.Clear();

    internal void Raise(string name) => EventRaised?.Invoke(name);

    protected override void OnEnabled() => Running.Add(this);

    // Rewinding here, not on showing, keeps a state that is asked for before or during the showing.
    protected override void OnDisabled()
    {
        Running.Remove(this);
        _triggers.Clear();
        _isPosed = false;
        foreach (var layer in _layers)
            layer.Restart();
    }

    private bool IsWithinPoseRange() =>
        Camera.Main?.Owner is not { } viewer
        || Vector3.DistanceSquared(viewer.Position, Owner.Position) < PoseRange * PoseRange;
}
