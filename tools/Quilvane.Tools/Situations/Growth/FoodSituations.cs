/*
 * Builds the states of the kitchen and the food dungeon, all from the profile of Regular. Open
 * clicks into the kitchen, and Hunt goes on from there through the confirmation and the doors to
 * the kills. Kill works on whatever monster the player faces, so the situations of other dungeons
 * use it too.
 */
using Quilvane.Game.Combat.Attack;
using Quilvane.Tools.Situations.Combat;

namespace Quilvane.Tools.Situations.Growth;

public sealed class FoodSituations : ISituations
{
    public IEnumerable<Situation> Situations =>
    [
        Situation.InMain("food-meals", Regular, game => Open(game)),
        Situation.InMain("food-recipes", Regular, game => Open(game, Texts.UiFood.Recipes)),
        Situation.InMain("food-hunt", Regular, game => Open(game, Texts.UiFood.Hunt)),
        Situation.InMain("food-poke", Regular, game => Open(game, "cook")),
        Situation.InMain("food-dungeon", Regular, game => Hunt(game, kills: 3)),
        Situation.InMain("food-dungeon-clear", Regular, game => Hunt(game, kills: 10)),
        Situation.InMain("food-dungeon-give-up", Regular, game =>
        {
            Hunt(game, kills: 0);
            game.Click(Texts.GlobalInfo.GiveUp);
        }),
    ];

    /// <summary>Opens the kitchen, then clicks what is named.</summary>
    public static void Open(HeadlessGame game, params string[] clicks)
    {
        foreach (string target in (string[])[Texts.UiMenus.Bearer, Texts.UiFood.Tab, .. clicks])
            game.Click(target);
    }

    public static void Hunt(HeadlessGame game, int kills)
    {
        Open(game, Texts.UiFood.Hunt, Texts.GlobalInfo.Enter);
        game.Click(game.Hub.mm.btn_buymsg_buy);
        game.PassDoors();
        Kill(game, kills);
    }

    public static void Kill(HeadlessGame game, int kills)
    {
        for (int kill = 0; kill < kills; kill++)
        {
            // The pattern also fails while there is no player or no monster, so the wait spans
            // such gaps. Health is set only once the monster is no longer in god mode.
            game.PlayUntil(() => game.Hub.player is { ps: player_state.battle, mob.god: false });
            game.Hub.player.mob.hp = 0;
        }
    }

    /// <summary>
    /// Three meals have levels but only the third has buff time, so the page shows both cases.
    /// </summary>
    private static void Regular(HeadlessHost host) => host
        .With("food_material", 720).With("ruby", 150).With("food_dungeon_enter_count", 2)
        .With("food_lv_1", 2).With("food_lv_2", 5).With("food_lv_3", 3).With("food_buff_time_3", 1234f);
}
