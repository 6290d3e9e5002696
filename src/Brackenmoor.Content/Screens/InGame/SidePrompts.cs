/*
 * Builds four yes-or-no prompts and the compass's chooser, and stores each on the dialog. All five
 * also go into the dialog's list of questions. The compass must already be on the dialog when
 * AddTo runs, because the chooser's buttons are registered with it and call it.
 */
namespace Brackenmoor.Content.Screens.InGame;

/// <summary>The questions that open over the running game, and the compass's chooser.</summary>
internal static class SidePrompts
{
    /// <summary>
    /// The order matters: it sets both the place in the two-column grid and the digit key. Moving
    /// an entry changes its key.
    /// </summary>
    private static readonly (SearchMode Mode, string Caption, Sprite Icon)[] Targets =
    [
        (SearchMode.NextMission, "Next Mission", Icons.Flag),
        (SearchMode.NearestMission, "Nearest Mission", Icons.Pin),
        (SearchMode.Truck, "Truck", Icons.Truck),
        (SearchMode.Helicopter, "Helicopter", Icons.Helicopter),
        (SearchMode.Airplane, "Airplane", Icons.Aeroplane),
        (SearchMode.Boat, "Boat", Icons.Boat),
        (SearchMode.Star, "Hidden Stars", Icons.Star),
        (SearchMode.Station, "Fire Station", Icons.Station),
    ];

    public static void AddTo(Canvas canvas, ManageDialog dialog)
    {
        dialog.CanvasPoliceStation = canvas.AddPrompt(
            "Go to the <color=orange>Fire Station</color>?",
            dialog.OnClickPoliceStation2BT,
            out _
        );
        // The text is empty here because it depends on the occasion, so the label is kept for the
        // dialog to fill. The tool prompt below works the same way.
        dialog.CanvasUnlockGuns = canvas.AddPrompt("", dialog.OnClickUnlockGunBT, out var unlock);
        dialog.CanvasNeedTruck = canvas.AddPrompt(
            "The water gun needs a <color=lime>fire truck</color> nearby\nDo you want to go to the nearest one?",
            AnswerTruck,
            out _
        );
        dialog.CanvasNeedTool = canvas.AddPrompt("", AnswerTool, out var tool);
        (dialog.TxtUnlockGuns, dialog.TXT_NeedToolScreenInfo) = (unlock, tool);
        dialog.CanvasSearch = AddChooser(canvas, dialog.MyNextMission);
        SceneObject[] questions =
        [
            dialog.CanvasPoliceStation,
            dialog.CanvasUnlockGuns,
            dialog.CanvasNeedTruck,
            dialog.CanvasNeedTool,
            dialog.CanvasSearch,
        ];
        // A panel missing from this array would still open, but would not be among the dialog's
        // questions. Require fetches the widget back from each scene object.
        dialog.Questions.AddRange(questions.Select(panel => panel.Require<Widget>()));

        // The prompt reports both answers through one callback, so No needs its own branch, which
        // passes false to the dialog's screen manager.
        void AnswerTruck(bool yes)
        {
            if (yes)
                dialog.OnClickTeleportFreeRoam();
            else
                dialog.NeedTruckScreenManager(false);
        }

        void AnswerTool(bool yes)
        {
            if (yes)
                dialog.NeededToolGoHq();
            else
                dialog.NeedToolScreenClose();
        }
    }

    private static Row AddChooser(Canvas canvas, NextMission compass)
    {
        var card = canvas.AddCard(null).Padded(18, 16).At(Anchor.TopLeft, 208, -76).Named("Search").Hidden();
        card.Spacing = 8;
        card.AddCaption("Point the compass at");
        // The key advances once for each choice and runs on across the rows. Eight targets in
        // pairs make four rows: Next Mission gets 1, Nearest Mission 2, Truck 3, and so on to Fire
        // Station on 8. The digits end at 9, so there is room for one more target.
        var key = Key.Digit1;
        foreach (var pair in Targets.Chunk(2))
        {
            var row = card.AddRow(8);
            foreach (var (mode, caption, icon) in pair)
                compass.Choices[mode] = AddChoice(row, caption, icon, () => compass.OnClickSearchToggle(mode), key++);
        }
        // Null stands for no target, so this closes the chooser through the same method that the
        // choices use.
        card.AddButton("Close", () => compass.OnClickSearchToggle(null)).Keyed(Key.Backspace).Sized(160, 42);
        return card;
    }

    private static Toggle AddChoice(Row row, string caption, Sprite icon, Action onClick, Key key)
    {
        var toggle = row.Add(caption, new Toggle { Colour = Theme.Slate.WithAlpha(0.6f) })
            .Rounded(Theme.ButtonRadius)
            .Sized(220, 48);
        toggle.Clicked += onClick;
        toggle.AddIcon(icon, 26).At(Anchor.Left, 12);
        toggle.AddLabel(caption, 17).At(Anchor.Left, 48);
        toggle.AddKeyCap(toggle.Hotkey = key).At(Anchor.Right, -12);
        // The patch has a clear fill, so only its green edge shows and the caption stays readable
        // beneath it.
        toggle.OnMark = toggle.AddPatch(Colour.Clear, Theme.ButtonRadius).Stretched().Edged(Theme.Green, 2);
        return toggle;
    }
}
