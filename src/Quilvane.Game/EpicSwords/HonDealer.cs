namespace Quilvane.Game.EpicSwords;

/// <summary>The hons held of one sword. A hon is a shard of that very sword.</summary>
public sealed record Hon(string SwordId, EpicSwordRankType RankType, int Count);

/// <summary>Adds and removes hons, and keeps an index of them. The sword records are the truth.</summary>
public sealed class HonDealer
{
    public readonly EpicSwordManager epicSwordManager;

    public HonDealer(EpicSwordManager owner)
    {
        epicSwordManager = owner;
        Reindex();
    }

    public Dictionary<string, Hon> HonInventory { get; private set; } = [];

    public void Add(string id, int count)
    {
        epicSwordManager.AddToInventory(id);
        epicSwordManager.GetSwordOnInven(id)!.Hon += count;
        Reindex();
    }

    /// <summary>Takes a single hon, provided that <paramref name="count"/> are held.</summary>
    public void Remove(string id, int count)
    {
        if (!IsHaveOrMore(id, count))
            throw new InvalidOperationException($"NoHonCountLikeMuchException : {id}, {count}");

        epicSwordManager.GetSwordOnInven(id)!.Hon--;
        Reindex();
    }

    public bool IsHaveOrMore(string id, int count) => epicSwordManager.GetSwordOnInven(id) is { Hon: > 0 } sword && sword.Hon >= count;

    public bool IsHaveOrMore(EpicSwordRankType rank, int count) => Count(rank) >= count;

    public int Count(string id) => HonInventory.GetValueOrDefault(id)?.Count ?? throw new KeyNotFoundException("NoHonInSowrdIdException");

    public int Count(EpicSwordRankType rank) => HonInventory.Values.Where(hon => hon.RankType == rank).Sum(hon => hon.Count);

    private void Reindex() => HonInventory = epicSwordManager.userEpicSwordInventory
        .Where(sword => sword.Hon >= 1)
        .ToDictionary(sword => sword.Id, sword => new Hon(sword.Id, sword.RankType, sword.Hon));
}
