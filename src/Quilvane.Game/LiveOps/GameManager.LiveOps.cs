/*
 * Gives GameManager its live-ops managers, from daily quests and mail to the human check. They are
 * made by field initialisers, before the constructor's body runs, so their own constructors cannot
 * count on what that body sets up.
 */
using Quilvane.Game.LiveOps.Achievements;
using Quilvane.Game.LiveOps.Daily;
using Quilvane.Game.LiveOps.Events.Past;
using Quilvane.Game.LiveOps.HumanCheck;
using Quilvane.Game.LiveOps.Mail;
using Quilvane.Game.LiveOps.Quests;
using Quilvane.Game.LiveOps.Shop;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public readonly DailyQuest daily_quest = new();
    public readonly DailyCheck daily_check = new();
    public readonly DailyReward dr = new();
    public readonly QuestManager qm = new();
    public readonly QuestControl qc = new();
    public readonly AchievementManager ach_mgr = new();
    public readonly PlayRewardManager pr_mgr = new();
    public readonly EventMonsterManager event_mob_mgr = new();
    public readonly MailManager mail_mgr = new();
    public readonly ShopManager shop_mgr = new();
    public readonly AdsManager ad_mgr = new();
    /// <summary>
    /// The variant with figures. HumanCheckScene builds its window and makes the keypad variant
    /// separately.
    /// </summary>
    public readonly BotChecker_Avatar bc = new();
    public readonly CashManager cash_mgr = new();
}
