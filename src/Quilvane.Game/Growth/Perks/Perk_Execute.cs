namespace Quilvane.Game.Growth.Perks;

/// <summary>Hits harder while the monster is nearly dead.</summary>
public sealed class Perk_Execute() : PerkManager(EPerkType.Execute)
{
    public bool is_execute_avtive;
    public bool is_final_execute_active;
    public bool is_add_boss_time_active;

    /// <summary>Starts the execute mode once the monster's hit points are low enough.</summary>
    public void Check_Execute()
    {
    }

    /// <summary>Ends the execute mode.</summary>
    public void Disable_Execute()
    {
    }

    public void Active_Execute_With_Time_Limit()
    {
    }
}
