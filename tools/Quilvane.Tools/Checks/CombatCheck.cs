/*
 * Asks a new game's stage tables for monsters and worlds, then derives from them and from fixed
 * lists the names of the sprites and clips to look up. Table faults are yielded as text. The
 * sprite and clip results are dropped, because a lookup in vain is itself reported.
 */
using Quilvane.Engine.Resources;
using Quilvane.Game.Combat.Stage;

namespace Quilvane.Tools.Checks;

/// <summary>Every monster can move and fall, every world has its name and boss, and every backdrop and hit sound exists.</summary>
public sealed class CombatCheck : IContentCheck
{
    private static readonly string[] OtherBackdrops =
        ["rift", "pvp", "rp_dun", "jd_dun", "pet_dun_0", "pet_dun_1", "pet_dun_2", "tower", "sword", TownManager.Backdrop];

    private static readonly string[] BackdropSprites =
        ["BackGround_Far", "Floor_0", "Floor_1", "Floor_2", "Wall_0", "Wall_1", "Wall_2", "Wall_3"];

    public IEnumerable<string> Problems(HeadlessGame game)
    {
        var stage = game.Hub.sm;
        var looks = stage.mob_data.mob_data;
        // The spread removes none and every kind that has a look in one step, so what remains is
        // exactly the kinds without one.
        foreach (var kind in Enum.GetValues<mob_list>().Except([mob_list.none, .. looks.Select(look => look.mob_kind)]))
            yield return $"The monster {kind} has no look.";

        foreach (var look in looks)
        {
            // A monster without an animation gets an empty list here, so it is reported for both
            // states instead of stopping the check.
            var states = Assets.Animation(MobData.AnimationPrefix + look.mob_code)?.StateNames ?? [];
            foreach (string state in new[] { "Attacked", "dead" }.Except(states))
                yield return $"The monster {look.mob_code} has no state {state}.";
        }

        if (stage.world_name.Length != stage.bossinfo.Length || stage.bossinfo.Any(boss => boss.mob_name.Length == 0))
            yield return "Not every world has one name and one named boss.";

        // With three worlds the sets are 0, 1 and 2, followed by the named ones, and each set is
        // asked for all eight sprites.
        foreach (string set in Enumerable.Range(0, stage.bossinfo.Length).Select(world => $"{world}").Concat(OtherBackdrops))
            Array.ForEach(BackdropSprites, sprite => Assets.Sprite($"BackGround/world_{set}/{sprite}"));

        foreach (string sound in new[] { "Attack_", "Crit_", "Dead_" }.SelectMany(family => Enumerable.Range(0, 3).Select(n => family + n)))
            Assets.Clip("Sounds/" + sound);
    }
}
