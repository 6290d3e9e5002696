namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>Marks the side of the screen beyond which a call's target lies.</summary>
public sealed class ArrestBeacon : Component
{
    // Canvas units from the window's edge to the marker's middle, and from the marker to any button.
    private const float EdgeInset = 80f;
    private const float ButtonGap = 8f;
    private const float SlideRate = 3f;

    private float _height;
    private Canvas? _canvas;

    public SceneObject? Target { get; private set; }
    public required Image alertImage { get; init; }
    public required (Sprite Left, Sprite Right) alertSpriteStatus { get; init; }

    public void InitSetTarget(SceneObject t)
    {
        Owner.SetActive(true);
        Target = t;
    }

    protected override void OnFrame()
    {
        if (!Target.Exists() || Camera.Main is not { } camera)
            return;

        var point = camera.WorldToScreen(Target.Position);
        var isAhead = point.Z > 0f;
        var isOnScreen = isAhead && point.X > 0f && point.X < Screen.Width;
        alertImage.Show(!isOnScreen);
        if (isOnScreen)
        {
            _height = point.Y;
            return;
        }

        // A point behind the camera projects mirrored.
        var isLeft = point.X < Screen.Width / 2f == isAhead;
        _height = Maths.Lerp(_height, Screen.Height / 2f, SlideRate * Clock.Delta);
        alertImage.Sprite = isLeft ? alertSpriteStatus.Left : alertSpriteStatus.Right;
        // Inside the window, under the top bar, and clear of the buttons at that edge, which it would otherwise lie on.
        var unit = (_canvas ??= alertImage.Owner.GetInParent<Canvas>())?.ScaleFactor ?? 1f;
        var size = alertImage.ScreenBox.Size;
        var x = isLeft ? EdgeInset * unit : Screen.Width - EdgeInset * unit;
        var highest = Config.MyManageDialog.UnderTopBar(Screen.Height - size.Y / 2f, size.Y / 2f);
        var height = ClearOfButtons.Height(x, _height, size, ButtonGap * unit, size.Y / 2f, highest);
        alertImage.ScreenPosition = new(x, height);
    }
}
