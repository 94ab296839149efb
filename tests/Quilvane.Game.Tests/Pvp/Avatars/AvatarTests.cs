/*
 * Checks how a costume text becomes the sprites, sword effect and size of a figure, and how the
 * figure moves. The constructor puts one avatar into the scene of a running headless game and
 * keeps its rig; tests change the avatar, step the game where a frame is needed, and read the rig.
 * xUnit builds a new instance for each case, so a costume worn in one cannot leak into the next.
 */
using System.Text.Json;
using Quilvane.Engine.Numerics;
using Quilvane.Engine.Resources;
using Quilvane.Engine.Scenes;
using Quilvane.Game.Combat.Attack;
using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Game.Tests.Pvp.Avatars;

public sealed class AvatarTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessHost().StartInMain();
    private readonly Avatar avatar;
    private readonly BearerRig rig;

    /// <summary>
    /// The field initialiser has already started the game, so the hub has a scene to put the body
    /// in.
    /// </summary>
    public AvatarTests()
    {
        var scene = game.Hub.Node.Scene!;
        avatar = new Avatar(out var body, 1);
        scene.World.Add(body);
        rig = (BearerRig)body.Find("Player")!;
    }

    /// <summary>
    /// A sword is drawn from an animated set or from a single picture, so the set is asked first
    /// and the picture is the fallback.
    /// </summary>
    private string? Sword => rig.Sword.Set?.Path ?? rig.Sword.Picture.Sprite?.Path;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The fields are helmet, body, back, sword kind and sword number, and a sixth may follow or be
    /// left out. An unknown kind such as 7 is read as a plain sword, and kind 2 with a number out
    /// of range, 999 or -1, falls back to sword_0.
    /// </summary>
    [Theory]
    [InlineData("6/4/5/1/2/0", "Rift_Sword/rift_sword_2", true)]
    [InlineData("13/4/5/0/7", "Sword/sword_7", false)]
    [InlineData("51/4/5/7/3/anything", "Sword/sword_3", true)]
    [InlineData("48/4/5/2/999/1", "Sword/sword_0", false)]
    [InlineData("999/4/5/2/-1/1", "Sword/sword_0", false)]
    public void A_costume_text_dresses_the_figure(string costume, string sword, bool masked)
    {
        // Dresses the figure differently first, so that a part the second text fails to replace
        // would show.
        avatar.ChangeCostume("12/0/0/0/9");
        avatar.ChangeCostume(costume);
        game.Step();

        Assert.Equal(("Player/costume_4", "back/back_5", sword, masked), (rig.Body.Set!.Path, rig.img_back.Sprite!.Path, Sword, rig.HeadMask.Enabled));
    }

    /// <summary>
    /// Too few fields, a field that is no number, and a number out of range for kinds 0 and 1 are
    /// refused. The body stays at costume_0 although its own field, 2, is valid, so the text is
    /// checked before the body is dressed.
    /// </summary>
    [Theory]
    [InlineData("1/2/3/0")]
    [InlineData("1/2/x/0/1")]
    [InlineData("1/2/3/0/9999")]
    [InlineData("1/2/3/1/-1")]
    public void A_malformed_costume_changes_nothing(string costume)
    {
        Assert.Throws<FormatException>(() => avatar.ChangeCostume(costume));
        Assert.Equal("Player/costume_0", rig.Body.Set!.Path);
    }

    [Fact]
    public void Skin_data_takes_its_size_from_the_kind_and_survives_json()
    {
        var skin = UserSkinData.FromCostume("3/4/5/1/2/0");

        Assert.Equal(new UserSkinData("helmet_3", "rift_sword_2", "costume_4", "back_5", game.Hub.ep.data_sword_skin[2].rift_skin_size, 1), skin);
        Assert.Equal(skin, JsonSerializer.Deserialize<UserSkinData>(JsonSerializer.Serialize(skin)));
        Assert.Equal((1, 0), (UserSkinData.FromCostume("0/0/0/2/900").SwordSize, UserSkinData.FromCostume("0/0/0/7/900").SwordSize));
    }

    [Fact]
    public void An_epic_sword_has_one_particle_effect_on_the_field_and_none_in_a_window()
    {
        Assets.AddTemplate("EpicSwordParticle/ember", () => new Node());
        var portrait = new Avatar(new Node().Sized(80, 60));
        // The same sword is put on the field avatar twice, so an effect that was added without
        // removing the last one would be counted as 2.
        foreach (var one in new[] { avatar, avatar, portrait })
            one.AvatarComponent.SkinController.SyncSword("EpicSword/ember");
        int Effects(Node figure) => figure.SelfAndDescendants().Count(node => node.Name == "EpicSwordEffect");
        Assert.Equal((1, 0), (Effects(rig), Effects(portrait.RootObject!)));

        avatar.ChangeCostume("0/0/0/0/1");
        Assert.Equal(0, Effects(rig));
    }

    [Fact]
    public void Fitting_again_gives_the_same_size_and_place()
    {
        var rect = new Node().Sized(80, 60).At(100, 50);
        var portrait = new Avatar(rect);
        portrait.FitRectransform(rect);

        // The constructor has fitted the portrait once already. The height is twice the 60 of the
        // rectangle and the place 5 to its right; a fit that built on the current scale or
        // position would drift on the second call.
        Assert.Equal(120, portrait.BaseRectangle!.Height * portrait.RootObject!.Scale.Y, 3);
        Assert.Equal(new Vec2(105, 50), portrait.RootObject.WorldPosition);
    }

    [Fact]
    public void Attack_pairs_alternate_whatever_lies_between_and_only_the_body_feels_a_hit()
    {
        var figure = avatar.GetPvpAvatar();
        for (int turn = 0; turn < 8; turn++)
        {
            figure.PlayAttackMotionOnlyRandomly();
            game.Step();
            // Even turns take Attack_2 or Attack_3 and odd turns Attack_0 or Attack_1. The hit
            // played in between must not restart that order.
            Assert.Matches(turn % 2 == 0 ? "Attack_[23]" : "Attack_[01]", rig.SwordPosition.State);

            figure.AnimController.PlayMotion(EPlayerMotionType.Hit);
            game.Step();
            Assert.Equal(("hit", "Stand"), (rig.Body.State, rig.SwordPosition.State));
        }
    }

    [Fact]
    public void A_distractor_shares_exactly_one_of_helmet_body_and_sword()
    {
        var maker = new RandomCostumeStringMaker();
        for (int round = 0; round < 300; round++)
        {
            string[] answer = maker.Create().Split('/'), other = maker.CreateOther().Split('/');
            // Back, sword kind and the last field are fixed, so two differences among six fields
            // leave one of helmet, body and sword number in common. The rounds are many because
            // the texts are drawn at random.
            Assert.Equal(2, answer.Zip(other).Count(pair => pair.First != pair.Second));
            Assert.Equal(("0", "2", "1"), (other[2], other[3], other[5]));
        }
    }
}
