/*
 * Builds the nodes that show the perk trees' effects on the field and hangs them on the Bearer's
 * rig. Build is the way in: it calls one method per tree, which stores the tree's effects in its
 * fields and returns the top nodes for the rig, so both hold the same nodes. Once and
 * PlacedByRules wrap the effects that must end by themselves. The fields are filled here, so Build
 * has to run before a tree plays an effect.
 */
using Quilvane.Game.Combat.Field;
using Quilvane.Game.Growth.Skills.Attacks;

namespace Quilvane.Game.Growth.Perks;

/// <summary>What the trees look like on the field. The effects travel with the Bearer's figure, in its units.</summary>
public static class PerkEffects
{
    private const int BladeLooks = 6;

    // In seconds. Every effect has faded out by then.
    private const float LongestEffect = 1.1f;

    /// <summary>
    /// Places on the monster, in the figure's units from the Bearer: both are 144 along, and the
    /// heart is 48 above the feet.
    /// </summary>
    private static readonly Vec2 MonsterFeet = new(144, 0);
    private static readonly Vec2 MonsterHeart = new(144, 48);

    public static void Build(GameManager hub)
    {
        var (rig, perks) = (hub.player.rig, hub.perkSuperMgr);
        rig.Add([.. Rage(perks.perk_rage), .. Execute(perks.perk_execute), .. SoulCrit(perks.perk_soulcrit)]);
        // The sub sword already belongs to the rig, so this tree needs the rig itself and not only
        // a place in it.
        rig.Add([.. Shadow(perks.perk_shadow), .. DuelBlade(perks.perk_DuelBlade, rig)]);
    }

    private static Node[] Rage(Perk_Rage rage) =>
    [
        rage.eff_rage = Art("rage_aura", FieldOrder.BehindActors).Hidden(),
        rage.eff_perk_1 = Once(Art("fire_blast").Scaled(1.9), MonsterHeart),
        rage.eff_perk_5 = PlacedByRules(Art("flurry"), Perk_Rage.EndBurstOffset, MonsterHeart),
    ];

    /// <summary>
    /// Only the shout runs on a timer. The headsman, the mark and the badge have none, so they stay
    /// until something hides them.
    /// </summary>
    private static Node[] Execute(Perk_Execute execute) =>
    [
        execute.eff_execute = Art("headsman", FieldOrder.BehindActors).At(-40, 14).Hidden(),
        execute.eff_final_execute = Art("doom_mark").With(mark => mark.Position = MonsterHeart).Hidden(),
        execute.eff_perk_3_skill = Badge(execute.IconPath(Perk_Execute.SkillBonus)).At(34, 116).Hidden(),
        execute.eff_perk_4_shout = PlacedByRules(Notice(Texts.UiPerks.MoreTime), Perk_Execute.ShoutOffset, new Vec2(70, 160)),
    ];

    private static Node[] SoulCrit(Perk_SoulCrit soul)
    {
        soul.sprite_blade = [.. Enumerable.Range(0, BladeLooks).Select(charges => Assets.Sprite($"perk_effect/blade_{charges}"))];

        // The rules give the blade and its flash scales of 4 to 8.
        soul.img_blade = new Picture { ArtScale = 1.0 / Perk_SoulCrit.BladeRestScale };
        // The wrapper is scaled by 4 to 8, so art at 0.1 comes out at 0.4 to 0.8 of its size. The
        // flash is a child of the blade's "float" node, and shows only while the blade does.
        soul.eff_blade_change = Once(Art("soul_blast").Scaled(0.1), new Vec2(0, 14));
        soul.anim_perk_3_skillCharge = Art("blade").Holding(new Node("float") { soul.img_blade, soul.eff_blade_change }).At(-52, 66).Hidden();
        new Ani_Perk_4_Blade().AttachTo(soul.anim_perk_3_skillCharge, "atk");
        return
        [
            soul.anim_perk_3_skillCharge,
            soul.eff_blade_slash = Once(Art("soul_cut"), MonsterHeart),
            soul.eff_perk_0_soulcrit = Once(Art("soul_blast"), MonsterHeart),
            soul.eff_perk_4_skillcrit = PlacedByRules(Art("soul_blast").Scaled(2.2), Skill_SoulStrike.ExplosionPlace, MonsterHeart),
        ];
    }

