using Quilvane.Engine.Data;

namespace Quilvane.Game.Shell.Data.Records;

/// <summary>Row n is swordsmanship level n.</summary>
public sealed class Soul
{
    public BigText sword_lvup_cost;
    public BigText tap_soul_cost;
}

/// <summary>The kept form of <see cref="Soul"/>. Games of one process share these rows.</summary>
public sealed class zip_data_soul(Soul row)
{
    public readonly BigText sword_lvup_cost = row.sword_lvup_cost;
    public readonly BigText tap_soul_cost = row.tap_soul_cost;
}
