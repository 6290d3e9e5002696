namespace Brackenmoor.Game.World.Spawns;

/// <summary>
/// Lays the missions' signs out on the screen each frame, after everything has moved, where the camera will show them:
/// no sign lies over another, nor under a panel of the interface. The nearest sign is placed first; a sign that would
/// lie across one placed before it, or run under a panel, steps up or aside by as little as clears it, and gives way
/// where that would take it too far from its place, fading back in once it is clear. A sign keeps to the side that it
/// stepped to while that side still clears; one that has to change sides gives way there and fades back in on the
/// other, rather than jump across.
/// </summary>
public sealed class SignLayout : Component
{
    // Pixels kept between a sign and whatever it steps aside from.
    private const float GapPixels = 4f;

    // A sign steps aside by at most so many of its own heights; further, it would seem to stand for another place.
    private const float MostStepHeights = 1f;

    // A painted box that covers this share of the window is a veil or a backdrop, behind which the view is not read.
    private const float VeilShare = 0.8f;

    // Fainter than this, an image of the interface hides nothing, and a sign is out of sight.
    private const float LeastOpacity = 0.05f;

    private const float FadeInSeconds = 0.3f;

    private static readonly Comparison<Sign> NearestFirst = (one, other) => one.Depth.CompareTo(other.Depth);

    private readonly List<Sign> _signs = [];
    private readonly List<Sign> _shown = [];
    private readonly List<Rect> _panels = [];
    private readonly List<Rect> _taken = [];

    /// <summary>The sign of one mission, with what it draws and how far it has faded back in.</summary>
    private sealed class Sign(MissionOne mission)
    {
        public MissionOne Mission => mission;
        public List<Renderer> Renderers { get; } = mission.AllUI.AllInChildren<Renderer>(includeHidden: true);
        public float Opacity { get; set; } = 1f;

        /// <summary>Its box in pixels this frame, where it stands before it is laid out.</summary>
        public Rect Box { get; set; }

        /// <summary>The depth of its middle in front of the camera, in metres.</summary>
        public float Depth { get; set; }

