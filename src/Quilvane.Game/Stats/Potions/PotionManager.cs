namespace Quilvane.Game.Stats.Potions;

/// <summary>Holds the running potions still while a duel or a sword draw is on screen.</summary>
public sealed class PotionManager(params Buff[] potions) : Behaviour
{
    public readonly Buff[] buffs = potions;

    public static PotionManager instance => Live.Get<PotionManager>()!;

    public void PauseAllPotions() => Array.ForEach(buffs, static potion => potion.PausePotion());

    public void ResumeAllPotions() => Array.ForEach(buffs, static potion => potion.ResumePotion());

    protected override void OnCreate() => Live.Set(this);
}
