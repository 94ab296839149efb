/*
 * Passes a switch press to AutoSkillManager, which stores both modes, then redraws from what the
 * manager now holds. The two bool fields are a copy taken at the last draw, so a toggle flips one
 * and sends the other along unchanged.
 */
namespace Quilvane.Game.Growth.Skills;

/// <summary>The two switches of auto skill.</summary>
public sealed class AutoSkillGui : Behaviour
{
    public bool dealSkill;
    public bool buffSkill;
    public Node effDealSkillOn = null!;
    public Node effBuffSkillOn = null!;

    public void ToggleAutoSkill_Deal() => OnChanged(!dealSkill, buffSkill);

    public void ToggleAutoSkill_Buff() => OnChanged(dealSkill, !buffSkill);

    public void OnChanged(bool isAutoDealSkill, bool isAutoBuffSkill)
    {
        AutoSkillManager.Instance.OnGuiChanged(isAutoDealSkill, isAutoBuffSkill);
        Draw();
    }

    public void Draw()
    {
        effDealSkillOn.Shown = dealSkill = AutoSkillManager.Instance.IsAutoModeOnDeal;
        effBuffSkillOn.Shown = buffSkill = AutoSkillManager.Instance.IsAutoModeOnBuff;
    }

    protected override void OnFirstFrame() => Draw();
}
