using Quilvane.Game.Combat.Attack;
using Quilvane.Game.EpicSwords;
using Quilvane.Game.Shell.Data.Records;
using Quilvane.Game.Shell.Values;
using Quilvane.Tools.Situations.EpicSwords;

namespace Quilvane.Game.Tests.EpicSwords.Perks;

/// <summary>A fight against a monster that outlasts every perk, in which only the perks strike.</summary>
internal static class PerkFight
{
    public static EpicSwordManager Swords => EpicSwordManager.instance;

    public static int RunningBuffs => StatValidater.Instance.GetFactors(OriginSystemType.EpicSword_EquipSwordPerkBuff).Count;

    public static HeadlessGame Start(params string[] swords)
    {
        var game = EpicFieldSituations.Carrying(new HeadlessHost(), swords).StartInMain();
        game.PlayUntil(() => game.Hub.player.ps == player_state.battle);
        game.Hub.tgl_auto_atk.IsOn = false;
        return game;
    }

    /// <summary>Equips the first sword of the catalogue that has the perk, with no point in any of its perks.</summary>
    /// <returns>What puts all five points into that perk.</returns>
    public static Action Wield(string perk)
    {
        var info = Swords.DataHolder.swordList.First(sword => PerksOf(sword).Contains(perk));
        int slot = Array.IndexOf(PerksOf(info), perk);
        Swords.CraftSword(info.sword_id);
        var sword = Swords.GetSwordOnInven(info.sword_id)!;
        (sword.Level, sword.Mastery, sword.Perk_Level) = (10 * (slot + 1), 5, new int[slot + 1]);
        Swords.Equip(sword.Id);
        return () =>
        {
            for (int point = 0; point < EpicSword.MaxPerkLevel; point++)
                Swords.InvestPerkPoint(slot, sword.Id);
        };
    }

    /// <summary>The number that the player reads in the perk's description.</summary>
    public static int Promised(string perk, int level = EpicSword.MaxPerkLevel)
    {
        var row = Swords.GetPerkInfoDictionary()[perk];
        string[] around = row.perk_desc.Split("{0}");
        return int.Parse(Swords.DataHolder.GetPerkStatDesc(row, level)[around[0].Length..^around[1].Length]);
    }

    private static string[] PerksOf(EpicSwordInfo sword) => [sword.sword_perk_1, sword.sword_perk_2, sword.sword_perk_3, sword.sword_perk_4];
}
