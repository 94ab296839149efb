/*
 * Puts a game into a running battle for the skill tests and reads the outcome from it. Start waits
 * for the battle before it writes the monster's health, because only then is there a monster whose
 * loss DamageDealt can measure.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Game.Tests.Growth.Skills;

/// <summary>A fight against a monster that outlasts any skill, with round damage values.</summary>
internal static class SkillFight
{
    private const int FullHp = 1_000_000_000;

    public static HeadlessGame Start(int deal = 1, int buff = 1, bool boss = false, bool unlocked = true)
    {
        var host = new HeadlessHost().AtStage(44, boss ? 10 : 1).With("current_deal_skill", deal).With("current_buff_skill", buff);
        var game = (unlocked ? host.With("buff_skill_open", 1) : host).StartInMain();
        var hub = game.Hub;
        game.PlayUntil(() => hub.player.ps == player_state.battle);
        hub.player.mob.hp = hub.player.mob.hp_origin = FullHp;
        (hub.player_crit_dmg, hub.soulatk_dmg) = (1000, 100);
        return game;
    }

    /// <summary>
    /// Holds only for the monster that Start prepared: 999,988,000 health left gives 12,000.
    /// </summary>
    public static int DamageDealt(this HeadlessGame game) => FullHp - (int)game.Hub.player.mob.hp;

    public static int SkillUses(this HeadlessGame game) => (int)game.Hub.info.total_skill;
}
