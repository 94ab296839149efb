/*
 * Creates the growth managers together with the hub, so that scene builders and other managers
 * share the same instances through it. The managers are only constructed here; builders such as
 * GrowthScene and KitchenPage add them to the screen. Skills and skins reuse one class for several
 * roles, told apart by constructor arguments, and SkillSlot picks the skill manager for a type.
 */
using Quilvane.Game.Growth.Cooking;
using Quilvane.Game.Growth.Jobs;
using Quilvane.Game.Growth.Perks;
using Quilvane.Game.Growth.Pets;
using Quilvane.Game.Growth.Rebirth;
using Quilvane.Game.Growth.Relics;
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Growth.Sword;
using Quilvane.Game.Growth.SwordSkins;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public readonly PerkSuperManager perkSuperMgr = new();
    public readonly RelicManager rm = new();
    public readonly RelicInventory ri = new();
    public readonly SkillManager skill_mgr = new(skill_type.deal);
    public readonly SkillManager buff_skill_mgr = new(skill_type.buff);
    public readonly SwordManager swm = new();
    public readonly SwordAbilityManager sam = new();
    public readonly SwordSkinManager skm = new();
    public readonly SkinManager skin_helmet = new(Skin_Type.helmet, 52, "helmet/helmet_");
    public readonly SkinManager skin_costume = new(Skin_Type.costume, 27, "Player/costume_");
    public readonly SkinManager skin_back = new(Skin_Type.back, 42, "back/back_");
    public readonly SkinManager skin_effect = new(Skin_Type.effect, 1, "SkinEffect/effect_");
    public readonly SkinUpgradeManager skinUpgrade_mgr = new();
    public readonly PetManager pm = new();
    public readonly FoodManager food_mgr = new();
    public readonly JobManager jm = new();
    public readonly RebirthManager rebirth_mgr = new();

    /// <summary>
    /// Any type other than deal gets the buff manager, so a new skill type would land there too.
    /// </summary>
    public SkillManager SkillSlot(skill_type type) => type == skill_type.deal ? skill_mgr : buff_skill_mgr;
}
