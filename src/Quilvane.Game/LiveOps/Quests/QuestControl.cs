namespace Quilvane.Game.LiveOps.Quests;

/// <summary>The board of contract quests. Each count raises the active quests of its kind by one.</summary>
public sealed class QuestControl : KestamBehaviour
{
    public Node win_quest = new() { Shown = false };

    /// <summary>Recomputes and redraws the quests.</summary>
    public void Open_Window()
    {
    }

    /// <summary>Counts an attack.</summary>
    public void Add_Count_Atk_Count()
    {
    }

    /// <summary>Counts a kill.</summary>
    public void Add_Mob_Kill_Count()
    {
    }

    /// <summary>Counts a boss kill.</summary>
    public void Add_Boss_Kill_Count()
    {
    }

    /// <summary>Counts a cleared stage.</summary>
    public void Add_Clear_Stage_Count()
    {
    }

    /// <summary>Counts a dungeon run.</summary>
    public void Add_Dungeon_Count()
    {
    }

    /// <summary>Counts the kill of a small monster.</summary>
    public void Add_Small_Mob_Count()
    {
    }

    /// <summary>Counts the kill of a medium monster.</summary>
    public void Add_Medium_Mob_Count()
    {
    }

    /// <summary>Counts the kill of a big monster.</summary>
    public void Add_Big_Mob_Count()
    {
    }

    /// <summary>Counts play time.</summary>
    public void Add_Play_Time_Count()
    {
    }

    /// <summary>Counts the use of a skill.</summary>
    public void Add_Use_Skill_Count()
    {
    }
}
