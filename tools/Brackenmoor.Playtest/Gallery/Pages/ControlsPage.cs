/*
 * Spawns one control layer under a camera with a plain background and puts six pairs of mode and
 * pad scheme on a sheet. Picture writes the pair to the shared Config, has the manager lay out its
 * pad, and photographs the result, so the pictures have to be taken one after another.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The on-screen controls of every mode, by themselves.</summary>
public sealed class ControlsPage : GalleryPage
{
    public override void Shoot(Studio studio)
    {
        var root = new SceneObject("Controls").With(new Camera { Background = Palette.Grass });
        var controls = ControlLayer.AddTo(root);

        // There is no vehicle for the instruments and the router to read, so nothing runs a frame.
        Stage.Spawn(root);
        controls.ActiveControl();
        studio.Sheet("modes", Pictures(controls));
    }

    private static IEnumerable<Texture> Pictures(ControlManager controls)
    {
        yield return Picture(controls, Config.PlayerControlEnum.Character, PadScheme.Buttons);
        yield return Picture(controls, Config.PlayerControlEnum.Car, PadScheme.Buttons);
        yield return Picture(controls, Config.PlayerControlEnum.Car, PadScheme.Wheel);
        yield return Picture(controls, Config.PlayerControlEnum.Boat, PadScheme.Buttons);
        yield return Picture(controls, Config.PlayerControlEnum.Airplane, PadScheme.Buttons);
        // Runs just before the helicopter's picture, because the iterator goes on only when the
        // next picture is asked for.
        controls.SetActionHeliBT(HeliAction.Water);
        yield return Picture(controls, Config.PlayerControlEnum.Helicopter, PadScheme.Buttons);
    }

    private static Texture Picture(ControlManager controls, Config.PlayerControlEnum mode, PadScheme scheme)
    {
        // Hides the previous picture's canvas before the mode changes, or it could stay in view.
        controls.CurrentCanvas?.SetActive(false);
        (Config.PlayerControl, Config.PadMode, Config.leftHand_Vehicle) = (mode, scheme, true);
        controls.SetPad();
        controls.SetLeftMode();
        controls.CurrentCanvas!.SetActive(true);
        return Session.Photograph();
    }
}
