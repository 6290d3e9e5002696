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
        AddRow(OutfitSet.Cap, "Helmet", arrows.BTCLICK_ChangeCap, Bone.Head, 0.22f);
        AddRow(OutfitSet.Mask, "Mask", arrows.BTCLICK_ChangeMask, Bone.Head, -0.02f);
        arrows.Tuto_Jacket = AddRow(OutfitSet.Vest, "Jacket", arrows.BTCLICK_ChangeVest, Bone.Chest, 0.05f)
            .AddHint("Try one", Anchor.Left);
        AddRow(OutfitSet.Gloves, "Gloves", arrows.BTCLICK_ChangeGloves, Bone.LeftHand);
        AddRow(OutfitSet.Pants, "Trousers", arrows.BTCLICK_ChangePants, Bone.LeftShin, 0.1f);
        AddRow(OutfitSet.Shoes, "Boots", arrows.BTCLICK_ChangeShoes, Bone.LeftFoot);
        AddPerson(layer.AddSidePanel(-1, Top), gui, arrows);

        Image AddRow(OutfitSet set, string caption, Action<int> step, Bone part, float lift = 0f)
        {
            var row = outfit.AddStepper(caption, sens => gui.OnClickOutfit(set, sens), out var count);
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
            gui.Rows.Add(new(set, step, count, row.Owner.Add(callout)));
            return row;
        }
    }

    private static Image AddDot(Widget parent) => parent.AddPatch(Theme.Text).Rounded().Sized(8, 8);

    private static void AddPerson(Row panel, AvatarUI gui, CharacterManager_QRB arrows)
    {
        panel.AddStepper("Firefighter", gui.OnClickModel, out var name, isKeyed: true);
        gui.ModelName = name;
        var sexes = panel.AddRow();
        gui.MaleImg = sexes.AddButton("Male", () => gui.OnClickSex(true)).Sized(123, 46);
        gui.FemaleImg = sexes.AddButton("Female", () => gui.OnClickSex(false)).Sized(123, 46);
        arrows.Tuto_Character = panel.AddLayer("Hints").AddHint("Or be somebody else", Anchor.Bottom, Key.A, Key.D);
    }
}
