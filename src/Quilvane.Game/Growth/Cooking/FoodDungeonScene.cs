/*
 * Builds the ingredient hunt's entrance card for the kitchen, and the run panel with its result
 * window for the fight. Both offer an EntryButton, which starts the hunt through FoodManager and
 * takes its price and caption from there. The labels and windows made here are stored in
 * FoodManager's fields, which it needs before it can refresh the entry counts or show the result.
 */
using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Growth.Cooking;

/// <summary>The ingredient hunt: its entrance in the kitchen, and its panel and result over the fight.</summary>
public static class FoodDungeonScene
{
    public static void Build(MainScreen screen)
    {
        var (hub, kitchen) = (screen.Hub, screen.Hub.food_mgr);
        var result = new RunResultWindow(hub, Texts.UiFood.Cleared, new EntryButton(hub, Texts.UiFood.Again))
        {
            new AmountRow("food", out var bonus, 20),
            Labels.Paragraph(Texts.UiFood.ClearedNote),
        };
        // Shows the fixed reward of 10 alone; the material from kills is paid as it drops.
        bonus.Text = $"+{kitchen.clear_reward}";
        kitchen.win_dungeon_clear = result;
        kitchen.food_dungeon_ui = new RunPanel(hub, new CurrencyPill("food", out kitchen.txt_dungeon_food)) { result };
        hub.dungeon_mgr.dungeonUiBase.Add(kitchen.food_dungeon_ui);
    }

    public static Node Entrance(GameManager hub)
    {
        var kitchen = hub.food_mgr;
        string rule = Texts.UiFood.HuntRule.Format(FoodManager.KillsPerRun, FoodManager.MostPerDrop, kitchen.clear_reward);
        return new Card
        {
            new Column(5)
            {
                new Showcase("food", 44),
                Labels.Title(Texts.GlobalInfo.Ingredient),
                Labels.Paragraph(rule, 11),
                Labels.Strong().Into(out kitchen.txt_dungeon_enter_count),
                Labels.Strong("", 12).Colored(Palette.Gain).Into(out kitchen.txt_free_dungeon_enter_count),
                new ButtonRow { new EntryButton(hub, Texts.GlobalInfo.Enter) },
            }.Filling(10).With(column => column.Justify = 0.5),
        };
    }

    private sealed class EntryButton : PriceButton
    {
        private readonly FoodManager kitchen;

        /// <summary>
        /// The base call uses hub because the kitchen field is not yet assigned when its arguments
        /// are evaluated.
        /// </summary>
        public EntryButton(GameManager hub, string caption)
            : base("ruby", hub.food_mgr.Ask_Enter_Food_Dungeon, () => hub.food_mgr.HasEntryLeft && hub.ruby >= hub.food_mgr.NextEntryCost, caption)
        {
            kitchen = hub.food_mgr;
            Centred().Wide(116);
        }

        protected override void ArrangeChildren()
        {
            // With 3 entries used the button reads Free, with 7 it shows 100 and the ruby, and
            // with 10 it reads Tomorrow. Currency.Shown is set first because the caption depends
            // on it.
            Currency.Shown = kitchen.HasEntryLeft && kitchen.NextEntryCost > 0;
            Cost.Text = Currency.Shown ? $"{kitchen.NextEntryCost}" : kitchen.HasEntryLeft ? Texts.UiFood.Free : Texts.UiFood.Tomorrow;
            // Comes last so that the layout sees the new text and visibility.
            base.ArrangeChildren();
        }
    }
}
