namespace Quilvane.Game.Growth.Skills;

// The enhanced use costs rift points, and no skill gains anything from it yet, so its switch is not on screen.
public sealed partial class SkillManager
{
    private const int EnhancedUseCost = 100;

    public bool rfp_skill;

    /// <summary>The latest use was paid for as an enhanced one.</summary>
    public bool rfp_skill_use;
    public Node obj_rfp = null!;
    public Image btn_rfp = null!;

    /// <summary>0 is off, 1 is on.</summary>
    public int rfp_skill_state
    {
        get;
        set
        {
            field = value;
            Prefs.SetInt(rfp_skill_savename, value);
            Refresh_Rfp_Skill_State();
        }
    }

    public void Chance_Rfp_Skill_State()
    {
        if (rfp_skill_state is 0 or 1)
            rfp_skill_state = 1 - rfp_skill_state;
    }

    public void Refresh_Rfp_Skill_State()
    {
        if (rfp_skill_state is not (0 or 1))
            return;

        obj_rfp.Shown = rfp_skill = rfp_skill_state == 1;
        btn_rfp.Color = Color.White.WithAlpha(rfp_skill ? 1 : 0.5f);
        if (win_skill.IsShownInHierarchy)
            Manager.Messaging(rfp_skill ? "균열기를 사용합니다" : "균열기를 사용하지 않습니다");
    }

    private void PayForEnhancedUse()
    {
        rfp_skill_use = rfp_skill && gm.rift_mgr.rfp >= EnhancedUseCost;
        if (rfp_skill_use)
            gm.rift_mgr.rfp -= EnhancedUseCost;
    }
}
