namespace Quilvane.Game.Growth.Cooking;

/// <summary>The dishes, their material and the food dungeon.</summary>
public sealed class FoodManager : KestamBehaviour
{
    public readonly string food_material_savename = "food_material";

    /// <summary>Dash speed, critical chance, soul and attack, in this order.</summary>
    public Food[] food = [new(), new(), new(), new()];
    public int kill_count;
    public bool is_rewarded;

    public int food_material
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 9999);
            Prefs.SetInt(food_material_savename, field);
        }
    }

    /// <summary>Pays the material of one kill in the food dungeon.</summary>
    public void Get_Drop_Reward()
    {
    }

    /// <summary>Ends a run of the food dungeon and pays for it, once.</summary>
    public void Get_Clear_Reward()
    {
    }

    protected override void OnCreate() => food_material = Prefs.LoadInt(food_material_savename, 0);
}
