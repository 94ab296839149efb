/*
 * Carries the player's growth between pd and the preference keys: looks, jewels, skills, pets,
 * food and perks. Wardrobe, PerkTree and PerkQuest each repeat one pattern for several owners, and
 * take the gate as a parameter so that each call can have its own version. Their ref parameters
 * share types, so swapped arguments can compile and store one owner's progress under another's
 * keys. Lists are tied to keys by position, so reordering skins, perks or slots changes what a
 * saved entry means.
 */
using Quilvane.Game.Growth.Meditation;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Growth.SwordSkins;

namespace Quilvane.Game.Online.Cloud;

internal sealed partial class SaveMap
{
    /// <summary>
    /// Ownership goes through All, so an apply writes the whole saved list: with 10 skins here and
    /// 12 entries in the document, the keys ending in 10 and 11 are written as well. A capture
    /// stores only the 10.
    /// </summary>
    private static void Wardrobe(Gate gate, ref int[] owned, ref int worn, SkinManager wardrobe)
    {
        gate.All(ref owned, wardrobe.skin.Select(skin => skin.have), i => wardrobe.skin_savename + i)
            .Live(ref worn, wardrobe.current_skin, wardrobe.current_skin_savename);
    }

    /// <summary>
    /// Perk levels go through Keys, which stops at the shorter list: a document with 4 perks leaves
    /// a fifth perk's key alone.
    /// </summary>
    private static void PerkTree(Gate gate, ref int level, ref int exp, ref int[] perks, PerkManager tree)
    {
        gate.Key(ref level, tree.lv_savename).Key(ref exp, tree.exp_savename).Keys(ref perks, tree.perk.Select(perk => perk.lv_savename));
    }

    /// <summary>
    /// The requirements count sets only the length of a captured list; an apply walks the
    /// document's entries instead. False entries are written too, so unlike with Flag, a met
    /// requirement can be taken back.
    /// </summary>
    private static void PerkQuest(Gate gate, ref bool[] met, EPerkType tree, int requirements)
    {
        string KeyOf(int requirement) => PerkQuestManager.KeyOf(tree, requirement);
        gate.All(ref met, Enumerable.Range(0, requirements).Select(i => Prefs.GetInt(KeyOf(i)) != 0), KeyOf);
    }

    private void Looks()
    {
        Base.Live(ref pd.sword_lv, gm.swm.hero_sword_lv, gm.swm.hero_sword_lv_savename)
            .Live(ref pd.current_sword_skin, gm.skm.current_skin, SwordSkinManager.SkinKey)
            .Key(ref pd.current_sword_skin_type, SwordSkinManager.TypeKey)
            .Each(ref pd.rift_skin_have, gm.skm.rift_skin.Index(), skin => skin.Item.have, skin => SwordSkin.RiftKey(skin.Index));
        Wardrobe(Base, ref pd.skin_helmet_have, ref pd.current_helmet, gm.skin_helmet);
        Wardrobe(Base, ref pd.skin_costume_have, ref pd.current_costume, gm.skin_costume);
        Wardrobe(Since(0.18f), ref pd.skin_back_have, ref pd.current_back, gm.skin_back);
        Since(0.32f).Keys(ref pd.skin_upgrade_lv, gm.skinUpgrade_mgr.skin_upgrade.Select(upgrade => upgrade.lv_savename));
    }

    private void Jewels()
    {
        var (slots, bag) = (gm.rm, gm.ri);
        // ms is assigned through its owner, so the running object changes at once; the other
        // values in this method reach only their keys. Grades and types are numbered from 0, as in
        // relic_grade_0.
        Base.Property(ref pd.ms, slots.ms, saved => slots.ms = saved)
            .Live(ref pd.slot_count, slots.slot_count, "slot_count")
            .Each(ref pd.relic_grade, slots.relic.Select(slot => slot.grade), "relic_grade_")
            .Each(ref pd.relic_type, slots.relic.Select(slot => slot.type), "relic_type_");
        // The bag's lists are read from keys, not from its objects, and its length bounds both
        // directions. With 50 places, a document of 60 entries has its last 10 passed over.
        Since(0.18f).Live(ref pd.relic_inventory_slot_lv, bag.slot_lv, bag.savename_slot_lv)
            .Keys(ref pd.relic_inventory_grade, bag.savename_grade, bag.relic.Length)
            .Keys(ref pd.relic_inventory_type, bag.savename_type, bag.relic.Length)
            .Keys(ref pd.relic_inventory_lv, bag.savename_lv, bag.relic.Length);
        Since(0.39f).Each(ref pd.relic_lv, slots.relic.Select(slot => slot.lv), slots.lv_savename);
        Since(0.62f).Keys(ref pd.relic_lock, slots.lock_savename, slots.relic.Length);
    }

