/*
 * Builds the menu page that holds a card for the deal slot and one for the buff slot. Build
 * constructs the page first, and Panel and Lock store the nodes they create in the fields of each
 * SkillManager, so the managers can reach their own labels and buttons. Only then are both
 * managers given the sword menu and the page. The name, info and cooldown labels are created
 * empty, and nothing here writes text to them.
 */
namespace Quilvane.Game.Growth.Skills;

/// <summary>The sword menu's page with the two skill slots.</summary>
public sealed class SkillsPage : Column
{
    private readonly SkillManager deal;

    private SkillsPage(GameManager hub)
    {
        Name = "Tab_SKILL";
        deal = hub.skill_mgr;
        Add(Panel(hub, deal, Texts.UiSkills.AttackSlot, Palette.Ruby));
        Add(Panel(hub, hub.buff_skill_mgr, Texts.UiSkills.BuffSlot, Palette.Soul).Holding(Lock(hub, hub.buff_skill_mgr)));
        Add(Labels.Quiet(Texts.UiSkills.AutoHint, 10).Wrapping().High(26));
    }

    public static void Build(MainScreen screen)
    {
        var page = new SkillsPage(screen.Hub);
        screen.Menus.Sword.AddPage(2, Texts.UiSkills.Tab, page);
        foreach (var slot in new[] { screen.Hub.skill_mgr, screen.Hub.buff_skill_mgr })
            (slot.sword_menu, slot.win_skill) = (screen.Menus.Sword, page);
    }

    protected override void OnShown() => deal.OpenSkillMenu();

    private static Card Panel(GameManager hub, SkillManager slot, string kind, Color accent)
    {
        var frame = new IconFrame(null, 68, accent);
        // The condition reads the rubies, the cost and the state each time it is called, so
        // nothing is fixed at build time. With a change_cost of 50, 49 rubies fail and 50 pass,
        // but a slot in state run fails whatever the rubies.
        var reroll = new PriceButton("ruby", slot.Change_Skill, () => hub.ruby >= slot.change_cost && slot.ss != skill_State.run, "")
            .Named($"reroll_{slot.st}").Wide(82);
        (slot.img_icon, slot.btn_change_skill, slot.txt_replace, slot.txt_change_cost) = (frame.Picture, reroll, reroll.Caption, reroll.Cost);

        // The enhanced use stays out of the player's reach while it has no effect.
        frame.Add(new Node { new Icon("rfp").Into<Image>(out slot.btn_rfp), new Icon("check").IntoNode(out slot.obj_rfp) }.Hidden());

        var words = new Column(2)
        {
            Labels.Strong(kind, 10).Colored(Color.Lerp(accent, Color.White, 0.3f)).AlignedLeft(),
            Labels.Strong("", 16).AlignedLeft().Into(out slot.txt_name),
            Labels.Paragraph("", 11).AlignedLeft().Into(out slot.txt_info),
            Labels.Strong("", 11).Colored(Palette.Gold).AlignedLeft().Into(out slot.txt_cooltime),
        };
        words.Justify = 0.5;
        return new Card { new Row(10) { frame, words.Growing(), reroll }.Pinned(10, 4, 8, 4) }.Growing();
    }

    private static Node Lock(GameManager hub, SkillManager slot)
    {
        var unlock = new PriceButton("ruby", slot.AskUnlockBuffSkill, () => hub.ruby >= slot.unlock_cost).Named("unlock_buff").Wide(82);
        // Both costs must be set before the page is built, because their text is formatted once
        // here, while the condition above reads unlock_cost on each call.
        unlock.Cost.Text = $"{slot.unlock_cost}";
        var words = new Column(3)
        {
            (slot.txt_open_ask = Labels.Strong("", 14).AlignedLeft()),
            Labels.Paragraph(Texts.UiSkills.UnlockHint.Format(slot.change_cost), 11).AlignedLeft(),
        };
        words.Justify = 0.5;
        var row = new Row(10) { new Node { new Icon("lock", 36) }.Wide(68), words.Growing(), unlock }.Pinned(10, 4, 8, 4);
        return slot.obj_buff_locker = new Cover(Palette.Locked) { Radius = 9 }.Holding(row);
    }
}
