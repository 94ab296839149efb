using Quilvane.Game.Growth.Perks;

namespace Quilvane.Game.Growth.Skills;

/// <summary>The skill buttons on the left edge, with their auto switches.</summary>
public static class SkillsScene
{
    // Under the button, not on its rim: a tap on the button's edge must not switch the auto instead.
    public const float AutoSwitchHeight = 16;

    public static void Build(MainScreen screen)
    {
        var (deal, buff) = (screen.Hub.skill_mgr, screen.Hub.buff_skill_mgr);
        var auto = new AutoSkillGui();
        screen.Add([.. deal.skill, .. buff.skill, deal, buff, auto]);

        screen.Edge.Skills.Add(Slot(deal, AutoSwitch("auto_deal", auto.ToggleAutoSkill_Deal, out auto.effDealSkillOn), screen.Hub.perkSuperMgr));
        screen.Edge.Skills.Add(Slot(buff, AutoSwitch("auto_buff", auto.ToggleAutoSkill_Buff, out auto.effBuffSkillOn), screen.Hub.perkSuperMgr));
        SkillsPage.Build(screen);
        SkillEffects.Build(screen.Hub);
    }

    private static Node Slot(SkillManager slot, Node autoSwitch, PerkSuperManager perks)
    {
        var button = new SkillButton(slot.Do_Skill) { Name = $"skill_{slot.st}" };
        slot.img_button_icon = button.Icon;
        button.Add(slot.img_gauge = new SlotCoolShade(slot));
        button.IsActive = () => slot.ss == skill_State.run && !slot.img_gauge.Shown;

        var holder = new Node($"slot_{slot.st}") { button }.Sized(SkillButton.Diameter, SkillButton.Diameter + AutoSwitchHeight + 1);
        if (slot.st == skill_type.buff)
        {
            holder.Add(slot.obj_locker = new SkillButton(slot.MoveToUnlockWindow, "lock", Palette.Muted) { Name = "skill_locked" });

            // A locked slot has nothing to use, unless an equipped perk takes its automatic uses over.
            holder.Add(new ShownWhile(autoSwitch, () => !slot.IsLocked || AutoSkillManager.PerkTakesOverBuff(perks)));
        }

        return holder.Holding(autoSwitch);
    }

    private static Node AutoSwitch(string name, Action toggle, out Node lit) =>
        new LivelyButton(toggle) { Pill(Palette.Locked, Palette.Quiet), Pill(Palette.Gain, Palette.Ink).IntoNode(out lit) }
            .Named(name).Sized(42, AutoSwitchHeight).Pinned(bottom: 0);

    private static Box Pill(Color face, Color text) => new Box(face, 8) { OutlineColor = Palette.Ink, OutlineWidth = 1.5f }
        .Holding(Labels.Strong(Texts.UiSkills.Auto, 10).Colored(text).Pinned(left: 3, right: 3))
        .Filling();

    /// <summary>Counts down smoothly, although the slot looks at its clock only now and then.</summary>
    private sealed class SlotCoolShade : CoolShade
    {
        private readonly SkillManager slot;
        private readonly Label seconds = Labels.Outlined("", 14).Wide(SkillButton.Diameter);

        public SlotCoolShade(SkillManager slot)
        {
            this.slot = slot;
            Add(seconds);
        }

        protected override void Draw(Painter painter)
        {
            float left = slot.SecondsToReady;
            FillAmount = left / slot.current_cooltime_origin;
            seconds.Text = $"{MathF.Ceiling(left)}";
            base.Draw(painter);
        }
    }
}
