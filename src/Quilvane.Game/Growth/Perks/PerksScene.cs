/*
 * Adds the perk managers to the screen, then builds the page, the window and the effects that
 * belong to them, and the fight controls of three trees. Each private method makes a hidden node
 * and stores it, with its moving parts, in its perk, which can then show and update it. The
 * skills' buff slot must exist before Build runs.
 */
using Quilvane.Game.Growth.Skills;

namespace Quilvane.Game.Growth.Perks;

/// <summary>Puts the perks into the main scene, after the skills: two trees bring a button for the buff slot's place.</summary>
public static class PerksScene
{
    public static void Build(MainScreen screen)
    {
        var perks = screen.Hub.perkSuperMgr;
        var quests = new PerkQuestManager();
        var audio = new AudioManager();
        screen.Add([perks, quests, audio, .. perks.perk_mgr]);
        screen.Scene.Add(audio.audioPerkBasic);
        screen.Scene.Add(audio.audioPerkSkill);

        PerksPage.Build(screen);
        PerkWindow.Build(screen, quests);
        PerkEffects.Build(screen.Hub);
        screen.FightHud.Add(RageGauge(perks.perk_rage));

        // The lookup needs the slot to be there already; on null, the Insert below would throw.
        var buffSlot = screen.Edge.Skills.Find($"slot_{skill_type.buff}")!;
        // Over the slot's own button, and under its auto switch.
        buffSlot.Insert(buffSlot.Children.Count - 1, RiftBladeButton(perks.perk_DuelBlade));
        buffSlot.Add(ShadowBuffButton(perks.perk_shadow));
    }

    private static Node RageGauge(Perk_Rage rage)
    {
        var gauge = new Gauge(PerkLooks.Accent(rage), 112, 15) { new Image(rage.IconPath()).Sized(20, 20).At(-56, 0) };
        gauge.Caption.Text = Texts.UiPerks.Rage;
        gauge.Bar.FillAmount = 0;
        rage.img_rage_gauge = gauge.Bar;
        return rage.obj_rage_gauge = gauge.At(4, -129).Hidden();
    }

    private static Node RiftBladeButton(Perk_DuelBlade duel)
    {
        var button = new SkillButton(duel.ActiveRiftBlade, "skill_rift_blade", PerkLooks.Accent(duel)) { Name = "rift_blade" };
        button.Add(duel.ImgRiftBladeCool = new CoolShade { FillAmount = 0 });
        return duel.objRiftBlade = button.Hidden();
    }

    /// <summary>
    /// The icon and the bar go to the perk because RefreshPerk2Buff tints the one and fills the
    /// other. Active_Perk_2 shows the whole node once the Buff perk counts.
    /// </summary>
    private static Node ShadowBuffButton(Perk_Shadow shadow)
    {
        var button = new SkillButton(shadow.ActivePerk2Buff, ring: PerkLooks.Accent(shadow)) { Name = "shadow_buff" };
        button.IsActive = () => shadow.isPerk2Ready;
        button.Icon.Load(shadow.IconPath(Perk_Shadow.Buff));
        var gauge = new Gauge(PerkLooks.Accent(shadow), 42, 11).Pinned(bottom: 3);
        (shadow.btnPerk2, shadow.imgPerk2Gauge) = (button.Icon, gauge.Bar);
        // Shifted by a button's width plus 4, so it stands beside the slot's middle; the extra
        // height of 10 makes room for the gauge.
        return shadow.objPerk2 = new Node { button, gauge }
            .Sized(SkillButton.Diameter, SkillButton.Diameter + 10).At(SkillButton.Diameter + 4, 0).Hidden();
    }
}
