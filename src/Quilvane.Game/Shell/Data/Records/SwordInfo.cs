using Quilvane.Engine.Data;

namespace Quilvane.Game.Shell.Data.Records;

/// <summary>Row n is swordsmanship level n, and in the "evol" fields sword level n.</summary>
public sealed class SwordInfo
{
    public BigText evol_cost;
    public float evol_percent;
    public BigText swordsmanship_amount;
    public int evol_atk;
}

/// <summary>The kept form of <see cref="SwordInfo"/>. Games of one process share these rows.</summary>
public sealed class zip_data_sword(SwordInfo row)
{
    public readonly BigText evol_cost = row.evol_cost;
    public readonly float evol_percent = row.evol_percent;
    public readonly BigText swordsmanship_amount = row.swordsmanship_amount;
    public readonly int evol_atk = row.evol_atk;
}
