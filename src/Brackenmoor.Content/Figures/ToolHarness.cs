namespace Brackenmoor.Content.Figures;

/// <summary>Where a firefighter holds each tool, and how the others hang on the back and the belt.</summary>
internal static class ToolHarness
{
    public static GunCharacter For(Animator animator)
    {
        var grip = animator.BoneOf(Bone.Grip);
        var cutter = grip.AddChild("Bolt Cutter").Hidden();
        cutter.AddChild(ToolModels.BoltCutter());
        return new()
        {
            WaterGunishHolder = grip.AddChild("Water Gun"),
            BucketishHolder = grip.AddChild("Bucket"),
            TwoHandedHolder = grip.AddChild("Two-Handed"),
            ShovelHolder = grip.AddChild("Shovel"),
            BoltCutterHolder = cutter,
            HolsteredTools_L = Holster(
                animator.Socket(Bone.Chest, "Left Sling", new(-0.125f, 1.2f, -0.185f), new(0, 30, 4))
            ),
            HolsteredTools_R = Holster(
                animator.Socket(Bone.Chest, "Right Sling", new(0.125f, 1.2f, -0.185f), new(0, -30, -4))
            ),
            HolsteredTools_S = Holster(
                animator.Socket(Bone.Hips, "Belt Loop", new(-0.215f, 0.93f, -0.11f), new(14, 60, 0))
            ),

            // The hose leaves the ground behind the right heel and curves up into the tail of the nozzle.
            FuelHoseConnectFinalPoint = animator.Owner.AddChild("Hose", new(0.75f, 0.08f, -1.7f)),
            FuelHoseConnectManualPoints =
            [
                animator.Owner.AddChild("Hose", new(0.42f, 0.08f, -0.7f)),
                animator.Socket(Bone.Hips, "Hose", new(0.36f, 0.72f, -0.3f)),
                grip.AddChild("Hose", new(0, -0.1f, -0.39f)),
                grip.AddChild("Hose", new(0, 0.01f, -0.33f)),
            ],
        };
    }

    // Slung tools are drawn a little small, so that they do not hide the figure from the camera behind it.
    private static SceneObject Holster(SceneObject socket)
    {
        var tools = socket.AddChild(ToolModels.Holsters());
        foreach (var (index, tool) in tools.Children.Index())
        {
            var (at, euler, scale) = (Config.WeaponEnum)(index + 1) switch
            {
                Config.WeaponEnum.WaterGun => (Vector3.Zero, new Vector3(90, 90, 0), 0.6f),
                Config.WeaponEnum.Bucket => (new(0, -0.17f, -0.055f), new(0, 0, 0), 0.55f),
                Config.WeaponEnum.Shovel => (Vector3.Zero, new(90, 0, 0), 0.75f),
                Config.WeaponEnum.BoltCutter => (Vector3.Zero, new(-90, 0, 0), 0.7f),
                _ => (Vector3.Zero, new(-90, socket.LocalPosition.X < 0 ? -90 : 90, 0), 0.8f),
            };
            tool.At(at, euler).LocalScale = new(scale);
        }
        return tools;
    }
}
