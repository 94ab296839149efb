namespace Quilvane.Game.Shell.Data.Records;

/// <summary>Row n is level n of the automatic soul stat.</summary>
public sealed class Auto_Soul
{
    public string auto_soul_cost = "";
    public string auto_soul_produce = "";
}

/// <summary>Row n is level n of the stage-point stats.</summary>
public sealed class Data_Stage_Point
{
    public string stg_atk = "";
    public string stg_soul_drop = "";
    public string stg_crit_atk = "";
    public string stg_soul_atk = "";
    public int stg_point_cost;
}

/// <summary>Row n is artifact level n.</summary>
public sealed class DataArtifactStat
{
    public int artifact_0;
    public int artifact_2;
    public int artifact_5;
    public int artifact_6;
    public int artifact_9;
    public int artifact_11;
}

/// <summary>Loaded, but read by nothing.</summary>
public sealed class DataDuelCoinStat
{
    public string duel_coin_atk = "";
    public string duel_coin_soul = "";
}
