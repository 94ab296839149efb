namespace Quilvane.Game.Growth.Sword;

/// <summary>The sword's level, grade and look.</summary>
public sealed class SwordManager : KestamBehaviour
{
    /// <summary>Units of 10 % of the attack.</summary>
    public int hero_sword_lv_atk_repeat;
    public int current_sword_skin;
    public int hero_sword_grade = 1;

    /// <summary>Applies the look and the sounds of the equipped sword skin.</summary>
    public void Sword_Change()
    {
    }
}
