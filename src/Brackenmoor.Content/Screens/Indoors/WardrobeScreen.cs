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
        };
        var arrows = dialog.Owner.Require<CharacterManager_QRB>();
        var layer = screens.AddFitting(gui, "Wardrobe", gui.OnClickSave, world);
        dialog.CanvasAvatar = layer;

        var outfit = layer.AddSidePanel(1, Top);
        var rowKey = Key.Digit1;
        AddRow(OutfitSet.Cap, "Helmet", arrows.BTCLICK_ChangeCap, Bone.Head, 0.22f);
        AddRow(OutfitSet.Mask, "Mask", arrows.BTCLICK_ChangeMask, Bone.Head, -0.02f);
        arrows.Tuto_Jacket = AddRow(OutfitSet.Vest, "Jacket", arrows.BTCLICK_ChangeVest, Bone.Chest, 0.05f)
            .AddHint("Try one", Anchor.Left, Key.Digit3, Key.Right);
        AddRow(OutfitSet.Gloves, "Gloves", arrows.BTCLICK_ChangeGloves, Bone.LeftHand);
        AddRow(OutfitSet.Pants, "Trousers", arrows.BTCLICK_ChangePants, Bone.LeftShin, 0.1f);
        AddRow(OutfitSet.Shoes, "Boots", arrows.BTCLICK_ChangeShoes, Bone.LeftFoot);
        gui.ChooseRow(OutfitSet.Cap);
        AddPerson(layer.AddSidePanel(-1, Top), gui, arrows);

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
            var dot = AddDot(row).At(Anchor.Left, -14).About(Anchor.Centre);
            var line = dot.AddPatch(Theme.Text.WithAlpha(0.7f)).About(Anchor.Left).Hidden();
            AddDot(line).At(Anchor.Right).About(Anchor.Centre);
            var callout = new LineToUI
            {
                Part = part,
                Lift = lift,
                Cam = gui.myCamera,
                Circle1 = dot,
                Line = line,
            };
            gui.Rows.Add(
                new(set, step, count, row.Owner.Add(callout))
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

    private static void AddPerson(Row panel, AvatarUI gui, CharacterManager_QRB arrows)
    {
        // The arrow keys belong to the outfit's rows, on the other side.
        panel.AddStepper("Firefighter", gui.OnClickModel, out var name, Key.A, Key.D);
        gui.ModelName = name;
        var sexes = panel.AddRow();
        gui.MaleImg = sexes.AddButton("Male", () => gui.OnClickSex(true)).Keyed(Key.M).Sized(123, 46);
        gui.FemaleImg = sexes.AddButton("Female", () => gui.OnClickSex(false)).Keyed(Key.F).Sized(123, 46);
        arrows.Tuto_Character = panel.AddLayer("Hints").AddHint("Or be somebody else", Anchor.Bottom, Key.A, Key.D);
    }
}