    /// <summary>
    /// What surrounds the clone shares a parent at x -62, and its places count from there: the
    /// wings' -4 is -66 from the figure. The claws, the thorns and the great claws land on the
    /// monster, so they stay outside that parent.
    /// </summary>
    private static Node[] Shadow(Perk_Shadow shadow)
    {
        // It stands where the melee helper does, so it is drawn behind the helpers as well as behind the Bearer.
        var clone = shadow.anim_shadow_monster = new Animator("perk_effect/shadow").Ordered(FieldOrder.BehindActors).Hidden();
        new Ani_PerkSahdow().AttachTo(clone, "Stand");
        shadow.effBuffWing = Art("wings", FieldOrder.BehindActors).At(-4, 52).Hidden();
        shadow.objPerk3 = Badge(shadow.IconPath(Perk_Shadow.Crits)).At(0, 104).Hidden();
        shadow.effSoulAtk = Once(Art("shadow_blast").Scaled(0.6), new Vec2(16, 8));
        shadow.effSkillDeal = Once(Art("shadow_blast").Scaled(0.8), new Vec2(0, 44));
        shadow.effSkillBuff = Once(Art("shadow_blast").Scaled(1.3), new Vec2(0, 44));
        shadow.effAttack = [Claws(0), Claws(150), Claws(-50)];
        return
        [
            new Node("Shadow") { shadow.effBuffWing, clone, shadow.objPerk3, shadow.effSoulAtk, shadow.effSkillDeal, shadow.effSkillBuff }
                .At(-62, 0).Hidden(),
            .. shadow.effAttack,
            shadow.effSoulAtkSpike = PlacedByRules(Art("thorns"), ShadowMonster.SpikePlace, MonsterFeet),
            shadow.effDealSkill = Once(Art("great_claws"), MonsterHeart),
        ];

        static Node Claws(float tilt) => Once(Art("claws").With(cuts => cuts.Rotation = tilt), MonsterHeart);
    }

    /// <summary>
    /// Shared by the counter and its "×2" notice, which stands 24 higher, at 154.
    /// </summary>
    private const float StackHeight = 130;

    /// <summary>
    /// Both sword fields point to the same node of the rig, which is borrowed and therefore not
    /// returned. The flash is added to the sword's picture, so that it moves with it.
    /// </summary>
    private static Node[] DuelBlade(Perk_DuelBlade duel, BearerRig rig)
    {
        (duel.objSubSword, duel.animSubSword, duel.imgSubSword) = (rig.SubSwordPosition, rig.SubSwordPosition, rig.imgSubSword);
        rig.imgSubSword.Add(duel.effSubSwordChange = Once(Art("rift_blast").Scaled(0.45), new Vec2(0, 20)));
        duel.txtStack = Labels.Outlined("0", 14).Wide(28);
        var counter = new Box(Palette.Ink, 13) { OutlineColor = PerkLooks.Accent(duel), OutlineWidth = 2.5f }.Sized(32, 26);
        return
        [
            // Above the melee helper's shout, which would cover the count.
            duel.objStack = Art("bob").Holding(counter, duel.txtStack).At(-74, StackHeight).Hidden(),
            duel.effExtraStack = Once(Notice("×2"), new Vec2(-74, StackHeight + 24)),
            duel.effRiftBlade = Once(Art("rift"), MonsterHeart + new Vec2(0, 20)),
            duel.effSlashCut = Once(Art("rift_blast").Scaled(1.2), new Vec2(0, 46)),
            duel.effSlashCutAfter = Once(Art("twin_cut").Scaled(1.3), MonsterHeart),
        ];
    }

    private static Animator Art(string name, int order = FieldOrder.Hits) => new("perk_effect/" + name) { RealTime = true, SortingOrder = order };

    private static Animator Badge(string icon) => Art("bob").Holding(new Image(icon).Sized(22, 22));

    private static Animator Notice(string text) => Art("notice").Holding(Labels.Outlined(text, 16).Colored(Palette.Gold).Wide(200));

    /// <summary>An effect that plays each time it is shown, and hides itself.</summary>
    private static Node Once(Animator art, Vec2 place) =>
        new Node { art, new ObjectTimer(LongestEffect) }.At(place.X, place.Y).Hidden();

    /// <summary>As <see cref="Once"/>, for an effect that the rules put at an offset from the player: its art makes up the difference.</summary>
    private static Node PlacedByRules(Animator art, Vec2 worldOffset, Vec2 place)
    {
        // The rules move the wrapper to the player plus worldOffset, so the art takes that offset
        // back, turned from world units into the figure's, and then adds the wanted place. An
        // offset equal to the Bearer's own spot leaves the art exactly at place; one that is 2
        // pixels further along shifts the art 2 units back. The offset passed in must therefore be
        // the one that the rules use.
        art.Position = place - (worldOffset - new Vec2(EffectsScene.BearerX, Resetter.GroundY)) * (1 / Camera.Pixel);
        return Once(art, Vec2.Zero);
    }
}