    private void Skills()
    {
        var (deal, buff) = (gm.skill_mgr, gm.buff_skill_mgr);
        Since(0.19f).Key(ref pd.current_skill, deal.current_skill_savename);
        // The chosen skill and the cooldown are overwritten even when the document's open flag is
        // off and the unlock is left as it was.
        Since(0.22f).Flag(ref pd.buff_skill_open, buff.buff_skill_open_savename)
            .Key(ref pd.current_buff_skill, buff.current_skill_savename)
            .Live(ref pd.buff_skill_cooltime, buff.cooltime_current, buff.cool_time_savename);
        Since(0.56f).Live(ref pd.rfp_skill_state_deal, deal.rfp_skill_state, deal.rfp_skill_savename)
            .Live(ref pd.rfp_skill_state_buff, buff.rfp_skill_state, buff.rfp_skill_savename);
    }

    private void PetsAndFood()
    {
        var (pets, kitchen) = (gm.pm, gm.food_mgr);
        // With 5 pets, a saved 4 is stored as 4 and a saved 7 as 0. Pet levels come from their
        // keys, while the elements come from the manager.
        Since(0.44f).Choice(ref pd.currnt_pet, pets.StoredPet, pets.pet.Length, pets.currnt_pet_savename)
            .Keys(ref pd.pet_lv, pets.pet.Select(pet => pet.lv_savename))
            .Live(ref pd.fire_element, pets.fire_element, pets.fire_element_savename)
            .Live(ref pd.water_element, pets.water_element, pets.water_element_savename)
            .Live(ref pd.earth_element, pets.earth_element, pets.earth_element_savename);
        Since(0.46f).Live(ref pd.food_material, kitchen.food_material, kitchen.food_material_savename)
            .Live(ref pd.food_dungeon_enter_count, kitchen.dungeon_enter_count, kitchen.dungeon_enter_count_savename)
            .Each(ref pd.food_lv, kitchen.food, dish => dish.lv, dish => dish.lv_savename)
            .Each(ref pd.food_buff_time, kitchen.food, dish => dish.buff_time, dish => dish.buff_time_savename);
        Since(1.01f).Key(ref pd.meditationTimeWork, MeditationManager.HolderId)
            .Key(ref pd.meditationReward, MeditationManager.meditationRewardSaveName);
    }

    private void Perks()
    {
        var (trees, quests) = (gm.perkSuperMgr, PerkQuestManager.instance);
        Since(0.64f).Key(ref pd.current_perk_equipped, PerkSuperManager.CURRENT_PERK_MGR_SAVENAME);
        PerkTree(Since(0.64f), ref pd.perk_global_lv, ref pd.perk_global_exp, ref pd.perk_global_subperk_lv, trees.global_perk_mgr);
        PerkTree(Since(0.64f), ref pd.perk_rage_lv, ref pd.perk_rage_exp, ref pd.perk_rage_subperk_lv, trees.perk_rage);
        PerkTree(Since(0.64f), ref pd.perk_excute_lv, ref pd.perk_excute_exp, ref pd.perk_excute_subperk_lv, trees.perk_execute);
        PerkTree(Since(0.64f), ref pd.perk_soulcrit_lv, ref pd.perk_soulcrit_exp, ref pd.perk_soulcrit_subperk_lv, trees.perk_soulcrit);
        PerkTree(Since(0.64f), ref pd.perk_shadow_lv, ref pd.perk_shadow_exp, ref pd.perk_shadow_subperk_lv, trees.perk_shadow);
        // A 0.65 document restores the trees above and leaves this one's level, experience and
        // perks alone.
        PerkTree(Since(0.67f), ref pd.perk_duelblade_lv, ref pd.perk_duelblade_exp, ref pd.perk_duelblade_subperk_lv, trees.perk_DuelBlade);
        // EPerkType selects the keys and the quest gives the count, so both must belong to the
        // same tree as the field.
        PerkQuest(Since(0.64f), ref pd.PerkQuestProgress_Rage, EPerkType.Rage, quests.perkQuest_Rage.requirements.Count());
        PerkQuest(Since(0.64f), ref pd.PerkQuestProgress_Excute, EPerkType.Execute, quests.perkQuest_Execute.requirements.Count());
        PerkQuest(Since(0.64f), ref pd.PerkQuestProgress_SoulCrit, EPerkType.SoulCrit, quests.perkQuest_SoulCrit.requirements.Count());
        PerkQuest(Since(0.64f), ref pd.PerkQuestProgress_Shadow, EPerkType.Shadow, quests.perkQuest_Shadow.requirements.Count());
        PerkQuest(Since(0.67f), ref pd.PerkQuestProgress_duelblade, EPerkType.DuelBlade, quests.perkQuest_DuelBlade.requirements.Count());
    }
}
