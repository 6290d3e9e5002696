namespace Brackenmoor.Content.Screens.Indoors;

/// <summary>The wardrobe: who the firefighter is on the left, and a row for each part of the outfit on the right.</summary>
internal static class WardrobeScreen
{
    private const float Top = 238;

    public static void AddTo(Canvas screens, ManageDialog dialog, WorldParts world)
    {
        var gui = dialog.AvatarScreen = new AvatarUI
        {
            SpeedCamMove = 5,
            ModelNames = [.. Enumerable.Range(0, Firefighters.Count).Select(Firefighters.NameOf)],

            // Everything in the wardrobe is available, so nothing stands in the way of a save.
            CorrectHair = true,
            CorrectHairColor = true,
            CorrectFace = true,
            CorrectCloth = true,
            CorrectPant = true,
            CorrectCap = true,
            CorrectGlass = true,
        };
        var arrows = dialog.Owner.Require<CharacterManager_QRB>();
        var layer = screens.AddFitting(gui, "Wardrobe", gui.OnClickSave, world);
        dialog.CanvasAvatar = layer;

        var outfit = layer.AddSidePanel(1, Top);
        var rowKey = Key.Digit1;
        AddRow(OutfitSet.Cap, "Helmet", gui.OnClickCap, Bone.Head, 0.22f);
        AddRow(OutfitSet.Mask, "Mask", arrows.BTCLICK_ChangeMask, Bone.Head, -0.02f);
        arrows.Tuto_Jacket = AddRow(OutfitSet.Vest, "Jacket", arrows.BTCLICK_ChangeVest, Bone.Chest, 0.05f)
            .AddHint("Try one", Anchor.Left, Key.Digit3, Key.Right);
        AddRow(OutfitSet.Gloves, "Gloves", arrows.BTCLICK_ChangeGloves, Bone.LeftHand);
        AddRow(OutfitSet.Pants, "Trousers", arrows.BTCLICK_ChangePants, Bone.LeftShin, 0.1f);
        AddRow(OutfitSet.Shoes, "Boots", arrows.BTCLICK_ChangeShoes, Bone.LeftFoot);
        gui.ChooseRow(OutfitSet.Cap);
        AddPerson(layer.AddSidePanel(-1, Top), gui, arrows);
        gui.SaveOkGO = layer
            .Owner.Find("Save")!
            .Require<Button>()
            .AddIcon(Icons.Warning, 26, Theme.Flame)
            .At(Anchor.TopRight, -8, -8)
            .Hidden();
        gui.UnlockPannel = layer.AddLayer("Unlock").Hidden();

        Button AddRow(OutfitSet set, string caption, Action<int> step, Bone part, float lift = 0f)
        {
            var row = outfit.AddChoosableStepper(
                caption,
                rowKey++,
                () => gui.ChooseRow(set),
                sens => gui.OnClickOutfit(set, sens),
                out var count,
                out var steps
            );
            gui.Rows.Add(
                new(set, step, count, AddCallout(row, Anchor.Left, -14, gui, part, lift))
                {
                    Previous = steps.Previous,
                    Next = steps.Next,
                    ChosenMarks =
                    [
                        row.AddHighlight(),
                        steps.Previous.AddKeyCap(Key.Left).At(Anchor.Bottom, 0, -9),
                        steps.Next.AddKeyCap(Key.Right).At(Anchor.Bottom, 0, -9),
                    ],
                }
            );
            return row;
        }
    }

    private static Image AddDot(Widget parent) => parent.AddPatch(Theme.Text).Rounded().Sized(8, 8);

    /// <summary>A dot at one side of a row, and the line from it to a part of the body, with the row's lock mark.</summary>
    private static LineToUI AddCallout(Widget row, Vector2 side, float outset, AvatarUI gui, Bone part, float lift)
    {
        var dot = AddDot(row).At(side, outset).About(Anchor.Centre);
        var line = dot.AddPatch(Theme.Text.WithAlpha(0.7f)).About(Anchor.Left).Hidden();
        AddDot(line).At(Anchor.Right).About(Anchor.Centre);
        return row.Owner.Add(
            new LineToUI
            {
                Part = part,
                Lift = lift,
                Cam = gui.myCamera,
                Circle1 = dot,
                Line = line,
                UnlockGO = AddLock(row),
            }
        );
    }

    // A mark in the corner, which a row must not take into its line: that would widen it off the panel's centre.
    private static SceneObject AddLock(Widget parent)
    {
        var mark = parent.AddIcon(Icons.Lock, 18, Theme.Gold).At(Anchor.TopRight, -6, -6).Hidden();
        mark.StandsApart = true;
        return mark;
    }

    private static void AddPerson(Row panel, AvatarUI gui, CharacterManager_QRB arrows)
    {
        // The arrow keys belong to the outfit's rows, on the other side.
        panel.AddStepper("Firefighter", gui.OnClickModel, out var name, Key.A, Key.D);
        gui.ModelName = name;

        var sex = panel.AddCaption("Male or female");
        // The line runs down from under the caption to a dot on the chosen button's top edge.
        var from = AddDot(sex).At(Anchor.Bottom, 0, -2).About(Anchor.Centre);
        var sexes = panel.AddRow();
        gui.MaleImg = sexes.AddButton("Male", () => gui.OnClickSex(true)).Keyed(Key.M).Sized(123, 46);
        gui.FemaleImg = sexes.AddButton("Female", () => gui.OnClickSex(false)).Keyed(Key.F).Sized(123, 46);
        gui.UnlockSexGO = AddLock(sexes);
        // On the row's corner, clear of the second button's key.
        gui.UnlockSexGO.Require<Widget>().Offset = new Vector2(8, 8);
        gui.SexLine = sexes.Owner.Add(
            new LineToUIChoice
            {
                Circle1 = from,
                Line = from.AddPatch(Theme.Text.WithAlpha(0.7f)).About(Anchor.Left),
                Circle2 = AddDot(gui.MaleImg).At(Anchor.Top).About(Anchor.Centre),
                Circle3 = AddDot(gui.FemaleImg).At(Anchor.Top).About(Anchor.Centre),
            }
        );

        // The looks are drawn with the model, so these only mark what is chosen.
        gui.HairGO = AddLook("Hair", gui.OnClickHair, 0.16f);
        gui.ColorGO = AddLook("Hair Colour", gui.OnClickColorChange, 0.12f);
        gui.HairColorUnlockGO = gui.ColorGO.UnlockGO!;
        gui.FaceGO = AddLook("Face", gui.OnClickFace, 0f);
        gui.GlassGO = AddLook("Glasses", gui.OnClickGlass, 0.04f);
        arrows.Tuto_Character = panel.AddLayer("Hints").AddHint("Or be somebody else", Anchor.Bottom, Key.A, Key.D);

        LineToUI AddLook(string caption, Action<int> choose, float lift) =>
            AddCallout(
                panel.AddButton(caption, () => choose(1)).Sized(FittingWidgets.Width, 40),
                Anchor.Right,
                14,
                gui,
                Bone.Head,
                lift
            );
    }
}
