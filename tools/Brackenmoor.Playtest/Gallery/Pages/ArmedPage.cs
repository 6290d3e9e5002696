/*
 * Freezes armed men and hostages at chosen moments of their animations and hands them to the
 * Studio. Armed builds one man with his weapon in hand, Strip builds six moments of one state, and
 * Row lines figures up under a single parent. A pose is set by Play with a time from 0 to 1 and
 * then applied by Advance(0f), so parameters have to be set before that last call.
 */
namespace Brackenmoor.Playtest.Gallery.Pages;

/// <summary>The arson boss's armed men and their hostages, in every clip the two of them have.</summary>
public sealed class ArmedPage : GalleryPage
{
    private const int StripFrames = 6;
    private const int Men = 4;

    public override void Shoot(Studio studio)
    {
        // The four seeds cover each pairing: 0 aims a rifle, 1 aims a pistol, 2 carries a rifle
        // and 3 carries a pistol.
        studio.Model(
            "men",
            Row(
                Enumerable
                    .Range(0, Men)
                    .Select(seed => Armed(seed, seed % 2 == 0 ? Armoury.Rifle : Armoury.Pistol, seed < 2)),
                0.95f
            ),
            yaw: 12f,
            pitch: 5f
        );
        studio.Model(
            "hostages",
            Row(Enumerable.Range(0, Hostages.Count).Select(Hostages.Figure), 0.7f),
            yaw: 8f,
            pitch: 4f
        );
        string[] moves = ["Idle", "Move", "Turn", "Crouch", "CoverStand", "Dead0", "Dead1", "Dead2", "Dead2M"];
        studio.Sheet(
            "moves",
            moves.Select(state => Strip(() => Armed(0, Armoury.Rifle, isAiming: true), 0, state)),
            yaw: 0f,
            pitch: 4f
        );
        string[] arms = ["AimBucketish", "CarryBucketish", "PortBucketish", "AimWaterGunish", "Reload", "Change"];
        // These states play on layer 1, where Armed has already put its own hold, so they replace
        // that hold and leave layer 0 alone. The state's name decides the weapon shown: a pistol
        // for the WaterGun states, a rifle for the others.
        studio.Sheet(
            "arms",
            arms.Select(state =>
                Strip(() => Armed(1, state.Contains("WaterGun") ? Armoury.Pistol : Armoury.Rifle, false), 1, state)
            ),
            yaw: 0f,
            pitch: 4f
        );
        studio.Model(
            "fallen",
            Row(
                Enumerable
                    .Range(0, SoldierMain.DeadVariants * 2)
                    .Select(index =>
                    {
                        // Each variant appears twice in a row, without and then with the flag:
                        // index 2 gives variant 1 with false, and index 3 gives variant 1 with
                        // true.
                        var figure = Armed(index, Armoury.Rifle, isAiming: false);
                        // Time 1 is the end of the clip, when the man is already down.
                        figure.Require<Animator>().Play(ArmedStates.FallState(index / 2, index % 2 == 1), 1f);
                        figure.Require<Animator>().Advance(0f);
                        return figure;
                    }),
                1.2f
            ),
            yaw: 30f,
            pitch: 25f
        );
        string[] fears = ["HandsUp", "Grounded", "GroundedMirror", "Move", "Dead1"];
        studio.Sheet("fears", fears.Select(state => Strip(() => Hostages.Figure(2), 0, state)), yaw: 0f, pitch: 4f);
    }

    private static SceneObject Armed(int seed, SoldierWeapon weapon, bool isAiming)
    {
        var figure = ArmedMen.Figure(seed);
        var animator = figure.Require<Animator>();
        // Hung from the grip bone, the weapon follows the hand through every pose.
        animator.BoneOf(Bone.Grip).AddChild(weapon.Model());
        animator.SetInteger("WeaponType", (int)weapon.Type);
        animator.SetInteger("Aim", isAiming ? SoldierGuns.AimRaised : 0);
        // The state's name is Aim or Carry followed by the weapon's type, so a new type needs
        // states under both names.
        animator.Play($"{(isAiming ? "Aim" : "Carry")}{weapon.Type}", layer: 1);
        animator.Advance(0f);
        return figure;
    }

    private static SceneObject Strip(Func<SceneObject> build, int layer, string state) =>
        Row(
            Enumerable
                .Range(0, StripFrames)
                .Select(frame =>
                {
                    // The six moments stand side by side in one picture, so each needs a figure of
                    // its own. That is why the caller passes a builder and not a figure.
                    var figure = build();
                    var animator = figure.Require<Animator>();
                    var pace = state == "Move" ? 1f : 0f;
                    animator.SetFloat("Vertical", 0.55f * pace);
                    animator.SetFloat("Speed", pace);

                    // The flags that hold each state, which would otherwise give way to standing at once.
                    animator.SetBool("Crounch", state == "Crouch");
                    // PortBucketish is played on the arms layer but needs the cover flag too.
                    animator.SetBool("CoverStand", state is "CoverStand" or "PortBucketish");
                    animator.SetBool(ArmedStates.TurnState, state == ArmedStates.TurnState);
                    animator.SetBool("HandsUp", state == "HandsUp");
                    animator.SetBool("Grounded", state.StartsWith("Grounded", StringComparison.Ordinal));
                    animator.SetBool("GroundedMirror", state == "GroundedMirror");
                    // The times fall just after the start of each sixth of the clip: about 0.002,
                    // 0.168 and so on up to 0.835. The very end is not shown.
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
            // Set after the parent, so that it counts from the row's origin. With a spacing of
            // 0.85 the third figure stands 1.7 along the negative right axis.
            figure.LocalPosition = -Vectors.Right * spacing * index;
        }
        return row;
    }
}
