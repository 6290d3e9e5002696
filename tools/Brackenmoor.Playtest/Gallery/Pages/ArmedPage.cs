namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The arson boss's armed men and their hostages, in every clip the two of them have.</summary>
public sealed class ArmedPage : GalleryPage
{
    private const int StripFrames = 6;
    private const int Men = 4;

    public override void Shoot(Studio studio)
    {
        studio.Model(
            "men",
            Row(Enumerable.Range(0, Men).Select(seed => Armed(seed, seed % 2 == 0 ? Armoury.Rifle : Armoury.Pistol, seed < 2)), 0.95f),
            yaw: 12f,
            pitch: 5f
        );
        studio.Model("hostages", Row(Enumerable.Range(0, Hostages.Count).Select(Hostages.Figure), 0.7f), yaw: 8f, pitch: 4f);
        string[] moves = ["Idle", "Move", "Turn", "Crouch", "CoverStand", "Dead0", "Dead1", "Dead2", "Dead2M"];
        studio.Sheet("moves", moves.Select(state => Strip(() => Armed(0, Armoury.Rifle, isAiming: true), 0, state)), yaw: 0f, pitch: 4f);
        string[] arms = ["AimBucketish", "CarryBucketish", "PortBucketish", "AimWaterGunish", "Reload", "Change"];
        studio.Sheet(
            "arms",
            arms.Select(state => Strip(() => Armed(1, state.Contains("WaterGun") ? Armoury.Pistol : Armoury.Rifle, false), 1, state)),
            yaw: 0f,
            pitch: 4f
        );
        string[] fears = ["HandsUp", "Grounded", "GroundedMirror", "Move", "Dead1"];
        studio.Sheet("fears", fears.Select(state => Strip(() => Hostages.Figure(2), 0, state)), yaw: 0f, pitch: 4f);
    }

    private static SceneObject Armed(int seed, SoldierWeapon weapon, bool isAiming)
    {
        var figure = ArmedMen.Figure(seed);
        var animator = figure.Require<Animator>();
        animator.BoneOf(Bone.Grip).AddChild(weapon.Model());
        animator.SetInteger("WeaponType", (int)weapon.Type);
        animator.SetInteger("Aim", isAiming ? SoldierGuns.AimRaised : 0);
        animator.Play($"{(isAiming ? "Aim" : "Carry")}{weapon.Type}", layer: 1);
        animator.Advance(0f);
        return figure;
    }

    private static SceneObject Strip(Func<SceneObject> build, int layer, string state) =>
        Row(
            Enumerable.Range(0, StripFrames).Select(frame =>
            {
                var figure = build();
                var animator = figure.Require<Animator>();
                var pace = state == "Move" ? 1f : 0f;
                animator.SetFloat("Vertical", 0.55f * pace);
                animator.SetFloat("Speed", pace);
                animator.Play(state, (frame + 0.01f) / StripFrames, layer);
                animator.Advance(0f);
                return figure.At(default, new(0, state == "Move" ? -90 : -60, 0));
            }),
            0.85f
        );

    private static SceneObject Row(IEnumerable<SceneObject> figures, float spacing)
    {
        var row = new SceneObject("Row");
        foreach (var (index, figure) in figures.Index())
        {
            figure.SetParent(row);
            figure.LocalPosition = -Vectors.Right * spacing * index;
        }
        return row;
    }
}
