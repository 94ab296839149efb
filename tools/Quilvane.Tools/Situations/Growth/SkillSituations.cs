/*
 * Shows the skills' page and every listed skill in use. Situations turns the two name arrays into
 * situations through InUse, which saves the skill as the current one of its slot, waits for a
 * battle and clicks that slot.
 */
using Quilvane.Game.Combat.Attack;

namespace Quilvane.Tools.Situations.Growth;

public sealed class SkillSituations : ISituations
{
    /// <summary>
    /// A name's position is the number saved in current_deal_skill, so the order matters: "moon" is
    /// 2, and moon-cut shows the same skill later, at 0.55 seconds instead of 0.35.
    /// </summary>
    private static readonly string[] Attacks = ["flurry", "skyfall", "moon", "hour", "ghost"];
    /// <summary>
    /// Positions are saved as current_buff_skill in the same way.
    /// </summary>
    private static readonly string[] Buffs = ["blades", "blaze", "hawk", "rush", "harvest"];

    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("skills-locked", host => host.With("ruby", 120), game => game.Click("skill_locked")),
        Situation.InMain("skills-page", host => Unlocked(host).With("current_deal_skill", 2).With("buff_skill_cooltime", 34f), OpenPage),
        Situation.InMain("skills-reroll", host => Unlocked(host), game =>
        {
            OpenPage(game);
            game.Click("reroll_deal");
        }),
        .. Attacks.Select((name, index) => InUse(name, "deal", index, seconds: index is 2 or 3 ? 0.35 : 0)),
        InUse("moon-cut", "deal", 2, seconds: 0.55),
        .. Buffs.Select((name, index) => InUse(name, "buff", index, seconds: 0.8)),
    ];

    // Its monsters outlast any skill of a new player.
    private static HeadlessHost Unlocked(HeadlessHost host) =>
        host.With("ruby", 500).With("buff_skill_open", 1).With("monster_lv", 44).With("highest_lv", 44);

    private static void OpenPage(HeadlessGame game)
    {
        game.Click("auto_buff");
        game.Click(Texts.UiMenus.Sword);
        game.Play(0.25);
        game.Click(Texts.UiSkills.Tab);
        game.Play(0.25);
    }

    /// <summary>
    /// The time played after the click decides which moment of the skill is shown; 0 stops right at
    /// the click.
    /// </summary>
    private static Situation InUse(string name, string slot, int index, double seconds) =>
        Situation.InMain("skills-use-" + name, host => Unlocked(host).With($"current_{slot}_skill", index), game =>
        {
            game.PlayUntil(() => game.Hub.player.ps == player_state.battle);
            game.Play(2);
            game.Click("skill_" + slot);
            game.Play(seconds);
        });
}
