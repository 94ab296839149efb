/*
 * Forwards common requests, such as messages, rewards, dialogs and cloud saves, to the managers
 * behind the hub, and works out how the player's avatar looks. It holds no state: the hub is
 * looked up at each use, so calls that need it work only while a main scene is live. The stored
 * values and the user name do not depend on it.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Pvp.Swords;

namespace Quilvane.Game.Shell.Hub;

/// <summary>The few services of the shell that most features need, without a walk through the hub's fields.</summary>
public static class Manager
{
    /// <summary>
    /// These numbers go into the costume string and are compared with EquippedType cast to int, so
    /// they must agree with the values of that enum.
    /// </summary>
    private const int PlainSword = 0;
    private const int RiftSword = 1;
    private const int EpicSword = 2;

    private static GameManager Hub => GameManager.instance;

    public static void Messaging(string text) => Hub.mm.Pop_Message(text);

    public static void ErrorMessage(string text, float runTime)
    {
        Log.Warning("ErrorMessage: " + text);
        Hub.mm.ActiveErrorMessage(text, runTime);
    }

    /// <summary>
    /// Goes straight to the reward list, unlike GetItem, which goes through the main manager's
    /// Get_Item.
    /// </summary>
    public static void Get_Item(Resourse_Type kind, int num, int ea) => Hub.mm.Show_Get_Item_List(kind, num, ea);

    /// <summary>Grants and adds a row to the reward list. A failure is logged, and the caller goes on.</summary>
    public static void GetItem(Resourse_Type kind, BigInteger ea, int num = 0, bool effect = false)
    {
        // The effect shares the try with the grant, so a failure in the effect is logged after the
        // grant has already gone through.
        try
        {
            Hub.mm.Get_Item(kind, num, ea);
            if (effect)
                WorldEffect.instace.ActiveUiEffect(EWorldEffectType.fireWork, Vec2.Zero, MainManager.FireworkSize);
        }
        catch (Exception fault)
        {
            Log.Error(" GetItem 은 호출 되었다. 하지만 의존성 문제 ");
            Log.Error(fault.ToString());
        }
    }

    public static void GetItemMessage(Resourse_Type kind, BigInteger ea, int num = 0) => Hub.mm.GetItemMessage(kind, ea, num);

    public static void CloseGetItem() => EscapeKeyHandler.Close(Hub.mm.win_get_item_list);

    public static void SaveCloudData() => Hub.cloud.SaveData();

    public static void AddTotalCash(int cash) => Hub.cash_mgr.AddCash(cash);

    public static void StartDialog(string dialogPath, bool closeAllWindows) => Hub.mm.Active_Dialog_V2(dialogPath, closeAllWindows);

    public static int LoadInt(string key, int defaultValue) => Prefs.LoadInt(key, defaultValue);

    public static string LoadString(string key, string defaultValue) => Prefs.LoadString(key, defaultValue);

    public static string GetUserName() => Services.SignIn.IsSignedIn ? Services.SignIn.UserName : "user";

    /// <summary>What dresses an avatar as the player: helmet/costume/back/sword type/sword index/perk.</summary>
    public static string GetMyCostume(SpawnManager.game_type mode)
    {
        // A duel always writes perk 0 and prefers the duel's epic sword. Helmet 3, costume 5, back
        // 1, plain sword of grade 12 and perk 2 give "3/5/1/0/12/2"; in a duel with epic sword 4
        // they give "3/5/1/2/4/0".
        bool duel = mode == SpawnManager.game_type.pvp;
        int perk = duel ? 0 : Prefs.GetInt(PerkSuperManager.CURRENT_PERK_MGR_SAVENAME, 0, Allowed.RowOf(Hub.perkSuperMgr.perk_mgr));
        var (type, index) = duel && DuelSwordIndex() is { } epic ? (EpicSword, epic) : (GetMySwordTpye(), GetMySwordIndex());
        return $"{Hub.skin_helmet.current_skin}/{Hub.skin_costume.current_skin}/{Hub.skin_back.current_skin}/{type}/{index}/{perk}";
    }

    public static int GetMySwordTpye() => (int)Hub.skm.EquippedType;

    /// <summary>
    /// Skin 0 on a plain sword means that no skin is worn, so the grade decides the look. For the
    /// other types 0 is an index like any other and is kept.
    /// </summary>
    public static int GetMySwordIndex() =>
        Hub.swm.current_sword_skin != 0 || GetMySwordTpye() != PlainSword ? Hub.swm.current_sword_skin : Hub.swm.hero_sword_grade;

    /// <summary>
    /// The index is a row of the skin data for plain and rift swords; for other types it is not
    /// read.
    /// </summary>
    public static SwordSize GetSwordSize(int type, int index) => type switch
    {
        PlainSword => (SwordSize)Hub.ep.data_sword_skin[index].evol_skin_size,
        RiftSword => (SwordSize)Hub.ep.data_sword_skin[index].rift_skin_size,
        _ => SwordSize.normal,
    };

    /// <summary>
    /// Null when epic looks are switched off for duels or no duel sword is equipped; the costume
    /// then falls back to the ordinary sword.
    /// </summary>
    private static int? DuelSwordIndex()
    {
        var swords = EpicSwordManager.instance;
        bool wearsOne = PvpEpicSwordManager.isSkinChangeInPvp && swords.CurEqupippedPvpSwordId != swords.EMPTY_SWORD_ID;
        return wearsOne ? swords.GetSwordIndex(swords.CurEqupippedPvpSwordId) : null;
    }
}
