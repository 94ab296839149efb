/*
 * Turns each perk into its effects at the top level and tests their stats, then walks each sword's
 * four perks in slot order to see that no copying stat comes before the stat it copies. Both
 * passes share the dictionary of perks by id.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Perks;

namespace Quilvane.Tools.Checks;

/// <summary>The epic swords' perks have pictures, and their triggers can fire.</summary>
public sealed class EpicPerkCheck : IContentCheck
{
    private const string Extra = "_extra";

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var swords = EpicSwordManager.instance;
        var perks = swords.GetPerkInfoDictionary();
        foreach (var perk in perks.Values)
        {
            swords.resourceHolder.GetPerkIcon(perk.perk_img);
            foreach (var effect in PerkEffectTrigger.ConvertToEffectList(new EpicSwordPerk(perk.perk_id, "", EpicSword.MaxPerkLevel, perk)))
            {
                // A stat must be known to at least one of the two handlers. The period is asked
                // for only when it is, so an unknown stat gives one problem, not two.
                if (!PerkBuffHandler.IsBuffEffect(effect) && !PerkSkillHandler.IsSkillEffect(effect))
                    yield return $"The perk {perk.perk_id} has the unknown stat {effect.StatId}";
                else if (PerkEffectTrigger.IsTimeBasedPerkType(effect.StatId) && PerkEffectTrigger.GetPeriodOfTimePerkEffect(effect) <= 0)
                    yield return $"The perk {perk.perk_id} has no period left at its top level";
            }
        }

        foreach (var sword in game.Hub.ep.data_epic_sword_info)
        {
            string[] ids = [sword.sword_perk_1, sword.sword_perk_2, sword.sword_perk_3, sword.sword_perk_4];
            // Ids without a perk are skipped, and a perk can add several stats, so a place in this
            // list is not a slot number.
            var stats = ids.Where(perks.ContainsKey).SelectMany(id => PerkStat.Of(perks[id])).Select(stat => stat.Type).ToList();
            foreach (var (place, stat) in stats.Index())
            {
                // For a stat x_extra, x must stand at an earlier place: x, x_extra passes, and
                // x_extra, x is reported.
                if (stat.EndsWith(Extra, StringComparison.Ordinal) && !stats.Take(place).Contains(stat[..^Extra.Length]))
                    yield return $"The sword {sword.sword_id} opens {stat} before the blade that it copies";
            }
        }
    }
}
