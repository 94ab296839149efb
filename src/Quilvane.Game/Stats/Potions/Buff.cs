namespace Quilvane.Game.Stats.Potions;

/// <summary>A potion: a stock of bottles and an effect that runs for a while.</summary>
public abstract class Buff(string key) : KestamBehaviour
{
    public readonly string save_name = key;

    public int ea
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 9999);
            Prefs.SetInt(save_name, field);
        }
    }

    public bool is_on { get; set; }

    protected override void OnCreate() => ea = Prefs.GetInt(save_name);
}
