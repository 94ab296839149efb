/*
 * Holds the jewel of one cell and derives from it the cell's state, picture and shine. The holder
 * loads the saved numbers and passes them to Hold, which calls Refresh. Changes go the other way,
 * through the holder's Store, and reach these fields at the next load.
 */
namespace Quilvane.Game.Growth.Relics;

/// <summary>One jewel slot, or one cell of the inventory.</summary>
public sealed partial class Relic(JewelHolder holder, slot_type st, int num) : KestamBehaviour
{
    private const int UnopenedGrade = -1;

    public readonly slot_type st = st;
    public readonly int num = num;
    public readonly int max_lv = 400;

    /// <summary>The player's guard against changing or losing the jewel. Only slots have one.</summary>
    public bool is_locked;
    public relic_state rs;
    public int grade;
    public int type;
    public int lv;
    public relic_grade rg;
    public relic_type rt;

    public Image img_icon;
    public Node img_slot_locker;
    public Animator ani_shine;

    public RelicManager rm => gm.rm;

    public Jewel Jewel => new(grade, type, lv);

    /// <summary>
    /// Cells in unopened rows can be empty too; being shown marks a cell as open.
    /// </summary>
    public bool IsFree => rs == relic_state.empty && Node.Shown;

    public void On_Select() => holder.Select(this);

    public void Hold(Jewel jewel)
    {
        (grade, type, lv) = jewel;
        // An undefined type leaves rt at its former value, as a grade out of range does with rg
        // below.
        if (Enum.IsDefined((relic_type)type))
            rt = (relic_type)type;

        // Refresh sets rs from the new grade, and the picture's colour depends on it.
        Refresh();
        img_icon.Load(jewel.PicturePath);
        img_icon.Color = rs == relic_state.locked ? Color.Red : Color.White;
    }

    public void Refresh()
    {
        rs = grade switch
        {
            UnopenedGrade => relic_state.locked,
            0 => relic_state.empty,
            _ => relic_state.have,
        };
        if (grade is >= 1 and <= Jewel.UltimateGrade)
            rg = (relic_grade)grade;

        ani_shine.Shown = Jewel.IsUltimate;
        if (Jewel.IsUltimate)
            ani_shine.Set = Jewel.IsRadiant ? rm.animShine_1 : rm.animShine_0;
    }

    public void SetLock(bool locked) => img_slot_locker.Shown = is_locked = locked;
}
