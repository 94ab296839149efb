using Quilvane.Game.Pvp.Duel.Views;

namespace Quilvane.Game.Pvp.Avatars;

/// <summary>The two templates of an avatar, each with the middle of the figure at its origin, and the Bearer's head mask.</summary>
public static class AvatarsScene
{
    /// <summary>From the feet to the origin, in units of the art.</summary>
    public const double Middle = 49;

    // A keeper has a scale of 0.2591 inside a monster's image, which is drawn for a scale of 10.
    public const double MonsterArtScale = Camera.Pixel / (10 * 0.2591);

    // The square that holds the tallest hat and the widest wings.
    private const double Room = 124;

    public static void Build(MainScreen screen)
    {
        screen.Add(new HeadMaskController { playerHeadMask = screen.Hub.player.rig.HeadMask });
        Assets.AddTemplate(Avatar.RankingTemplate, ForRanking);
        Assets.AddTemplate(Avatar.MonsterTemplate, ForMonster);
    }

    private static Node ForRanking()
    {
        var rig = new BearerRig().At(-16, -Middle - 6);
        return new Node("AvatarForRanking") { rig, new PvpAvatar(rig, isInInterface: true) }.Sized(2 * Room, 2 * Room);
    }

    /// <summary>Faces left, as monsters do.</summary>
    private static Node ForMonster()
    {
        var rig = new BearerRig { Scale = new Vec2(-MonsterArtScale, MonsterArtScale) }.At(0, -Middle * MonsterArtScale);
        rig.Add(DuelScene.SoulAttack());
        return new Node("AvatarForMonster") { rig, new PvpAvatar(rig, isInInterface: false) };
    }
}
