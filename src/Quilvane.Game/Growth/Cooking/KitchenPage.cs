/*
 * Builds the kitchen page and hands its labels, pictures and buttons to FoodManager and its
 * dishes, which update them later. Build makes the tabs, puts the page into the Bearer menu,
 * builds the dungeon scene, and adds the manager and dishes to the screen. Buttons call back into
 * the dishes, while the affordability checks read the current balances through delegates. A
 * Greeting on each tab's content has the cook speak when it is shown.
 */
namespace Quilvane.Game.Growth.Cooking;

/// <summary>The Bearer menu's kitchen: the cook on the left; meals, recipes and the ingredient hunt on the right.</summary>
public static class KitchenPage
{
    public static void Build(MainScreen screen)
    {
        var (hub, kitchen) = (screen.Hub, screen.Hub.food_mgr);
        var (tabs, counter) = (new TabBar(), new Node("counter").Growing());
        var meals = AddTab(Texts.UiFood.Eat, FoodManager.EatChat, new Column(4) { kitchen.food.Select(dish => MealRow(hub, dish)) });
        AddTab(Texts.UiFood.Recipes, FoodManager.UpgradeChat, new Column(4) { kitchen.food.Select(dish => RecipeRow(kitchen, dish)) });
        AddTab(Texts.UiFood.Hunt, FoodManager.DungeonChat, FoodDungeonScene.Entrance(hub));
        // AddTab hides the content it is given, so one tab must be selected for the counter to
        // show anything.
        tabs.Select(meals);

        var page = new Row { Cook(kitchen), new Column { tabs, counter }.Growing() }.With(row => row.Stretch = true);
        screen.Menus.Bearer.AddPage(4, Texts.UiFood.Tab, page, new CurrencyPill("food", out kitchen.txt_food_material));
        kitchen.win_shop = screen.Menus.Bearer;

        FoodDungeonScene.Build(screen);
        // The manager's OnCreate writes to labels made above, so the rows and the pill must be
        // wired by the time it runs.
        screen.Add([kitchen, .. kitchen.food]);

        Node AddTab(string caption, int chat, Node content)
        {
            counter.Add(content.Filling().Hidden().With(new Greeting(kitchen, chat)));
            tabs.AddTab(caption, content);
            return content;
        }
    }

    private static void Chat(FoodManager kitchen, int kind)
    {
        // Open_Chat takes no argument, so the kind of line is left in select_chat_num first.
        kitchen.select_chat_num = kind;
        kitchen.Open_Chat();
    }

    private static KeeperCard Cook(FoodManager kitchen) => new(
        "cook", FoodManager.Portrait, () => Chat(kitchen, FoodManager.PokeChat), out kitchen.img_npc, out kitchen.npc_chat_bubble, out kitchen.txt_npc_script);

    private static ListRow MealRow(GameManager hub, Food dish)
    {
        var kitchen = hub.food_mgr;
        var withMaterial = MealButton(dish, Food.WithMaterial, "food", () => kitchen.food_material >= dish.eat_cost);
        var withRubies = MealButton(dish, Food.WithRubies, "ruby", () => hub.ruby >= kitchen.eat_cost_ruby);
        // The ruby price is the same for each dish and is written here. The material price label
        // goes to the dish instead, because FoodManager.Setting fills it.
        withRubies.Cost.Text = $"{kitchen.eat_cost_ruby}";

        var row = DishRow(new Column(2) { withMaterial, withRubies }.Wide(68).With(keys => keys.Justify = 0.5));
        (dish.img_food_icon_eat, dish.txt_food_name_eat, dish.txt_food_info_eat) = (row.Frame.Picture, row.Head, row.Info);
        // Moves a bracketed part to its own line, so "Speed (20%)" shows as "Speed" above "(20%)".
        row.Info.Markup = static info => info.Replace(" (", "\n(");
        dish.txt_cost_eat = withMaterial.Cost;
        row.Frame.Add(new TimeLeft(dish).Pinned(left: 0, right: 0, bottom: -2));
        return row;
    }

    private static PriceButton MealButton(Food dish, int payment, string currency, Func<bool> canPay)
    {
        return new PriceButton(currency, Ask, canPay).Sized(68, 27).Named($"eat_{dish.type}_{currency}");

        void Ask()
        {
            // Ask_Eat has no parameter, so the chosen currency must be stored on the dish before
            // the call.
            dish.select_eat_type = payment;
            dish.Ask_Eat();
        }
    }

    private static ListRow RecipeRow(FoodManager kitchen, Food dish)
    {
        var buy = new PriceButton("food", dish.Ask_LvUp, () => kitchen.food_material >= dish.lvup_cost, Texts.GlobalInfo.Upgrade).Wide(78);
        var row = DishRow(buy);
        (dish.img_food_icon_upgrade, dish.txt_food_name_upgrade, dish.txt_food_info_upgrade) = (row.Frame.Picture, row.Head, row.Info);
        (dish.btn_lvup, dish.txt_cost_upgrade) = (buy, buy.Cost);
        return row;
    }

    // The tile is light enough for the black shape of a recipe that is yet to be learned.
    private static ListRow DishRow(Node buttons) => new ListRow(null, buttons).High(61).With(row =>
    {
        row.Frame.Sized(50, 50).Picture.Filling(2);
        row.Frame.Color = Palette.WindowTrim;
        row.Head.FontSize = 12;
    });

    /// <summary>The cook has a word for each tab that comes into view.</summary>
    private sealed class Greeting(FoodManager kitchen, int chat) : Behaviour
    {
        protected override void OnShown() => Chat(kitchen, chat);
    }

    private sealed class TimeLeft : Node
    {
        private readonly Food dish;
        private readonly Label clock = Labels.Outlined("", 11).Colored(Palette.Gain);

        public TimeLeft(Food dish)
        {
            (this.dish, Height) = (dish, clock.Height);
            Add(clock.Filling());
        }

        /// <summary>
        /// Reads the dish at each draw, so no timer event is needed. The cast drops the fraction
        /// before the division: 125.7 seconds gives 125 / 60 = 2 and 125 % 60 = 5, shown as 2:05.
        /// An inactive dish shows an empty text.
        /// </summary>
        protected override void Draw(Painter painter) => clock.Text = dish.isActive ? $"{(int)dish.buff_time / 60}:{(int)dish.buff_time % 60:00}" : "";
    }
}
