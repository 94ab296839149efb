namespace Quilvane.Game.Helpers.Skills;

/// <summary>A skill that is a quick row of hits. Its cool time starts after the last.</summary>
public abstract class BurstSkill(float secondsBetweenHits) : HelperSkill
{
    /// <summary>The hits still to come.</summary>
    public int active_skill_count;
    public Routine? Cor_Current_Active;

    public override void Stop_Skill()
    {
        base.Stop_Skill();
        Cor_Current_Active?.Stop();
    }

    protected void StartBurst(int hits)
    {
        Stop_Skill();
        (active_skill_count, cooltime) = (hits, helper.skill_cool);
        Cor_Current_Active = Start(Cor_Burst());
    }

    protected abstract void Hit();

    private IEnumerator<Wait> Cor_Burst()
    {
        do
        {
            yield return Wait.Seconds(gm.time_mult * secondsBetweenHits);
            if (!helper.IsSummoned)
                yield break;

            Hit();
        }
        while (--active_skill_count > 0);

        Start_Cool_Timer();
    }
}
