using Quilvane.Game.Stats.ActiveEffects;

namespace Quilvane.Game.Growth.Cooking;

// The buff of an eaten dish. It runs in real time, and only while the game does.
public partial class Food
{
    public readonly float FOOD_BUFF_COUNT_GAP = 1;
    public readonly float buff_time_origin = 1800;

    /// <summary>Seconds left; above 0 while the buff works.</summary>
    public float buff_time;
    public bool isActive;
    public string buff_time_savename = "";
    public Routine? Cor_Current_Buff_Timer;

    /// <summary>Starts the buff, or sets it back to its full duration.</summary>
    public void Start_Eat()
    {
        CountBuffTime();
        Prefs.SetFloat(buff_time_savename, buff_time);
        Continue_Eat();
    }

    /// <summary>Runs the buff from the time that it has left.</summary>
    public void Continue_Eat()
    {
        if (isActive)
            return;

        Cor_Current_Buff_Timer = Start(Cor_Buff_Timer());
        Count_Stat();
        ShowTimeLeft();
        isActive = true;
    }

    public void CountBuffTime() => buff_time = type == EFoodType.dash_speed
        ? StatValidater.Instance.GetValidatedResult(StatType.Field_Food_Dash_Time, buff_time_origin)
        : buff_time_origin;

    /// <summary>The souls need no recount: they are counted at every kill.</summary>
    public void Count_Stat()
    {
        switch (type)
        {
            case EFoodType.dash_speed: gm.Count_Dash_Speed(); break;
            case EFoodType.crit_chance: gm.Count_Critical_Chance(); break;
            case EFoodType.atk: gm.Count_Attack_Power(); break;
        }
    }

    public IEnumerator<Wait> Cor_Buff_Timer()
    {
        do
        {
            yield return Wait.RealSeconds(FOOD_BUFF_COUNT_GAP);
            buff_time -= FOOD_BUFF_COUNT_GAP;
            Prefs.SetFloat(buff_time_savename, buff_time);
            ShowTimeLeft();
        }
        while (buff_time > 0);

        Count_Stat();
        isActive = false;
    }

    private void ShowTimeLeft() => gm.instant_stat_mgr.Refresh_InstantStat_Icon((EInstantStatType)type, true, buff_time);
}
