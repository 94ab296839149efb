/*
 * Stages the main screen, its common windows and the messages and grants that can cover them.
 * Every situation goes through Playing, which gives it the same seasoned player. Clicking is the
 * short form for those reached by clicks alone, and the others call the game's managers directly.
 * Where a grant meets a window or panel, the window is opened first, so that the overlap shows.
 */
using Quilvane.Game.Shell.Ui.Dialogs;
using Quilvane.Game.Shell.Ui.Grants;
using Quilvane.Game.Shell.Ui.Messages;

namespace Quilvane.Tools.Situations.Shell;

/// <summary>The main screen and the windows that all features share.</summary>
public sealed class MainScreenSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Clicking("shell-hud"),
        Clicking("shell-bag", "fold", "bag"),
        Clicking("shell-tool-tip", "ruby"),
        Clicking("shell-statistics", "statistics"),
        Clicking("shell-sleep", "sleep"),
        Clicking("shell-options", "options"),
        Clicking("shell-options-language", "options", "language"),
        Clicking("shell-options-patch-note", () => ["options", Texts.UiOptions.PatchNote]),
        Clicking("shell-options-wipe", () => ["options", Texts.UiOptions.Wipe]),
        Clicking("shell-mirrored", () => ["options", Texts.UiOptions.Mirror, "close", "bag"]),
        Clicking("shell-quit", () => ["options", Texts.UiOptions.Quit]),
        Clicking("shell-review", () => ["options", Texts.UiOptions.Quit, Texts.UiOptions.Quit]),
        Playing("shell-notice", game =>
        {
            // A notice that has been seen may be held back, so that memory is cleared before it is
            // asked for.
            MainManager.ForgetNotice();
            game.Hub.mm.ActiveCurrentAD(true);
        }),
        Playing("shell-dialog", game => PlayOpeningTo(game, line: 0)),
        Playing("shell-dialog-player", game => PlayOpeningTo(game, line: 1)),
        Playing("shell-flying-ruby", game =>
        {
            // Setting the time to 1 brings the ruby's flight near, so a few seconds of play are
            // enough to see it.
            game.Hub.rubyfly.flytime = 1;
            game.Play(4);
        }),
        Playing("shell-flying-ruby-over-panel", game =>
        {
            game.Click(Texts.UiMenus.Perks);
            game.Hub.rubyfly.flytime = 1;
            game.Play(7);
        }),
        Playing("shell-confirm", game => AskToBuy(game.Hub, "ruby", 1500)),
        Playing("shell-confirm-free", game => AskToBuy(game.Hub, null, 0)),
        Playing("shell-received", game => game.Hub.mm.Get_Message(0, "Icon/potion_all", "Potion Set!!")),
        Playing("shell-portrait", game => game.Hub.mm.Open_Portrait("Dialog/portrait_king")),
        Playing("shell-big-tool-tip", game =>
            TutorialMessage.instance.OpenBigToolTip(Texts.PatchNote.Note, game.Hub.mm.ItemIcon(Resourse_Type.duelCoin), TextAnchor.MiddleLeft)),
        Playing("shell-rewards", game =>
        {
            // The grants come first and the title last, so that it stands over rewards already
            // collected: the soul and then 5 of each of four kinds.
            Manager.GetItem(Resourse_Type.soul, 48_200_000);
            foreach (var kind in new[] { Resourse_Type.ruby, Resourse_Type.potion, Resourse_Type.rift_ticket, Resourse_Type.exp })
                Manager.Get_Item(kind, 0, 5);
            game.Hub.mm.Active_Get_Item_Title(Texts.GlobalInfo.AttendanceReward);
        }),
        Playing("shell-grant-beside-panel", game =>
        {
            game.Click(Texts.UiMenus.Shop);
            game.Play(0.5);
            Manager.GetItemMessage(Resourse_Type.soul, 1_400_000_000);
        }),
        Playing("shell-grant-over-window", game =>
        {
            // The purchase question stays unanswered, so the grant has to appear over an open
            // window.
            AskToBuy(game.Hub, "ruby", 1500);
            Manager.GetItemMessage(Resourse_Type.ruby, 30);
        }),
        Playing("shell-grant-over-tall-window", game =>
        {
            game.Click("statistics");
            Manager.GetItemMessage(Resourse_Type.ruby, 30);
        }),
        Playing("shell-passing-messages", game =>
        {
            // No time is played between these calls, so the different kinds of message are on the
            // screen together.
            Manager.Messaging(Texts.GlobalInfo.BossFled);
            Manager.ErrorMessage(Texts.GlobalInfo.ServerConnectFail, 0);
            Manager.GetItemMessage(Resourse_Type.ruby, 1500);
            game.Hub.mm.Pop_Chat_Bubble("Mind the edge!");
            game.Hub.Effect_Get_Item("rift_ticket");
        }),
    ];

    private static Situation Playing(string name, Action<HeadlessGame> play) => Situation.InMain(name, SeasonedPlayer, play);

    /// <summary>
    /// Without controls the array is empty and nothing is clicked, which leaves the bare main
    /// screen for shell-hud.
    /// </summary>
    private static Situation Clicking(string name, params string[] controls) => Clicking(name, () => controls);

    /// <summary>
    /// Captions are looked up inside play, when the game is running. Fixed names can use the
    /// simpler form above.
    /// </summary>
    private static Situation Clicking(string name, Func<string[]> controls) => Playing(name, game => Array.ForEach(controls(), game.Click));

    /// <summary>
    /// Some totals are saved as text and others as numbers, so a new value should follow the form
    /// its key already has here.
    /// </summary>
    private static void SeasonedPlayer(HeadlessHost host) => host
        .With("soul", "731400000").With("ruby", 1250).With("rp", "18000").With("play_time", 3723)
        .With("total_touch", "48211").With("total_mob_kill", 12_406).With("total_boss_kill", 1180).With("total_stage", 1175);

    private static void PlayOpeningTo(HeadlessGame game, int line)
    {
        game.Hub.mm.Active_Dialog("Opening");
        for (int click = 0; click <= 2 * line; click++)
            game.Click("dialog");
    }

    /// <summary>
    /// No currency and a cost of 0 make the free form. The callback is the hub's own closing
    /// method, so nothing here grants the potions.
    /// </summary>
    private static void AskToBuy(GameManager hub, string? currency, int cost) =>
        hub.mm.Open_Buy_Message(buy_message_type.buy, "potion_all", hub.lm.all_potion, currency, cost, hub.Close_Buy_Message);
}
