namespace Quilvane.Game.Growth.Cooking;

/// <summary>A dish, whose buff works for a while after it is eaten.</summary>
public sealed class Food : KestamBehaviour
{
    /// <summary>Seconds left; above 0 while the buff works.</summary>
    public float buff_time;

    /// <summary>The percent that the buff gives.</summary>
    public float stat;

    /// <summary>Starts the buff, or sets it back to its full duration.</summary>
    public void Start_Eat()
    {
    }
}
