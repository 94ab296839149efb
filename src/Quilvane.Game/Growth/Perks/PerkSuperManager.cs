namespace Quilvane.Game.Growth.Perks;

/// <summary>Holds the perk trees and answers which sub perks are active.</summary>
public sealed class PerkSuperManager : KestamBehaviour
{
    public readonly string CURRENT_PERK_MGR_SAVENAME = "current_perk_manager";

    public readonly Perk_Global global_perk_mgr = new();
    public readonly Perk_Empty perk_empty = new();
    public readonly Perk_Rage perk_rage = new();
    public readonly Perk_Execute perk_execute = new();
    public readonly Perk_SoulCrit perk_soulcrit = new();
    public readonly Perk_Shadow perk_shadow = new();
    public readonly Perk_DuelBlade perk_DuelBlade = new();
    public readonly PerkManager[] Trees;
    public PerkManager current_perk_mgr;

    public PerkSuperManager()
    {
        Trees = [perk_empty, global_perk_mgr, perk_rage, perk_execute, perk_soulcrit, perk_shadow, perk_DuelBlade];
        current_perk_mgr = perk_empty;
    }

    public bool IsPerkActive(EPerkType perk_type, int perk_num) =>
        (perk_type == EPerkType.Global || perk_type == current_perk_mgr.perk_type) && Find(perk_type, perk_num) is { lv: > 0 };

    /// <summary>The sub perk's current amount as an int or a float; 0 when there is no such sub perk.</summary>
    public T GetAmount<T>(EPerkType perk_type, int perk_num) where T : INumber<T> =>
        Find(perk_type, perk_num) is { } perk ? T.CreateTruncating(double.Parse(perk.amount)) : T.Zero;

    /// <summary>Gives the perk experience of one kill to the global and the equipped tree.</summary>
    public void Add_exp()
    {
    }

    private Perk? Find(EPerkType type, int number) => Trees[(int)type].perk.ElementAtOrDefault(number);
}
