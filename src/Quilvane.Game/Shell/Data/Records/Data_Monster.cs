using Quilvane.Engine.Data;

namespace Quilvane.Game.Shell.Data.Records;

/// <summary>Row n is stage n of the field, and of the rift.</summary>
public sealed class Data_Monster
{
    public BigText hp;
    public BigText hp_boss;
    public BigText rift_mob_hp;
    public BigText rift_boss_hp;
    public BigText drop_soul;
    public BigText rift_rp_boss_hp;
    public BigText rift_rp_drop;
}

/// <summary>The kept form of <see cref="Data_Monster"/>. Games of one process share these rows.</summary>
public sealed class zip_data_monster(Data_Monster row)
{
    public readonly BigText hp = row.hp;
    public readonly BigText hp_boss = row.hp_boss;
    public readonly BigText rift_mob_hp = row.rift_mob_hp;
    public readonly BigText rift_boss_hp = row.rift_boss_hp;
    public readonly BigText drop_soul = row.drop_soul;
    public readonly BigText rift_rp_boss_hp = row.rift_rp_boss_hp;
    public readonly BigText rift_rp_drop = row.rift_rp_drop;
}
