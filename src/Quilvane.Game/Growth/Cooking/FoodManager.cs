/*
 * Holds the dishes and the cooking material, and restores both from saved preferences when the
 * component is created. OnCreate runs Setting before Load, because Load reads each dish through
 * the save names that Setting builds. Both methods write to labels, so the page must have assigned
 * those before OnCreate runs.
 */
namespace Quilvane.Game.Growth.Cooking;

/// <summary>The dishes, their material, the cook and the food dungeon.</summary>
public sealed partial class FoodManager : KestamBehaviour
{
    public readonly string food_material_savename = "food_material";
    public readonly string food_lv_savename_origin = "food_lv_";
    public readonly string buff_time_savename_origin = "food_buff_time_";
    public readonly int eat_cost_origin = 50;
    public readonly int eat_cost_ruby = 200;

    /// <summary>The combat values read them by position. Souls and attack count in whole tens only.</summary>
    public readonly Food[] food =
    [
        new(EFoodType.dash_speed, [0, 20, 30, 40, 50, 60]),
        new(EFoodType.crit_chance, [0, 5, 8, 11, 15, 20]),
        new(EFoodType.drop_soul, [0, 50, 100, 150, 200, 300]),
        new(EFoodType.atk, [0, 50, 100, 150, 200, 300]),
    ];

    public Label txt_food_material;
    public Label txt_dungeon_food;

    public int food_material
    {
        get;
        // Clamps first, then saves and shows the clamped number, so 10,050 is stored and shown as
        // 9,999. Both labels must exist before the first assignment, which Load makes.
        set
        {
            field = Math.Clamp(value, 0, 9999);
            Prefs.SetInt(food_material_savename, field);
            txt_food_material.Text = txt_dungeon_food.Text = $"x{field:N0}";
        }
    }

    public void Setting()
    {
        LoadCookLines();
        // Matched to food by position, so a reordered or added dish needs the same change here.
        string[] infos = [gm.lm.stat_dash_speed, gm.lm.stat_crit_chance, gm.lm.stat_drop_soul, gm.lm.stat_atk_power];
        foreach (var (number, dish) in food.Index())
        {
            dish.num = number;
            // The position is part of the key: dish 2 saves under food_lv_2, and reordering the
            // dishes would swap their saved levels.
            dish.lv_savename = food_lv_savename_origin + number;
            dish.buff_time_savename = buff_time_savename_origin + number;
            dish.str_food_name = Texts.FoodName.Rows[number];
            dish.str_food_info = infos[number];
            dish.eat_cost = eat_cost_origin;
            dish.txt_cost_eat.Text = $"{dish.eat_cost:N0}";
        }
    }

    public void Load()
    {
        food_material = Prefs.LoadInt(food_material_savename, 0);
        dungeon_enter_count = Prefs.LoadInt(dungeon_enter_count_savename, 0);
        Refresh_Dungeon_Enter_Count();
        foreach (var dish in food)
        {
            dish.lv = Prefs.LoadInt(dish.lv_savename, 1, Allowed.Within(1, dish.lv_max));
            dish.Refresh();
            dish.buff_time = Prefs.LoadFloat(dish.buff_time_savename, 0);
            if (!gm.first_count && dish.buff_time > 0)
                dish.Continue_Eat();
        }
    }

    protected override void OnCreate()
    {
        Setting();
        Load();
    }
}
