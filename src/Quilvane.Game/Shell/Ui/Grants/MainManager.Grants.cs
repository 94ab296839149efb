/*
 * Adds a reward to the balance, collection or effect that keeps it. AddItem is the checked way in:
 * it answers an unknown helmet, costume or back skin with a toast and passes the rest to Grant,
 * which Show_Get_Item_List also calls directly. Grant handles the kinds that need more than a sum
 * in 32 bits, such as hons and skins, and leaves the plain counters to AddToCount. The amounts
 * themselves live in gm's managers and in a few singletons, so these must be set up before a grant
 * reaches them.
 */
using Quilvane.Game.Dungeons.Tower;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Helpers.Pieces;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.Pvp.Coins;

namespace Quilvane.Game.Shell.Hub;

public partial class MainManager
{
    private const string NoSuchSkin = "잘못된 스킨 구매 요청";

    /// <summary>Grants without showing anything. Each kind's owner clamps, stores and redraws.</summary>
    /// <param name="num">Which helper, epic sword or skin; the other kinds ignore it.</param>
    /// <exception cref="OverflowException">The kind is counted in 32 bits and the amount is not. Nothing has changed.</exception>
    public void AddItem(Resourse_Type resourse_type, BigInteger ea, int num)
    {
        // SkinsOf gives null for a kind without a SkinManager, and a comparison with null is
        // false, so such a kind goes on to Grant. With 10 skins, num 9 is granted and num 10
        // raises the toast. Rift sword skins are not covered by SkinsOf, so they raise no toast
        // here.
        if (SkinsOf(resourse_type)?.skin.Length <= num)
            Pop_Message(NoSuchSkin);
        else
            Grant(resourse_type, ea, num);
    }

    private void Grant(Resourse_Type kind, BigInteger ea, int num)
    {
        switch (kind)
        {
            // These three balances are BigIntegers, so the amount is added whole and the 32-bit
            // limit of the counters does not apply.
            case Resourse_Type.bp: gm.bhm.bp += ea; break;
            case Resourse_Type.rp: gm.rm.rp += ea; break;
            case Resourse_Type.soul: gm.soul += ea; break;
            // Matched by enum order, like the skins below: a kind inserted between hon_c and hon_s
            // would be taken for a hon and would shift the letter that HonId picks.
            case >= Resourse_Type.hon_c and <= Resourse_Type.hon_s: GrantHons(HonId(kind, num), ea); break;
            // The amount plays no part: each dish is started once, whether ea is 1 or 100.
            case Resourse_Type.food_all: Array.ForEach(gm.food_mgr.food, static dish => dish.Start_Eat()); break;
            // The kinds in this range must be just those that SkinsOf knows, since its result is
            // used without a null check.
            case >= Resourse_Type.skinHead and <= Resourse_Type.skinBack: GrantSkin(SkinsOf(kind)!, num); break;
            case Resourse_Type.skinSword: GrantSwordSkin(num); break;
            case Resourse_Type.duelCoin: gm.pvpDuelCoinMgr.AddDuelCoin((int)ea); break;
            case Resourse_Type.honorCoin: PvpHonorCoinManager.instance.AddHonorCoin((int)ea); break;
            case Resourse_Type.pumpkinCandy or Resourse_Type.cursedToken or Resourse_Type.iceCoin:
                EventWallet.Instance.TryEarn((int)ea, kind);
                break;
            // Has no counter of its own: 5 of these add 5 to each of the three potions. An amount
            // too large for an int throws in the first call, before any of them has changed.
            case Resourse_Type.potion_all:
                AddToCount(Resourse_Type.potion, ea, num);
                AddToCount(Resourse_Type.potion_time, ea, num);
                AddToCount(Resourse_Type.potion_atk_speed, ea, num);
                break;
            default: AddToCount(kind, ea, num); break;
        }
    }

