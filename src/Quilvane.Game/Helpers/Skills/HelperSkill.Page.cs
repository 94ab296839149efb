/*
 * Writes the texts of the skill picked in the helper window. Each Select_Skill method has Select
 * mark the button and set name and type, then calls the matching Refresh method for the
 * description. Skills override those Refresh methods when their format needs other values.
 */
namespace Quilvane.Game.Helpers.Skills;

// What the skill writes into the helper window.
public abstract partial class HelperSkill
{
    // Formats, filled by the roster.
    public string active_skill_info = "";
    public string global_skill_info = "";
    public string perk_1_info = "";
    public string perk_2_info = "";

    public void Select_Skill_Active()
    {
        // The first argument is the index in btn_skill, and it must match the order that
        // Refresh_Skill_Page uses for icons and locks.
        Select(0, Roster.data_active_skill_name, $"{helper.skill_cool}{Roster.str_active_skill}", Roster.str_active_skill_info);
        Refresh_active_Info();
    }

    public void Select_Skill_Global()
    {
        Select(1, Roster.data_global_skill_name, Roster.str_passive, Roster.str_passive_info);
        Refresh_global_Info();
    }

    public void Select_Skill_Perk_1()
    {
        Select(2, Roster.data_perk_1_name, Roster.str_perk_1, Roster.str_perk_info);
        Refresh_Perk_1_Info();
    }

    public void Select_Skill_Perk_2()
    {
        Select(3, Roster.data_perk_2_name, Roster.str_perk_2, Roster.str_perk_info);
        Refresh_Perk_2_Info();
    }

    public abstract void Refresh_active_Info();

    /// <summary>
    /// Supplies one value; a format with more placeholders needs an override, because string.Format
    /// throws when a value is missing.
    /// </summary>
    public virtual void Refresh_global_Info() => Describe(global_skill_info, helper.global_skill);

    public virtual void Refresh_Perk_1_Info() => Describe(perk_1_info);

    public virtual void Refresh_Perk_2_Info() => Describe(perk_2_info);

    public void Move_Check_Mark(int button) => Roster.obj_check_mark.Position = Roster.btn_skill[button].Position;

    protected void Describe(string format, params ReadOnlySpan<object?> values) => Roster.txt_skill_info.Text = string.Format(format, values);

    private void Select(int button, string[] names, string kind, string condition)
    {
        Move_Check_Mark(button);
        // Names are indexed by helper number, so entry 0 belongs to nobody.
        Roster.txt_skill_name.Text = names[helper.num];
        Roster.txt_skill_type.Text = $"{kind}\n{condition}";
    }
}
