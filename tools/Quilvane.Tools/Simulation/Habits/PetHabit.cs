using Quilvane.Game.Growth.Pets;
using Quilvane.Game.Shell.Ui.Grants;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Raises one pet of each element after the other, since a level is worth four times the one before, and summons the first.</summary>
public sealed class PetHabit : Habit
{
    public override IEnumerable<Offer> Offers(GameManager hub)
    {
        var pets = hub.pm;
        bool savesFire = PerkHabit.Saves(hub, Resourse_Type.fire_element) > 0;
        foreach (var pet in pets.pet.Where(pet => !pet.IsMaxed).DistinctBy(pet => pet.pe))
        {
            if (pets.CanAfford(pet) && !(savesFire && pet.pe == pet_element.fire))
                yield return new Offer(pet.cost, (Action)pet.Select + pets.LvUp);
        }

        if (pets.currnt_pet_num == PetManager.NoPet && Array.Find(pets.pet, pet => pet.IsOwned) is { } first)
            yield return Offer.Free((Action)first.Select + pets.Equip);
    }
}
