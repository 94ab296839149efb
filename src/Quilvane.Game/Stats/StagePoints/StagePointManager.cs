namespace Quilvane.Game.Stats.StagePoints;

/// <summary>The stage-point wallet and its boosts.</summary>
public sealed class StagePointManager : KestamBehaviour
{
    public readonly string stage_point_savename = "stage_point";
    public readonly string sp_boost_savename = "sp_boost";

    public int stage_point
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 999_999_999);
            Prefs.SetInt(stage_point_savename, field);
        }
    }

    public int sp_boost
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 999_999);
            Prefs.SetInt(sp_boost_savename, field);
        }
    }

    protected override void OnCreate()
    {
        stage_point = Prefs.LoadInt(stage_point_savename, 0);
        sp_boost = Prefs.LoadInt(sp_boost_savename, 0);
    }
}
