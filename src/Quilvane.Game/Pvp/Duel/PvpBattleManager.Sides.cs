/*
 * Turns player data and costume texts into the two sides of a duel. SetMyInfo and SetEnemyInfo
 * each build battle stats and a user info, create the avatar on first use, and hand all three to
 * the side's BattleUnit. Both leave the avatar hidden until ReadyDuel shows it. SetMyInfo runs
 * again at every reset, while the enemy stays as last set.
 */
using System.Text.Json;
using Quilvane.Game.Pvp.Avatars;
using Quilvane.Game.Pvp.Builds;
using Quilvane.Game.Pvp.Duel.Units;

namespace Quilvane.Game.Pvp.Duel;

// Building the two sides.
public partial class PvpBattleManager
{
    /// <summary>
    /// InfoOf gives both sides this same id, so UserId cannot tell them apart.
    /// </summary>
    private const string DummyUserId = "더미아이디";

    public Node testPosMy;
    public Node testPosEnemy;
    public PvpAvatar? myAvatar;
    public PvpAvatar? enemyAvatar;
    /// <summary>
    /// The sword type and index of each side are kept for OnUnitDie, which derives the size of the
    /// dropped sword from them.
    /// </summary>
    public int playerSwordTpye;
    public int playerSwordIndex;
    public int enemySwordType;
    public int enemySwordIndex;
    public int enemyBaseLv;
    public int enemyScore;

    public static void SyncAvatar(PvpAvatar avatar, string nickName, UserSkinData skin)
    {
        avatar.Hp_Bar_UI!.SetName(nickName);
        avatar.SkinController.SyncSkinData(skin);
        avatar.SetSwordChange(skin.SwordKind, skin.SwordSize);
    }

    public static void SyncAvatar(PvpAvatar avatar, PvpUserInfo info)
    {
        // InfoOf writes this JSON with the serializer's default options, so the two must change
        // together.
        var skin = JsonSerializer.Deserialize<UserSkinData>(info.SkinJson)!;
        avatar.Hp_Bar_UI!.SetName(info.NickName);
        avatar.SetSwordChange(skin.SwordKind, skin.SwordSize);
    }

    public void Setting() => SetMyInfo();

    public void SetMyInfo()
    {
        var stat = BattleStatOf(PvpStatManager.instance.playerData);
        var info = InfoOf(Manager.GetUserName(), Manager.GetMyCostume(SpawnManager.game_type.pvp));
        (playerSwordTpye, playerSwordIndex) = (Manager.GetMySwordTpye(), Manager.GetMySwordIndex());
        myAvatar ??= CreateAvatar(testPosMy, myGUI);
        MyUnit.SetUp(info, stat, myAvatar, PvpTeamType.Player);
        myAvatar.Node.Hide();
    }

    /// <exception cref="FormatException">The costume or the build cannot be read.</exception>
    public void SetEnemyInfo(string costume, string nickName, PvpDatas enemyData)
    {
        // Stats, costume and sword numbers are read before the avatar and the unit are touched, so
        // unreadable data leaves the previous enemy's unit as it was.
        var stat = BattleStatOf(enemyData);
        var info = InfoOf(nickName, costume);
        // Needs at least five parts: "a/b/c/2/1" gives sword type 2 and index 1.
        string[] fields = costume.Split('/');
        enemyBaseLv = enemyData.Number(PvpStatDataType.base_Lv);
        (enemySwordType, enemySwordIndex) = (int.Parse(fields[3]), int.Parse(fields[4]));
        enemyAvatar ??= CreateAvatar(testPosEnemy, enemyGUI);
        enemyAvatar.Node.Hide();
        EnemyUnit.SetUp(info, stat, enemyAvatar, PvpTeamType.Enemy);
    }

    /// <summary>Whoever wears the plain sword number 0 is shown with this player's sword grade.</summary>
    public UserSkinData ConverSkinData(string costume)
    {
        var skin = UserSkinData.FromCostume(costume);
        // At sword grade 7, "none_sword_0" becomes "none_sword_7"; other swords pass unchanged.
        return skin is { SwordKind: 0, SwordId: "none_sword_0" } ? skin with { SwordId = $"none_sword_{gm.swm.hero_sword_grade}" } : skin;
    }

    private static InstantBattleStat BattleStatOf(PvpDatas build) => new(PvpStatManager.instance.BuildStat(build));

    private static PvpAvatar CreateAvatar(Node anchor, StatusUIBehaviour statusBar)
    {
        var avatar = Assets.Template(Avatar.MonsterTemplate)!.Clone(anchor).Get<PvpAvatar>()!;
        avatar.isForDisplayOnly = false;
        avatar.Initialize(statusBar);
        return avatar;
    }

    private PvpUserInfo InfoOf(string nickName, string costume) => new(nickName, DummyUserId, JsonSerializer.Serialize(ConverSkinData(costume)));
}
