namespace Quilvane.Game.Combat.Stage;

/// <summary>The table of monster looks.</summary>
public class MobData : KestamBehaviour
{
    public const string AnimationPrefix = "Monster/animator_";

    public BossInfo[] mob_data = [];
    public string current_mob_name = "";

    /// <summary>Applies a kind to the monster being set up. An unknown kind changes nothing.</summary>
    public void Chance_Mob_Data(mob_list current_mob, Animator m_ani)
    {
        if (Find(current_mob) is not { } look)
            return;

        var mob = gm.sm.mob;
        mob.kind = look.mob_kind;
        mob.mob_name = current_mob_name = look.mob_name;
        mob.dead_color = look.dead_color;
        mob.size = look.size;
        m_ani.Load(AnimationPrefix + look.mob_code);
    }

    public void Get_Mob_Name(mob_list current_mob) => current_mob_name = Find(current_mob)?.mob_name ?? current_mob_name;

    protected override void OnCreate()
    {
        foreach (var (row, look) in mob_data.Index())
            look.mob_name = Texts.MobName.Rows[row];
    }

    private BossInfo? Find(mob_list kind) => Array.Find(mob_data, look => look.mob_kind == kind);
}
