/*
 * Builds the choice panel at the bottom of the screen and the column of door buttons on the right
 * edge, and stores them in the ManageDialog, whose methods answer the clicks. The panel holds all
 * the choices at once, for vehicles, places and custom questions, and the dialog's fields give
 * access to each so that the fitting ones can be shown. AddChoice makes every button, and
 * AddDoorButton adapts its result for the column.
 */
namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The buttons for what the character stands at or sits in. E is always the first choice, and Q the second.</summary>
internal static class ContextButtons
{
    /// <summary>
    /// The height of the choices in the panel. Door buttons replace it with 46.
    /// </summary>
    private const float Height = 56;

    // Under the radio button on the right edge.
    private const float DoorsTop = 353;

    /// <summary>
    /// The order of the calls is the order of the choices in the panel, with the name on top.
    /// </summary>
    public static void AddTo(Canvas hud, ManageDialog dialog, ControlManager controls)
    {
        var panel = hud.AddColumn()
            .OnPanel()
            .Padded(14, 12)
            .At(Anchor.Bottom, 0, Theme.Margin)
            .Named("Context")
            .Entering()
            .Hidden();
        dialog.GetInCar = panel;
        dialog.GetInCarName = panel.AddLabel("", 20).Bold();
        AddVehicleChoices(panel, dialog);
        dialog.GetInCloth = AddChoice(panel, "Wardrobe", Icons.Shirt, () => dialog.OnClickAvatar(true));
        dialog.GetInDebrief = AddChoice(panel, "Missions", Icons.Map, () => dialog.OnClickDebrief(true));
        dialog.GetInGun = AddChoice(panel, "Tools", Icons.Axe, () => dialog.OnClickGuns(true));
        dialog.GetInShootingTraining = AddChoice(
            panel,
            "Start",
            Icons.Target,
            () => dialog.OnClickShootingTraining(true)
        );
        AddCustomChoices(panel, dialog);

        // A column hanging below the radio, so that two of them shown at once, as getting out and jumping out in the
        // air, stand one above the other.
        var doors = hud.AddColumn()
            .Aligned(Anchor.TopRight)
            .At(Anchor.BottomRight, -Theme.Margin, DoorsTop)
            .About(Anchor.TopRight);
        // Makes the same call as "Free Ride" in the panel, so getting in this way counts as a ride
        // without a mission.
        dialog.GetInCarSimple = AddDoorButton(doors, "Get In", Icons.Enter, () => dialog.OnClickGoSelection(false));
        var getOut = AddDoorButton(doors, "Get Out", Icons.Exit, dialog.OnClickGetOutCar);
        var jumpOut = AddDoorButton(doors, "Jump Out", Icons.Parachute, dialog.OnCLickJumpOutCar);
        (dialog.GetOutCar, controls.TutoGetOut) = (getOut, getOut.AddHint("Get out here", Anchor.Left));
        (dialog.GetJumpOutCar, controls.TutoJumpOut) = (jumpOut, jumpOut.AddHint("Jump now", Anchor.Left));
    }

    /// <summary>
    /// Builds three alternatives: a free ride alone, a mission alone, and a row with both. They are
    /// separate buttons because the keys differ, as the free ride is the first choice alone but the
    /// second beside a mission.
    /// </summary>
    private static void AddVehicleChoices(Row panel, ManageDialog dialog)
    {
        var freeRide = AddChoice(panel, "Free Ride", Icons.Wheel, () => dialog.OnClickGoSelection(false));
        // Alone it is on E by default, and this adds Q, so the key that means a free ride in the
        // pair works here too.
        freeRide.SecondHotkey = Key.Q;
        (dialog.GetInCarFreeflight, dialog.FreeFlight) = (freeRide, freeRide.CaptionLabel());
        dialog.GetInCarMission = AddMission(panel);

        var pair = panel.AddRow();
        dialog.GetInCarMissionFreeflight = pair;
        var second = AddChoice(pair, "Free Ride", Icons.Wheel, () => dialog.OnClickGoSelection(false), Key.Q)
            .Tinted(Theme.Slate);
        dialog.FreeFlight2 = second.CaptionLabel();
        // Both free ride captions are stored and set to one size, so the text looks the same in
        // either arrangement.
        dialog.FreeFlight.FontSize = dialog.FreeFlight2.FontSize = 16;
        AddMission(pair);

        // Called twice, as a button can stand in only one parent. The second button isn't stored,
        // because it is shown and hidden with its row.
        Button AddMission(Row parent) =>
            AddChoice(parent, "Mission", Icons.Flame, () => dialog.OnClickGoSelection(true)).Tinted(Theme.Red);
    }

    /// <summary>
    /// Builds two sets in one group: a single accept button, and a refuse and accept pair. Both
    /// accept buttons answer true.
    /// </summary>
    private static void AddCustomChoices(Row panel, ManageDialog dialog)
    {
        var group = panel.AddRow();
        var single = AddChoice(group, "Accept", Icons.Tick, () => dialog.AnswerInteraction(true));
        var pair = group.AddRow();
        var refuse = AddChoice(pair, "Refuse", Icons.Cross, () => dialog.AnswerInteraction(false), Key.Q)
            .Tinted(Theme.Slate);
        var accept = AddChoice(pair, "Accept", Icons.Tick, () => dialog.AnswerInteraction(true));
        dialog.GetInCarQRBInteraction = group;
        // The order matters to whoever picks a set by index: 0 is the single button, 1 the pair.
        // The captions below are stored so that each question can bring its own words.
        dialog.QRBInteractionButtonSets = [single, pair];
        dialog.TXT_InteractionAcceptSingle = single.CaptionLabel();
        dialog.TXT_InteractionAcceptDouble = accept.CaptionLabel();
        dialog.TXT_InteractionRefuse = refuse.CaptionLabel();
    }

    /// <summary>
    /// A caller that names no key gets E; only the second button of a pair passes Q.
    /// </summary>
    private static Button AddChoice(Widget parent, string caption, Sprite icon, Action onClick, Key key = Key.E) =>
        parent.AddButton(caption, onClick, icon).Tinted(Theme.Accent * 0.85f).Sized(176, Height).Keyed(key);

    /// <summary>
    /// Takes a finished choice and overrides its size, as the later Sized call wins. Each door
    /// button starts hidden on its own, since the column itself stays shown.
    /// </summary>
    private static Button AddDoorButton(Row doors, string caption, Sprite icon, Action onClick) =>
        AddChoice(doors, caption, icon, onClick).OnPanel().Sized(176, 46).Hidden();
}
