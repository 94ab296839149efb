namespace Quilvane.Game.LiveOps.Mail;

/// <summary>The mail's key in the icon bar, the letter, and the video behind the king's.</summary>
public static class MailScene
{
    public static void Build(MainScreen screen)
    {
        var (mail, ads) = (screen.Hub.mail_mgr, screen.Hub.ad_mgr);
        mail.data_character =
        [
            new("king", Texts.MailWizard.Rows.Count),
            new("grandmother", Texts.MailKing.Rows.Count),
            new("farmer", Texts.MailGuild.Rows.Count),
            new("goblin", Texts.MailOldman.Rows.Count),
            new("witch", Texts.MailBlacksmith.Rows.Count),
            new("slime", Texts.MailMerchant.Rows.Count),
        ];

        // The first of the bar, so that no other key moves when it comes and goes.
        var key = screen.IconBar.AddButton(0, "mail", mail.Open_Mail).Holding(new AlertDot()).With(new PopIn()).Hidden();
        (mail.obj_mail, mail.img_mail) = (key, key.Icon);

        var window = new Window(Texts.UiMail.Title, 352)
        {
            Letter(mail),
            new ButtonRow { new ActionButton(Texts.GlobalInfo.GetReward, mail.Get_Reward, Palette.Buy).Sized(150, 40) }
                .IntoNode(out mail.obj_normal_menu),
            new ButtonRow
            {
                new ActionButton(Texts.UiMail.Later, mail.Close).Sized(120, 40),
                new VideoButton(ads).Sized(150, 40),
            }.Hidden().IntoNode(out mail.obj_king_menu),
        };
        screen.Windows.Add(mail.obj_window = window.ClosedBy(mail.Close));
        ads.video = Runtime.Current.Services.Find<IRewardedVideo>() ?? new Interlude(mail.ad_timer_origin).With(screen.Windows.Add);
    }

    private static Image Letter(MailManager mail)
    {
        var reward = new AmountRow("soul", out mail.txt_reward);
        mail.img_reward_type = reward.Icon;
        return new Image("Mail/letter")
        {
            new Image().Sized(92, 92).Pinned(left: 20, top: 30).Into(out mail.img_face),
            Labels.Strong("", 15).Colored(Palette.Ink).AlignedLeft().Pinned(left: 122, top: 28, right: 22).Into(out mail.txt_name),
            Labels.Quiet("", 12).Colored(Palette.Ink).AlignedLeft().Wrapping().Pinned(122, 50, 22, 72).Into(out mail.txt_info),
            new Plate { reward.Filling() }.Sized(150, 34).Pinned(bottom: 28),
        }.High(216);
    }
}
