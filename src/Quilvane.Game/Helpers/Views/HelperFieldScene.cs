using Quilvane.Game.Combat.Field;
using Quilvane.Game.Growth.Skills;
using Quilvane.Game.Helpers.Roster;
using Quilvane.Game.Helpers.Skills;

namespace Quilvane.Game.Helpers.Views;

/// <summary>A roster's place behind the Bearer, with the effects and sounds of everyone who may stand there.</summary>
public sealed class HelperFieldScene
{
    /// <summary>
    /// How far behind the Bearer each roster stands, in world units: far enough that no body stands on another in any motion, a melee
    /// helper's step and lean and a ranged helper's flip included.
    /// </summary>
    public const double MeleeBehind = 2.1;

    /// <inheritdoc cref="MeleeBehind"/>
    public const double RangedBehind = 4;

    // A melee helper's swing is drawn where its short step ends, in units of its art.
    private const double SwingAhead = 35;

    private const int Motions = 4;
    private const double FigureScale = 0.85;
    private const float BubbleSeconds = 1.5f;

    private readonly HelperManager roster;
    private readonly bool ranged;

    // Both are in the units of the art, about a point on the ground.
    private readonly Node stand = new("Helper");
    private readonly Node target = new("HelperTarget");

    private HelperFieldScene(HelperManager roster) => (this.roster, ranged) = (roster, roster.helper_type == Helper_Type.range);

    public static void Build(MainScreen screen, HelperManager roster)
    {
        var scene = new HelperFieldScene(roster);
        scene.AddFigure();
        scene.AddSigns();
        foreach (var helper in roster.Members)
        {
            scene.AddAttack(helper);
            scene.AddSkill(helper);
        }

        screen.Hub.player.Node.Add([scene.stand, scene.target, scene.Impact()]);
        screen.Add([roster, roster.skill_audio, .. roster.helper_audio, .. roster.Members.Select(helper => helper.skill!)]);
    }

    private static Animator Effect(string name) => new Animator("helper/effects/" + name).Hidden();

    private static Animator Flash(string name) => new Animator("Effact/" + name).With(new ObjectTimer(0.3f)).Hidden();

    private static string[] AttackSounds(Helper_Class helperClass) => helperClass switch
    {
        Helper_Class.smith or Helper_Class.crusader => ["punch"],
        Helper_Class.hunter or Helper_Class.acrobat => ["arrow"],
        Helper_Class.musketeer => ["gun"],
        Helper_Class.cleric or Helper_Class.witch or Helper_Class.alchemist or Helper_Class.temporal => ["magic"],
        _ => ["slash_0", "slash_1", "slash_2"],
    };

    private void AddFigure()
    {
        stand.At(EffectsScene.BearerX - (ranged ? RangedBehind : MeleeBehind), Resetter.GroundY).Scaled(Camera.Pixel * FigureScale).Ordered(FieldOrder.BehindActors);
        target.At(2.5, Resetter.GroundY).Scaled(Camera.Pixel).Ordered(FieldOrder.Hits);
        roster.color_helper_dmg = ranged ? Palette.Soul : Palette.Gain;

        // Behind the Bearer, like the stand: what a helper holds or wears may reach him, but is never drawn across him.
        roster.ani_helper = new Animator();
        roster.eff_skill_base = Effect("summon");
        roster.effSpell = Flash("eff_touch").At(35, 35).Scaled(0.4);
        stand.Add([roster.eff_skill_base, roster.ani_helper, roster.effSpell]);

        for (int motion = 0; motion < Motions; motion++)
            new Ani_Helper_Atk(roster.helper_type, motion, spell: ranged).AttachTo(roster.ani_helper, "atk_" + motion);
        new Ani_Helper_Skill(roster.helper_type).AttachTo(roster.ani_helper, "skill");
    }

    /// <summary>The skill's icon under the feet and its shout over the head.</summary>
    private void AddSigns()
    {
        roster.gauge_skill_cool = new CoolShade { Radius = 5, Color = Palette.Dim };
        roster.obj_active_skill = new Node { new Image().Filling().Into(out roster.img_active_skill), roster.gauge_skill_cool }.Sized(24, 24).At(0, -13).Hidden();
        roster.obj_chat_bubble = new Row
        {
            new Box(Color.White, 9) { OutlineColor = Palette.Ink, OutlineWidth = 2 }.Filling(),
            Labels.Strong("", 12).Colored(Palette.Ink).Snug().Into(out roster.txt_chat_bubble),
            new ObjectTimer(BubbleSeconds),
            new PopIn(),
        }.Fitting(9, 0).High(24).At(30, ranged ? 142 : 116).Ordered(FieldOrder.Hits + 1).Hidden();
        stand.Add([roster.obj_active_skill, roster.obj_chat_bubble]);
    }

    private void AddAttack(Helper helper)
    {
        helper.sound_atk = [.. AttackSounds(helper.helper_class).Select(name => Assets.Clip("Sounds/helper_" + name))];
        helper.swing =
        [
            .. Enumerable.Range(0, Motions).Select(motion =>
                ranged ? Effect("shot_" + helper.num).At(35, 35) : Flash("eff_sword_line_" + motion).At(SwingAhead, 36).Scaled(0.55)),
        ];
        stand.Add(helper.swing.Select(swing => swing.Ordered(FieldOrder.SwordLines)));
    }

    private void AddSkill(Helper helper)
    {
        var skill = helper.skill!;
        string art = $"{roster.helper_type}_{helper.num}";
        bool onMonster = skill is StrikeSkill or HelperSkill_Melee_3 or HelperSkill_Range_7;
        skill.sound_skill = Assets.Clip(onMonster || skill is BurstSkill ? "Sounds/helper_skill" : "Sounds/helper_buff");
        (onMonster ? target : stand).Add(skill.eff_skill = Effect("skill_" + art).Ordered(FieldOrder.Hits));

        if (skill is BuffSkill buff)
            stand.Insert(0, buff.eff_buff_skill = Effect("buff_" + art));
        if (skill is HelperSkill_Range_3 volley)
        {
            volley.eff_arrow = [.. Enumerable.Range(0, volley.active_skill_atk_repeat.Max()).Select(arrow => Effect("volley_arrow").At(arrow * 29 % 51 - 25, 0))];
            target.Add(volley.eff_arrow);
        }
    }

    private Node Impact()
    {
        roster.eff_slash = new Animator("Effact/eff_slash");
        var looks = new Node { roster.eff_slash, new Animator("Effact/eff_touch") }.At(0.75, -0.55).Scaled(Camera.Pixel * 0.6);
        return roster.eff_touch = new Node { looks, new ObjectTimer(0.3f) }.Ordered(FieldOrder.Hits).Hidden();
    }
}
