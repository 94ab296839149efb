/*
 * Writes a jewel's grade, name and effect into its holder's info panel and picks the buttons that
 * go with them. The holder calls Grade_Changer, Type_Changer and Lv_Changer in that order: the
 * last one puts the level before the name that the second stored, and may hide a button that the
 * first showed. The cell must hold a jewel, since the text rows are looked up by grade and type
 * less one.
 */
namespace Quilvane.Game.Growth.Relics;

// What the info panel says about the jewel, and which of its buttons it offers.
public sealed partial class Relic
{
    public string relic_name = "";
    public string str_grade = "";
    public string str_info = "";

    public void Grade_Changer()
    {
        bool equipped = st == slot_type.equip;
        holder.btn_upgrade.Shown = equipped && rg < relic_grade.epic;
        holder.btn_lvup.Shown = equipped && rg >= relic_grade.epic;
        holder.btn_reforge.Shown = equipped && rg != relic_grade.ultimate;
        // This button belongs to the slots' manager, so an inventory cell leaves it as it is.
        if (equipped)
            rm.btn_reforge_ultimate.Shown = rg == relic_grade.ultimate;

        holder.txt_grade.Color = GradeColor() ?? holder.txt_grade.Color;
        holder.txt_grade.Text = str_grade = Texts.MainMagicateGrade.Rows[(int)rg - 1];
    }

    public void Type_Changer()
    {
        holder.txt_name.Text = relic_name = Texts.MainMagicateName.Rows[(int)rt - 1];
        str_info = Texts.MainMagicateInfo.Rows[(int)rt - 1];

        string bonus = $" +{ValueText()}%";
        // The attack bonus has two lines with one number because AddToTotals adds it to two
        // totals. An ultimate soul_mult falls through to the general text.
        holder.txt_info.Text = rt switch
        {
            relic_type.atk_bonus => $"{gm.lm.crit_dmg}{bonus}\n{gm.lm.soulatk_dmg}{bonus}",
            relic_type.soul_mult when !Jewel.IsUltimate => gm.lm.stat_drop_soul + bonus,
            relic_type.soul_atk_charge => gm.lm.soulatk_dmg + bonus,
            relic_type.crit_mult => gm.lm.crit_dmg + bonus,
            _ => str_info + bonus,
        };
    }

    public void Lv_Changer()
    {
        if (!Jewel.IsUltimate)
            return;

        holder.txt_name.Text = $"+{lv} {relic_name}";
        if (lv >= max_lv)
            holder.btn_lvup.Hide();
    }

    /// <summary>
    /// Critical chance needs its own arms, because PercentOf gives 0 for that type.
    /// </summary>
    private string ValueText() => (rt, Jewel.IsUltimate) switch
    {
        (relic_type.crit_chance, true) => $"{rm.CritChanceOf(Jewel):N1}",
        (relic_type.crit_chance, false) => $"{rm.CritChanceOf(Jewel)}",
        (_, true) => gm.bigIntStringfier.Stringfy(rm.PercentOf(Jewel)),
        (relic_type.atk_mult or relic_type.atk_bonus, _) => $"{rm.PercentOf(Jewel):N0}",
        _ => $"{rm.PercentOf(Jewel)}",
    };

    private Color? GradeColor() => rg switch
    {
        relic_grade.normal => Color.Gray,
        relic_grade.magic => new Color(0, 0, 1),
        relic_grade.rare => Color.Yellow,
        relic_grade.unique => Color.Green,
        relic_grade.legend => Color.Red,
        relic_grade.epic => Color.Black,
        relic_grade.ultimate => new Color(1, 0.5f, 0),
        _ => null,
    };
}
