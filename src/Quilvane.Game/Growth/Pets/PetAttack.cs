namespace Quilvane.Game.Growth.Pets;

/// <summary>The pet's strike and its cool-down.</summary>
public sealed class PetAttack : KestamBehaviour
{
    public Routine? Currnt_Cor_Cooltimer;

    /// <summary>Restarts the cool-down.</summary>
    public void Start_Attack()
    {
    }
}
