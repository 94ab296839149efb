/*
 * Turns the sword collection into offers once the system is unlocked. Draws are offered beside the
 * collection, which goes in strict order: craft a met sword, else equip the best one, else grow
 * the owned ones. Prices of 1 and 2 only rank an offer in the bot's cheapest-first choice, and
 * Spend takes the hons just before the step they pay for.
 */
using Quilvane.Game.EpicSwords;
using Quilvane.Game.EpicSwords.Draws;
using Quilvane.Game.EpicSwords.Unlock;

namespace Quilvane.Tools.Simulation.Habits;

/// <summary>Opens every stone, crafts each new sword, carries the highest rank, and spends the spare hons on evolutions and on that sword.</summary>
public sealed class EpicSwordHabit : Habit
{
    private static EpicSwordManager Swords => EpicSwordManager.instance;

    public override IEnumerable<Offer> Offers(GameManager hub) =>
        EpicSwordTutorial.IsUnlocked ? Draws(hub).Concat(Collection(hub)) : [];

    private static IEnumerable<Offer> Draws(GameManager hub)
    {
        var (draws, shop) = (EpicSwordGachaManager.instance, EpicSwordGachaShop.instance);
        (EGachaType Type, Action Open)[] kinds =
            [(EGachaType.normal, draws.OpenGachaX1), (EGachaType.bonus, draws.OpenGachaBonus), (EGachaType.cheap, draws.OpenGachaCheap)];
        foreach (var kind in kinds.Where(kind => draws.CanPay(kind.Type)))
            yield return new Offer(1, kind.Open + draws.CloseGachaWindow);

        // Each counted purchase adds a fiftieth of the base cost, rounded down: a base of 100
        // after 25 purchases gives 100 + 2500 / 50 = 150.
        int price = shop.gachaX1Cost + shop.gachaX1Cost * shop.gachaX1BuyCount / 50;
        if (hub.ruby >= price)
            yield return new Offer(price, shop.BuyGachax1);
    }

    private static IEnumerable<Offer> Collection(GameManager hub)
    {
        if (Swords.UserEpicSwordInventory.Find(sword => sword is { IsHave: false, Hon: > 0 }) is { } met)
            return [new Offer(1, () => Spend([met.Id], () => Swords.CraftSword(met.Id)))];

        // The lowest RankType value counts as best, and the stable sort keeps inventory order
        // among equals.
        var owned = Swords.UserEpicSwordInventory.Where(sword => sword.IsHave).OrderBy(sword => sword.RankType).ToList();
        if (owned is [var best, ..] && best != Swords.GetEquippedSword())
            return [Offer.Free(() => Swords.Equip(best.Id))];

        return owned.SelectMany(sword => Growth(hub, sword, isBestOfRank: sword == owned.Find(other => other.RankType == sword.RankType)));
    }

    private static IEnumerable<Offer> Growth(GameManager hub, EpicSword sword, bool isBestOfRank)
    {
        var data = Swords.DataHolder;
        int next = sword.Level + 1;
        if (next <= data.GetMaxTargetLevel(sword.RankType))
        {
            // A level takes either exp or hons. Hon levels go only to the first owned sword of a
            // rank, so that its equals do not compete for them.
            if (!data.IsHonNeedLvUp(next) && hub.exp >= data.GetExpReqForLvUp(next))
                yield return new Offer(data.GetExpReqForLvUp(next), () => Swords.TryLevelUp(sword.Id));
            else if (data.IsHonNeedLvUp(next) && isBestOfRank && Hons(data.GetHonReqTypeForLvUp(next), data.GetHonReqCountForLvUp(sword.RankType, next)) is { } hons)
                yield return new Offer(1, () => Spend(hons, () => Swords.LevelUp(sword.Id)));
        }

        if (sword != Swords.GetEquippedSword())
            yield break;

        // Priced at 2 so that a hon level, at 1, comes first where both want the same hons.
        if (sword.UpgradeCount < data.GetMaxUpgrade() && Hons(sword.RankType, 1) is { } spare)
            yield return new Offer(2, () => Spend(spare, () => Swords.Upgrade(sword.Id, 1)));

        // The pets make more of the same elements.
        if (sword.Mastery < hub.pm.pet.Count(pet => pet.IsMaxed) / 3 && Swords.IsPossibleMasteryUp(sword))
            yield return new Offer(1, () => Swords.TryMasteryUp(sword.Id));
        // One point goes to the lowest perk, the first on a tie: levels 3, 1, 1 pick index 1.
        if (Swords.GetPerkPointHave(sword.Id) > 0)
            yield return Offer.Free(() => Swords.InvestPerkPoint(Array.IndexOf(sword.Perk_Level, sword.Perk_Level.Min()), sword.Id));
    }

    /// <summary>None if too few are held.</summary>
    private static string[]? Hons(EpicSwordRankType rank, int count)
    {
        // Lists an id once per hon: two of a and one of b give a, a, b, and a count of 2 takes a,
        // a.
        string[] held = [.. Swords.UserEpicSwordInventory.Where(sword => sword.RankType == rank).SelectMany(sword => Enumerable.Repeat(sword.Id, sword.Hon))];
        return held.Length >= count ? held[..count] : null;
    }

    private static void Spend(string[] hons, Action step)
    {
        Array.ForEach(hons, Swords.RemoveHon);
        step();
    }
}
