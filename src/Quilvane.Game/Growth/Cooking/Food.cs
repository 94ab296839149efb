/*
 * Keeps one dish's level, prices and texts, and handles eating and upgrading. Ask_Eat and Ask_LvUp
 * check the balance and open a buy message, whose confirmation calls Eat or LvUp; these check
 * again before they take payment. Refresh derives the cost, the percent and the labels from lv, so
 * it has to run after each change of level. Material is shared through the FoodManager, while
 * rubies belong to gm.
 */
namespace Quilvane.Game.Growth.Cooking;

/// <summary>A dish: its level, and the two ways to pay for a meal.</summary>
/// <param name="percents">The buff at each level, from level 0.</param>
public sealed partial class Food(EFoodType kind, float[] percents) : KestamBehaviour
{
    public const int WithMaterial = 0;
    public const int WithRubies = 1;
    private const int CostPerLevel = 300;

    public readonly EFoodType type = kind;
    /// <summary>
    /// Needs an entry for every level from 0 to lv_max, six in all, because Refresh indexes it with
    /// lv and with lv + 1.
    /// </summary>
    public readonly float[] data_stat = percents;
    public readonly int lv_max = 5;
    public int num;
    public int lv;
    public int eat_cost;
    public int lvup_cost;

    /// <summary>The percent that the buff gives.</summary>
    public float stat;
    public string lv_savename = "";
    public string str_food_name = "";
    public string str_food_info = "";

    public Image img_food_icon_eat;
    public Label txt_food_name_eat;
    public Label txt_food_info_eat;
    public Label txt_cost_eat;
    public Image img_food_icon_upgrade;
    public Label txt_food_name_upgrade;
    public Label txt_food_info_upgrade;
    public Label txt_cost_upgrade;
    public Button btn_lvup;

    /// <summary><see cref="WithMaterial"/> or <see cref="WithRubies"/>.</summary>
    public int select_eat_type { get; set; }

    private FoodManager Kitchen => gm.food_mgr;
    private bool PaysRubies => select_eat_type == WithRubies;

    public string ArtPath(int level) => $"Food/{num}_{level}";

    public void Refresh()
    {
        // Level 0 costs 0 and level 4 costs 1,200. At lv_max the sum is still computed, but the
        // button is hidden and LvUp refuses.
        lvup_cost = lv * CostPerLevel;
        stat = data_stat[lv];
        img_food_icon_eat.Load(ArtPath(lv));
        txt_food_name_eat.Text = $"Lv{lv} {str_food_name}";
        txt_food_info_eat.Text = $"{str_food_info} +{stat}% ({buff_time_origin / 60} {gm.lm.minute})";

        bool canRise = lv < lv_max;
        // At level 4 the upgrade side previews level 5. At level 5 it stays on 5, which keeps
        // data_stat and the art path in range.
        int offered = canRise ? lv + 1 : lv;
        txt_cost_upgrade.Text = $"{lvup_cost:N0}";
        img_food_icon_upgrade.Color = canRise ? Color.Black : Color.White;
        img_food_icon_upgrade.Load(ArtPath(offered));
        txt_food_name_upgrade.Text = $"Lv{offered} {str_food_name}";
        txt_food_info_upgrade.Text = canRise ? $"{str_food_info} +{data_stat[offered]}%" : "LV MAX";
        btn_lvup.Shown = canRise;
    }

    public void Ask_Eat()
    {
        // A dish at level 0 cannot be eaten. RefusesMeal also pops the message that says what is
        // short.
        if (lv < 1 || RefusesMeal())
            return;

        var (currency, price) = PaysRubies ? ("ruby", Kitchen.eat_cost_ruby) : ("food", eat_cost);
        gm.mm.Open_Buy_Message(buy_message_type.buy, null, txt_food_name_eat.Text, currency, price, Eat);
        gm.mm.img_buymsg_icon.Sprite = img_food_icon_eat.Sprite;
    }

    public void Eat()
    {
        if (lv < 1)
            return;

        // Checked again because the balance may have changed while the question was open.
        if (!RefusesMeal())
        {
            if (PaysRubies)
                gm.ruby -= Kitchen.eat_cost_ruby;
            else
                Kitchen.food_material -= eat_cost;
            // Eating during a running buff refills its time and does not start a second timer.
            Start_Eat();
        }

        gm.Close_Buy_Message();
        gm.Play_SoundEff("eat_" + Rng.Range(1, 3));
    }

    public void Ask_LvUp()
    {
        if (lv >= lv_max)
            return;

        if (Kitchen.food_material < lvup_cost)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_metarial);
            return;
        }

        gm.mm.Open_Buy_Message(buy_message_type.upgrade, null, txt_food_name_upgrade.Text, "food", lvup_cost, LvUp);
        gm.mm.img_buymsg_icon.Sprite = img_food_icon_upgrade.Sprite;
    }

    public void LvUp()
    {
        if (lv >= lv_max || Kitchen.food_material < lvup_cost)
            return;

        // Has to come before Refresh, which overwrites lvup_cost with the next level's price.
        Kitchen.food_material -= lvup_cost;
        Prefs.SetInt(lv_savename, ++lv);
        Refresh();
        gm.Close_Buy_Message();
        // Follows Refresh, which has just put the new level's percent into stat.
        Count_Stat();
        gm.Play_SoundEff("upgrade");
        gm.cloud.SaveData();
    }

    /// <summary>Says what is short, if the meal cannot be paid in the chosen way.</summary>
    private bool RefusesMeal()
    {
        bool isShort = PaysRubies ? gm.ruby < Kitchen.eat_cost_ruby : Kitchen.food_material < eat_cost;
        if (isShort)
            gm.mm.Pop_Message(PaysRubies ? gm.lm.not_enough_ruby : gm.lm.not_enough_metarial);
        return isShort;
    }
}