        /// <summary>The step in pixels by which it was laid out the frame before, or none.</summary>
        public Vector2 Step { get; set; }
    }

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        // A screen that opens alone is the one card in sight: the signs wait unseen where they stood, and fade back
        // in once it closes.
        if (WaitsBehindScreens.IsWaiting)
        {
            foreach (var sign in _signs)
                Fade(sign, 0f);
            return;
        }
        TakeMissions();
        _shown.Clear();
        foreach (var sign in _signs)
        {
            // One out of sight keeps no side: it comes back wherever is clearest.
            if (sign.Mission.AllUI.IsActive && Measure(sign, camera))
                _shown.Add(sign);
            else
                sign.Step = Vector2.Zero;
        }
        if (_shown.Count == 0)
            return;
        _shown.Sort(NearestFirst);
        CollectPanels();
        _taken.Clear();
        var window = new Rect(Vector2.Zero, Screen.Size);
        foreach (var sign in _shown)
        {
            if (Step(sign.Box, window, sign.Step) is { } step)
            {
                Move(sign, step, camera);
                _taken.Add(sign.Box.Moved(step));
                var changesSides =
                    Vector2.Dot(sign.Step, step) <= 0f && sign.Step != Vector2.Zero && step != Vector2.Zero;
                sign.Step = step;
                Fade(sign, changesSides ? 0f : MathF.Min(1f, sign.Opacity + Clock.RealDelta / FadeInSeconds));
            }
            else
            {
                sign.Step = Vector2.Zero;
                Fade(sign, 0f);
            }
        }
    }

    // Left alone, every sign stands at its place in full.
    protected override void OnDisabled()
    {
        foreach (var sign in _signs)
            Fade(sign, 1f);
    }

    private void TakeMissions()
    {
        var missions = Config.MyAirplaneMaps.AllMissions;
        if (_signs.Count == missions.Count)
            return;
        _signs.Clear();
        foreach (var mission in missions)
            _signs.Add(new Sign(mission));
    }

    /// <summary>
    /// The box around whatever the sign draws, its words with the room of their lines, or false when any of it lies
    /// behind the camera.
    /// </summary>
    private static bool Measure(Sign sign, Camera camera)
    {
        var box = new Rect(new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in sign.Renderers)
        {
            if (!renderer.IsLive)
                continue;
            var drawn = renderer.LocalBounds;
            if (
                !Include(ref box, renderer.Owner, drawn.Min, drawn.Max, camera)
                || (
                    renderer is WorldLabel label
                    && !Include(ref box, renderer.Owner, new(label.Bounds.Min, 0f), new(label.Bounds.Max, 0f), camera)
                )
            )
                return false;
        }
        if (box.Width <= 0f || box.Height <= 0f)
            return false;
        sign.Box = box;
        sign.Depth = camera.WorldToScreen(sign.Mission.AllUI.Position).Z;
        return true;
    }

    /// <summary>Grows a box in pixels over the corners of a box in an object's own space, unless one is behind the camera.</summary>
    private static bool Include(ref Rect box, SceneObject owner, Vector3 min, Vector3 max, Camera camera)
    {
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            var pixel = camera.WorldToScreen(owner.PointToWorld(local));
            if (pixel.Z <= 0f)
                return false;
            box = box.Including(new Vector2(pixel.X, pixel.Y));
        }
        return true;
    }

    private void CollectPanels()
    {
        _panels.Clear();
        Canvases.CollectPainted(_panels, LeastOpacity);
        var veil = VeilShare * Screen.Size.X * Screen.Size.Y;
        for (var index = _panels.Count - 1; index >= 0; index--)
            if (_panels[index].Width * _panels[index].Height >= veil)
                _panels.RemoveAt(index);
    }

    /// <summary>
    /// The least step, straight across or straight up, that takes a box clear of every panel and every sign placed
    /// before it, or null when none is short enough. A box that has to step stays inside the window. It never steps
    /// down, where it would sink into the vehicle or the building that it stands over. A step the same way as the one
    /// before is taken even where another way is shorter, so that a sign straight behind another does not hop from
    /// side to side of it as the camera sways.
    /// </summary>
    private Vector2? Step(Rect box, Rect window, Vector2 before)
    {
        if (IsClear(box))
            return Vector2.Zero;
        var most = MostStepHeights * box.Height;
        Vector2? best = null;
        Vector2? kept = null;
        for (var index = 0; index < _panels.Count + _taken.Count; index++)
        {
            var other = index < _panels.Count ? _panels[index] : _taken[index - _panels.Count];
            if (!box.Overlaps(other.Grown(GapPixels)))
                continue;
            foreach (
                var step in (ReadOnlySpan<Vector2>)
                    [
                        new(0f, other.Max.Y + GapPixels - box.Min.Y),
                        new(other.Max.X + GapPixels - box.Min.X, 0f),
                        new(other.Min.X - GapPixels - box.Max.X, 0f),
                    ]
            )
            {
                var moved = box.Moved(step);
                if (step.Length() > most || !Contains(window, moved) || !IsClear(moved))
                    continue;
                if (best is null || step.Length() < best.Value.Length())
                    best = step;
                if (Vector2.Dot(step, before) > 0f && (kept is null || step.Length() < kept.Value.Length()))
                    kept = step;
            }
        }
        return kept ?? best;
    }

    private bool IsClear(Rect box)
    {
        foreach (var panel in _panels)
            if (box.Overlaps(panel))
                return false;
        foreach (var sign in _taken)
            if (box.Overlaps(sign.Grown(GapPixels)))
                return false;
        return true;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X
        && inner.Min.Y >= outer.Min.Y
        && inner.Max.X <= outer.Max.X
        && inner.Max.Y <= outer.Max.Y;

    /// <summary>Moves the sign across the view at its own depth, facing the camera as it does, by a step in pixels.</summary>
    private static void Move(Sign sign, Vector2 step, Camera camera)
    {
        if (step == Vector2.Zero)
            return;
        var middle = new Vector3(sign.Box.Centre, sign.Depth);
        sign.Mission.AllUI.Position +=
            camera.ScreenToWorld(middle + new Vector3(step, 0f)) - camera.ScreenToWorld(middle);
    }

    private static void Fade(Sign sign, float opacity)
    {
        if (opacity == sign.Opacity)
            return;
        sign.Opacity = opacity;
        foreach (var renderer in sign.Renderers)
            renderer.Tint = Colour.White with { A = opacity };
    }
}
