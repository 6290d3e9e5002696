namespace Brackenmoor.Game.Ui.Wardrobe;

/// <summary>The line from a row of the wardrobe to the part of the body that the row dresses.</summary>
public sealed class LineToUI : Component
{
    private const float Thickness = 2f;

    private SceneObject? _to;
    private float _waitCount;

    public required Bone Part { get; init; }

    /// <summary>Metres above the bone at which the line ends.</summary>
    public float Lift { get; init; }
    public required Camera Cam { get; init; }

    /// <summary>The dot on the row, about which the line turns; the dot on the body is at the line's far end.</summary>
    public required Widget Circle1 { get; init; }
    public required Widget Line { get; init; }

    /// <summary>The row's lock mark, for something that is not yet available.</summary>
    public SceneObject? UnlockGO { get; init; }

    public void ShowLine(float delay)
    {
        (_to, _waitCount) = (Config.MyCharacter.animator.BoneOf(Part), delay);
        Line.Show(false);
    }

    public void ShowUnlock(bool yes) => UnlockGO?.SetActive(yes);

    // After the camera has moved.
    protected override void OnLateStep()
    {
        _waitCount -= Clock.Delta;
        if (_waitCount >= 0f || !_to.Exists())
            return;
        var pixel = Cam.WorldToScreen(_to.Position + Vectors.Up * Lift);
        var reach = Circle1.FromScreen(new(pixel.X, pixel.Y));
        (Line.Size, Line.Angle) = (new(reach.Length(), Thickness), Maths.Atan2Degrees(reach.Y, reach.X));
        Line.Show(true);
    }
}
