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
    public readonly SkinManager skin_helmet = new();
    public readonly SkinManager skin_costume = new();
    public readonly SkinManager skin_back = new();
    public readonly SkinUpgradeManager skinUpgrade_mgr = new();
    public readonly PetManager pm = new();
    public readonly FoodManager food_mgr = new();
    public readonly JobManager jm = new();
    public readonly RebirthManager rebirth_mgr = new();

    public SkillManager SkillSlot(skill_type type) => type == skill_type.deal ? skill_mgr : buff_skill_mgr;
}
