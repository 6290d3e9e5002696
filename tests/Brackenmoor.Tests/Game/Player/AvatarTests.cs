/*
 * Checks how stored settings shape the firefighter's look, and that the gait clips keep a planted
 * foot in place. The settings tests write a value first and spawn the object that reads it
 * afterwards, so the order of those steps matters. The gait test steps the frames itself and moves
 * the figure by the animator's root motion.
 */
namespace Brackenmoor.Tests.Game.Player;

public sealed class AvatarTests : EngineTest
{
    [Theory]
    [InlineData("", 0, -1)]
    [InlineData("{\"HairModel\":", 0, -1)]
    [InlineData("null", 0, -1)]
    [InlineData("{\"HairModel\":3}", 3, 0)]
    public void A_stored_record_is_read_or_gives_way_to_the_default(string json, int hair, int cap)
    {
        // The fallback covers a whole record, not single fields: unreadable text or a literal null
        // gives a cap of -1, while a record that merely omits the cap gives 0.
        Settings.SetString("AvatarMale", json);
        var record = Spawn(new AvatarManager()).MyAvatarMale;
        Assert.Equal((hair, cap), (record.HairModel, record.CapModel));
    }

    [Fact]
    public void An_outfit_wraps_round_and_is_remembered_for_its_own_model()
    {
        var first = Stage.Spawn(Firefighters.Model(1)).Require<AvatarCharacter>();
        // A step back from the first vest lands on the last, so with five vests the key of model 1
        // would hold 4.
        first.ChangeVest(-1, -1);
        var last = first.VestAll.Length - 1;
        Assert.Equal(last, Settings.GetInt("saved_ch-1-vestt-"));

        var again = Stage.Spawn(Firefighters.Model(1)).Require<AvatarCharacter>();
        var other = Stage.Spawn(Firefighters.Model(2)).Require<AvatarCharacter>();
        Assert.Same(again.VestAll[last], Assert.Single(again.VestAll, vest => vest.IsActive));
        Assert.Same(other.VestAll[0], Assert.Single(other.VestAll, vest => vest.IsActive));
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 0)]
    [InlineData(-1, 0)]
    public void A_stored_model_number_that_no_model_has_means_the_first(int stored, int shown)
    {
        Settings.SetInt("saved_curcharindex", stored);
        AvatarCharacter[] models =
        [
            .. Enumerable.Range(0, 4).Select(id => Stage.Spawn(Firefighters.Model(id)).Require<AvatarCharacter>()),
        ];

        var set = Spawn(new CharacterParent_QRB { AvatarCharacterAll = models });

        Assert.Equal(shown, set.curCharIndex);
        Assert.Same(models[shown].Owner, Assert.Single(models, model => model.Owner.IsActiveSelf).Owner);
    }

    [Theory]
    [InlineData("Walk")]
    [InlineData("Run")]
    public void A_planted_foot_does_not_slide(string gait)
    {
        var animator = Stage.Spawn(Firefighters.Colleague(0).Doing(gait)).Require<Animator>();
        // The animator only reports its root steps. Unless they are added here, the body stays put
        // and the planted foot slides back beneath it.
        animator.RootMoved += step => animator.Owner.Position += step;
        var foot = animator.BoneOf(Bone.RightFoot);
        List<Vector3> prints = [];
        while (animator.Progress() < 1f)
        {
            RunFrames(1, 0.005f);
            if (animator.Progress() < 1f && animator.GetFloat("RightFoot") > 0.7f)
                prints.Add(foot.Position.Flat());
        }
        // Assert.All passes on an empty list, so without this count a clip that never plants the
        // foot would pass.
        Assert.True(prints.Count > 10);
        Assert.All(prints, print => AssertNear(prints[0], print, 0.03f));
    }
}
