namespace Quilvane.Game.Helpers.Skills;

/// <summary>The cleric rings in the souls of several kills.</summary>
public sealed class HelperSkill_Range_1 : HelperSkill
{
    // What a boss is worth in ordinary monsters.
    private const int BossWorth = 20;
    private const int NamedBossWorth = 50;

    public int[] data_active_skill_amount = ByGrade(10, 5);

    public override void Refresh_active_Info() => Describe(active_skill_info, data_active_skill_amount[helper.grade]);

    protected override void Cast()
    {
        gm.Count_Drop_Soul();
        var monster = gm.player.mob;
        int worth = !monster.is_boss ? 1 : monster.named ? NamedBossWorth : BossWorth;
        if (!gm.rebirth_mgr.rebirth_active)
            gm.soul += gm.no_buffed_drop_soul / worth * data_active_skill_amount[helper.grade];
        Finish(motion: null);
    }
}
