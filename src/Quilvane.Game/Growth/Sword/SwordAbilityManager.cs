namespace Quilvane.Game.Growth.Sword;

/// <summary>Adds up the abilities that the sword's grades have brought.</summary>
public sealed class SwordAbilityManager : KestamBehaviour
{
    public const int RowHeight = 50;

    // The columns of a row of the table.
    public const int AtkBoost = 0;
    public const int AtkBonus = 1;
    public const int CritMult = 2;
    public const int TapSoul = 3;
    public const int DropSoul = 4;
    public const int SoulAtk = 5;
    public const int DashAtk = 6;

    /// <summary>Far past the top, which scrolls the list to its newest rows.</summary>
    public static readonly Vec2 ListEnd = new(0, 9000);

    /// <summary>By column.</summary>
    public static readonly IReadOnlyList<string> Icons =
    [
        "Icon/sword_stat_atk_mult",
        "Icon/player_stat_swordsmanship",
        "Icon/sword_stat_crit_mult",
        "Icon/sword_stat_tap_soul",
        "Icon/sword_stat_drop_soul",
        "Icon/sword_ability_soulatk_mult",
        "Icon/player_stat_atk_speed",
    ];

    /// <summary>How many rows of the table are in force.</summary>
    public int ability_lv;

    /// <summary>Flat attack.</summary>
    public int atk_bonus;

    /// <summary>Percent of the attack power.</summary>
    public int dash_atk;

    // These five are in units of 10 %.
    public int atk_boost, crit_mult, tap_soul, drop_soul, soul_atk;

    // As they are shown: the values of the table, added up.
    public int total_atk_boost, total_atk_bonus, total_crit_mult, total_tap_soul, total_drop_soul, total_soul_atk, total_dash_atk;

    /// <summary>By column: how many rows in force raise it.</summary>
    public int[] stat_lv = [];
    public bool active_counter;

    public Image img_base;
    public SwordAbility[] sa = [];
    public SwordAbility[] total_sa = [];

    public void Refresh()
    {
        ability_lv = gm.swm.hero_sword_lv / SwordManager.LevelsPerGrade;
        (img_base.Size, img_base.Position) = (new Vec2(200, ability_lv * RowHeight + RowHeight), ListEnd);

        (atk_boost, total_atk_boost) = AddUp(AtkBoost, unit: 10);
        (atk_bonus, total_atk_bonus) = AddUp(AtkBonus, unit: 1);
        (crit_mult, total_crit_mult) = AddUp(CritMult, unit: 10);
        (tap_soul, total_tap_soul) = AddUp(TapSoul, unit: 10);
        (drop_soul, total_drop_soul) = AddUp(DropSoul, unit: 10);
        (soul_atk, total_soul_atk) = AddUp(SoulAtk, unit: 10);
        (dash_atk, total_dash_atk) = AddUp(DashAtk, unit: 1);

        if (active_counter)
            gm.Count_Attack_Power();
    }

    /// <summary>Writes an ability's icon, name and value into a row.</summary>
    public void Describe(SwordAbility row, int column, int value)
    {
        gm.Language_Changer(gm.ep.ld_sword_ability_name, column, ref row.item_name);
        gm.Language_Changer(gm.ep.ld_sword_ability_info, column, ref row.item_info);
        row.img_icon.Load(Icons[column]);
        row.txt_name.Text = row.item_name;
        if (column == AtkBonus)
            gm.nc.Changer(row.item_info + " +", value, row.txt_info[0]);
        else
            row.txt_info[0].Text = column == AtkBoost ? $"{row.item_info} +{value:N0}%" : $"{row.item_info} +{value}%";
    }

    protected override void OnFirstFrame()
    {
        stat_lv = new int[total_sa.Length];
        for (int i = 0; i < sa.Length; i++)
            sa[i].Node.At(0, -RowHeight * i);
        Refresh();
        active_counter = true;
    }

    /// <summary>Sums one column over the rows in force, and redraws its summary row. Each value counts in whole units only.</summary>
    private (int Units, int Total) AddUp(int column, int unit)
    {
        int[] values =
        [
            .. Enumerable.Range(0, Math.Min(ability_lv, gm.skm.skin.Length))
                .Select(row => gm.ep.data_sword_ability[row].ability[column])
                .Where(value => value >= 1),
        ];
        int total = values.Sum();
        stat_lv[column] = values.Length;
        total_sa[column].txt_lv.Text = "Lv " + stat_lv[column];
        Describe(total_sa[column], column, total);
        return (values.Sum(value => value / unit), total);
    }
}
