namespace Brackenmoor.Game.Ui.Common;

/// <summary>The pale, captioned panel that covers a change of scene. It fades on real time.</summary>
public sealed class FadeIn : Component
{
    private static readonly Colour PanelColour = Colour.Grey(0.95f);

    private float _count;
    private Stages _step;

    private enum Stages
    {
        FadingIn,
        Shown,
        FadingOut,
        Done,
    }

    public required Image img { get; init; }

    public required Label label { get; init; }

    /// <summary>Fades a second.</summary>
    public float speed { get; init; } = 2;

    /// <summary>Whether the object is destroyed at the end, rather than hidden.</summary>
    public bool isDestroy { get; init; } = true;

    public void ForceFullOpacity()
    {
        (_count, _step) = (0, Stages.Shown);
        Show(1);
    }

    /// <summary>Begins to fade out, from full opacity.</summary>
    public void Stop() => (_count, _step) = (1, Stages.FadingOut);

    protected override void OnCreated()
    {
        (img.Colour, label.Colour) = (PanelColour, Colour.Black);
        Show(_step == Stages.FadingIn ? 0 : 1);
    }

    protected override void OnFrame()
    {
        switch (_step)
        {
            case Stages.FadingIn when _count >= 1:
                ForceFullOpacity();
                break;
            case Stages.FadingIn:
                Show(_count += Clock.RealDelta * speed);
                break;
            case Stages.FadingOut when _count <= 0:
                End();
                break;
            case Stages.FadingOut:
                Show(_count -= Clock.RealDelta * speed);
                break;
        }
    }

    // The caption lies on the panel, and fades with it.
    private void Show(float opacity) => img.Opacity = Maths.Clamp01(opacity);

    private void End()
    {
        (_count, _step) = (0, Stages.Done);
        if (isDestroy)
            Owner.Destroy();
        else
            Owner.SetActive(false);
    }
}