    /// <summary>
    /// Each case reads a balance, adds to it through Plus and writes it back to its owner. Plus
    /// narrows ea to an int first, which throws before anything is written, and then adds in 64
    /// bits: 2,147,483,600 plus 100 stops at 2,147,483,647. A kind without a case here changes
    /// nothing.
    /// </summary>
    private void AddToCount(Resourse_Type kind, BigInteger ea, int num)
    {
        var draws = EpicSwordGachaManager.instance;
        var tower = TowerDungeonManager.instance;
        var choiceBoxes = HelperSelectManager.instance;
        switch (kind)
        {
            case Resourse_Type.ruby: gm.ruby = Plus(gm.ruby); break;
            case Resourse_Type.rfp: gm.rift_mgr.rfp = Plus(gm.rift_mgr.rfp); break;
            case Resourse_Type.ultimate_stone: gm.ultimate_stone = Plus(gm.ultimate_stone); break;
            case Resourse_Type.stage_point: gm.stage_point_mgr.stage_point = Plus(gm.stage_point_mgr.stage_point); break;
            case Resourse_Type.sp_boost: gm.stage_point_mgr.sp_boost = Plus(gm.stage_point_mgr.sp_boost); break;
            case Resourse_Type.exp: gm.exp = Plus(gm.exp); break;
            case Resourse_Type.ms: gm.rm.ms = Plus(gm.rm.ms); break;
            case Resourse_Type.bless_of_goddess: gm.dr.daily_reward_count = Plus(gm.dr.daily_reward_count); break;

            case Resourse_Type.potion: gm.buff_pwup.ea = Plus(gm.buff_pwup.ea); break;
            case Resourse_Type.potion_time: gm.buff_tm100.ea = Plus(gm.buff_tm100.ea); break;
            case Resourse_Type.potion_atk_speed: gm.buff_atkspeed.ea = Plus(gm.buff_atkspeed.ea); break;
            case Resourse_Type.food: gm.food_mgr.food_material = Plus(gm.food_mgr.food_material); break;
            case Resourse_Type.fire_element: gm.pm.fire_element = Plus(gm.pm.fire_element); break;
            case Resourse_Type.water_element: gm.pm.water_element = Plus(gm.pm.water_element); break;
            case Resourse_Type.earth_element: gm.pm.earth_element = Plus(gm.pm.earth_element); break;

            case Resourse_Type.bounty_ticket: gm.bhm.ticket = Plus(gm.bhm.ticket); break;
            case Resourse_Type.rp_ticket: gm.rp_dun_mgr.rp_ticket = Plus(gm.rp_dun_mgr.rp_ticket); break;
            case Resourse_Type.rift_ticket: gm.rift_mgr.rift_ticket = Plus(gm.rift_mgr.rift_ticket); break;
            case Resourse_Type.jd_ticket: gm.jd.jd_ticket = Plus(gm.jd.jd_ticket); break;
            case Resourse_Type.pet_ticket: gm.pet_dun.pet_ticket = Plus(gm.pet_dun.pet_ticket); break;
            case Resourse_Type.TowerDungeonTicket: tower.towerDungeonTicketCount = Plus(tower.towerDungeonTicketCount); break;
            case Resourse_Type.swordDungeonTicket: gm.swordDungeonMgr.ticket = Plus(gm.swordDungeonMgr.ticket); break;

            case Resourse_Type.melee_helper: AddPieces(gm.melee_helper_mgr.helper[num]); break;
            case Resourse_Type.range_helper: AddPieces(gm.range_helper_mgr.helper[num]); break;
            case Resourse_Type.helperSelectGetBox: choiceBoxes.selectGetBoxEa = Plus(choiceBoxes.selectGetBoxEa); break;

            case Resourse_Type.epicSwordShard: draws.bonusGachaPoint = Plus(draws.bonusGachaPoint); break;
            case Resourse_Type.sealedEpicSword: draws.normalGacha = Plus(draws.normalGacha); break;
            case Resourse_Type.epicSwordCheapGacha: draws.cheapGacha = Plus(draws.cheapGacha); break;
        }

        // A sum that wrapped round would be clamped to 0 by its owner.
        int Plus(int balance) => int.CreateSaturating((long)balance + (int)ea);

        void AddPieces(Helper helper) => helper.piece = Plus(helper.piece);
    }

    /// <summary>
    /// AddHon takes one hon at a time, so an amount of 3 makes three calls. Saving waits until
    /// after the loop, so a large grant is written once and not per hon.
    /// </summary>
    private static void GrantHons(string swordId, BigInteger ea)
    {
        for (int i = 0; i < ea; i++)
            EpicSwordManager.instance.AddHon(swordId);
        EpicSwordManager.instance.Save(cloud: false);
    }

    private static void GrantSkin(SkinManager skins, int num)
    {
        // Needed although AddItem has checked already, because Show_Get_Item_List reaches Grant
        // without that check.
        if (num >= skins.skin.Length)
            return;

        // Select must come before GetSkin, which is handed now_skin and not the skin at num.
        skins.skin[num].Select();
        skins.GetSkin(skins.now_skin!);
    }

    /// <summary>
    /// Rift sword skins lie in an array of gm.skm and not in a SkinManager's skin array, hence a
    /// method of their own. This is their only range check: an unknown num is dropped without a
    /// message.
    /// </summary>
    private void GrantSwordSkin(int num)
    {
        if (num >= gm.skm.rift_skin.Length)
            return;

        gm.skm.rift_skin[num].Select();
        gm.skm.GetSkin(gm.skm.now_skin);
    }

    /// <summary>
    /// Null means that the kind has no SkinManager, and AddItem relies on that to let other kinds
    /// through.
    /// </summary>
    public SkinManager? SkinsOf(Resourse_Type kind) => kind switch
    {
        Resourse_Type.skinHead => gm.skin_helmet,
        Resourse_Type.skinBody => gm.skin_costume,
        Resourse_Type.skinBack => gm.skin_back,
        _ => null,
    };

    /// <summary>The id of the epic sword that a hon belongs to, such as "12_s".</summary>
    private static string HonId(Resourse_Type hon, int num) => $"{num}_{"cbas"[hon - Resourse_Type.hon_c]}";
}
