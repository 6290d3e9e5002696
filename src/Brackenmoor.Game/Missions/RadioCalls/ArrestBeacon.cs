namespace Brackenmoor.Game.Missions.RadioCalls;

/// <summary>Marks the side of the screen beyond which a call's target lies.</summary>
public sealed class ArrestBeacon : Component
{
    private const float EdgeInsetPixels = 150f;
    private const float SlideRate = 3f;

    private float _height;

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
        var height = Config.MyManageDialog.UnderTopBar(_height, alertImage.ScreenBox.Height / 2f);
        alertImage.ScreenPosition = new(isLeft ? EdgeInsetPixels : Screen.Width - EdgeInsetPixels, height);
    }
}
