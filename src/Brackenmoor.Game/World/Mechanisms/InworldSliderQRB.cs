namespace Brackenmoor.Game.World.Mechanisms;

/// <summary>A bar in the world that faces the camera.</summary>
public sealed class InworldSliderQRB : Component
{
    /// <summary>The fill, which grows along its own y axis.</summary>
    public required SceneObject FillPivot { get; init; }

    public void SetSlider(float fill) => FillPivot.LocalScale = new(1f, fill, 1f);

    protected override void OnLateFrame()
    {
        if (Config.MyCameraTransform.Exists())
            Owner.Rotation = Config.MyCameraTransform.Rotation;
    }
}
