/*
 * Builds a hidden effect for each skill of both slots and hangs it on the player's rig, along with
 * a cast effect per slot. Build clones each skill's EffectTemplate once into obj_effect, which the
 * slot shows on a use and Do_CoolTimer hides; SkillManager.RefreshSkillEffect clones more from the
 * same template. Look picks the art by the skill's class. Build has to run before the first use,
 * since eff_basic is null until then.
 */
using Quilvane.Game.Combat.Field;
using Quilvane.Game.Growth.Skills.Attacks;
using Quilvane.Game.Growth.Skills.Buffs;

namespace Quilvane.Game.Growth.Skills;

/// <summary>What the skills look like on the field. The effects travel with the Bearer's figure, in its units.</summary>
public static class SkillEffects
{
    private const double MonsterX = 144;

    // The art of the attacks is drawn for a monster at 120.
    private const double AttackArtX = MonsterX - 120;

    public static void Build(GameManager hub)
    {
        var rig = hub.player.rig;
        // The blow stays out of the template because the cut gets it as a node of its own,
        // eff_cut, to show apart from its main effect.
        var blow = Attack("slashcut_blow", Night(), Shards(Palette.Soul)).With(new ObjectTimer(1)).Hidden();
        rig.Add(blow);
        foreach (var slot in new[] { hub.skill_mgr, hub.buff_skill_mgr })
        {
            rig.Add(slot.eff_basic = Art("cast", FieldOrder.BehindActors).With(new ObjectTimer(0.35f)).Hidden());
            foreach (var skill in slot.skill)
            {
                skill.EffectTemplate = new Template(() => Look(skill).Hidden());
                skill.obj_effect = skill.EffectTemplate.Clone(rig);
                // The timer is one object that belongs to the skill, and Do_Skill sets its
                // off_time. It therefore joins this one clone and not the template.
                if (skill is Skill_TimeStop stop)
                    skill.obj_effect.Add(stop.img_timer);
                if (skill is Skill_SlashCut cut)
                    cut.eff_cut = blow;
            }
        }
    }

    private static Node Look(Skill skill)
    {
        string art = skill.skill_icon_path;
        // Auto attack, critical chance and soul drop fall to the last arm: bare art at the order
        // of the sword lines.
        return skill switch
        {
            Skill_SonicSlash => Attack(art, Shards(Palette.Gain)),
            Skill_BigSword => Attack(art, Shards(Palette.Gold)),
            Skill_SlashCut => Attack(art, Night()),
            Skill_TimeStop => Attack(art, Veil(Color.Hex(0x4a2f94).WithAlpha(0.4f))),
            Skill_SoulStrike => Attack(art, Shards(Palette.Soul)),
            Skill_AtkMult => Art(art, FieldOrder.BehindActors).Holding(Motes(Palette.Gold)),
            Skill_SoulGauge => Art(art, FieldOrder.BehindActors).Holding(Motes(Palette.Soul)),
            _ => Art(art, FieldOrder.SwordLines),
        };
    }

    // Skills keep their real length under the speed potion, and so do their looks.
    private static Animator Art(string name, int order) => new("Skill/" + name) { RealTime = true, SortingOrder = order };

    /// <summary>
    /// Shifts the art by 144 - 120 = 24 to meet the monster, and the extras it holds move with it.
    /// </summary>
    private static Animator Attack(string name, params IEnumerable<Node> extras) =>
        Art(name, FieldOrder.Hits).At(AttackArtX, 0).Holding(extras);

    private static Box Night() => Veil(Color.Hex(0x0b1030).WithAlpha(0.78f));

    /// <summary>Dims the backdrop and leaves the actors lit.</summary>
    private static Box Veil(Color color) => new Box(color).Named("veil").Sized(2000, 1000).Ordered(FieldOrder.Veils);

    /// <summary>
    /// The parent art is already shifted by 24, so x becomes 144 - 24 = 120 here, which puts the
    /// burst back on the monster at 144.
    /// </summary>
    private static ParticleEmitter Shards(Color color) => new()
    {
        Sprite = Assets.Sprite("Skill/spark"),
        Color = Color.Lerp(color, Color.White, 0.4f),
        Position = new Vec2(MonsterX - AttackArtX, 45),
        Burst = 26,
        Speed = (200, 620),
        Drag = 3.5f,
        Lifetime = (0.4f, 0.9f),
        ParticleSize = (12, 28),
        EndScale = 0.2f,
    };

    /// <summary>
    /// Unlike the shards, these use no monster offset, because the buff art that holds them is not
    /// shifted.
    /// </summary>
    private static ParticleEmitter Motes(Color color) => new()
    {
        Sprite = Assets.Sprite("Skill/spark"),
        Color = Color.Lerp(color, Color.White, 0.4f),
        Position = new Vec2(0, 40),
        SortingOrder = FieldOrder.SwordLines,
        Area = new Vec2(100, 70),
        Rate = 14,
        Direction = (80, 100),
        Speed = (60, 130),
        ParticleSize = (7, 15),
        EndScale = 0.3f,
    };
}
