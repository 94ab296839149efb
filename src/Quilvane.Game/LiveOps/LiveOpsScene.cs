using Quilvane.Game.LiveOps.Achievements;
using Quilvane.Game.LiveOps.Daily;
using Quilvane.Game.LiveOps.Events;
using Quilvane.Game.LiveOps.HumanCheck;
using Quilvane.Game.LiveOps.Mail;
using Quilvane.Game.LiveOps.Events.Past;
using Quilvane.Game.LiveOps.Events.Listed;
using Quilvane.Game.LiveOps.Quests;
using Quilvane.Game.LiveOps.Shop;
using Quilvane.Game.LiveOps.Trophies;

namespace Quilvane.Game.LiveOps;

/// <summary>Puts the quests, events, mail and shop into the main scene.</summary>
public static class LiveOpsScene
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        screen.Messages.Add(new Plate { new Spinner(32) }.Sized(52, 52).Hidden().IntoNode(out hub.daily_check.icon_loading));
        AttendanceScene.Build(screen);
        QuestScene.Build(screen);
        PastEventsScene.Build(screen);
        ListedEventScene.Build(screen);
        screen.Add(
            hub.daily_quest, hub.daily_check, hub.dr, hub.qm, hub.qc, hub.ach_mgr, hub.pr_mgr, hub.mail_mgr,
            hub.shop_mgr, hub.ad_mgr, hub.bc, hub.cash_mgr, new EventHub(), new EventSuperManager().Into(out var events));
        EventWindow.Build(screen, events);
        DeedsWindow.Build(screen);
        TrophyScene.AddHost(screen);
        MailScene.Build(screen);
        HumanCheckScene.Build(screen);
        ShopScene.Build(screen);
    }
}
