/*
 * Reads and changes the hub's balances by resource kind, so that a cost kept as data needs no code
 * of its own. Each kind in the table has a pair of delegates that reach the field where the number
 * lives, on the hub or on one of its managers. Nothing is cached here: each call goes through
 * GameManager.instance, so the hub must be live. Saving is left to whatever lies behind the
 * setters.
 */
namespace Quilvane.Game.Shell.Hub;

/// <summary>Counts and takes the few resources whose costs are kept as data. A cost of any other kind can never be paid.</summary>
public class GameResourceManager
{
    private static readonly Dictionary<Resourse_Type, Balance> Balances = new()
    {
        [Resourse_Type.ruby] = new(gm => gm.ruby, (gm, count) => gm.ruby = count),
        [Resourse_Type.rfp] = new(gm => gm.rift_mgr.rfp, (gm, count) => gm.rift_mgr.rfp = count),
        [Resourse_Type.ultimate_stone] = new(gm => gm.ultimate_stone, (gm, count) => gm.ultimate_stone = count),
        [Resourse_Type.fire_element] = new(gm => gm.pm.fire_element, (gm, count) => gm.pm.fire_element = count),
        [Resourse_Type.water_element] = new(gm => gm.pm.water_element, (gm, count) => gm.pm.water_element = count),
        [Resourse_Type.earth_element] = new(gm => gm.pm.earth_element, (gm, count) => gm.pm.earth_element = count),
        [Resourse_Type.exp] = new(gm => gm.exp, (gm, count) => gm.exp = count),
    };

    public static bool Keeps(Resourse_Type kind) => Balances.ContainsKey(kind);

    public int GetCurResourceCount(Resourse_Type kind) =>
        BalanceOf(kind)?.Read(GameManager.instance) ?? throw new ArgumentException("자원이 없엉");

    /// <summary>
    /// For a kind outside the table the read gives null, and a comparison with null is false, so
    /// even a count of 0 is refused.
    /// </summary>
    public bool IsCurResourceMoreOrEqual(Resourse_Type kind, int count) => BalanceOf(kind)?.Read(GameManager.instance) >= count;

    /// <summary>
    /// With 50 in hand, a cost of 30 writes 20 and returns true; a cost of 60 writes nothing and
    /// returns false.
    /// </summary>
    public bool TrySubtractCurResource(Resourse_Type kind, int count)
    {
        if (!IsCurResourceMoreOrEqual(kind, count))
            return false;

        Balances[kind].Write(GameManager.instance, GetCurResourceCount(kind) - count);
        return true;
    }

    /// <summary>
    /// Experience can be counted but has no icon here, so it gives null just as an unlisted kind
    /// does.
    /// </summary>
    public Sprite? GetResourceSprite(Resourse_Type kind) => Keeps(kind) && kind != Resourse_Type.exp ? Assets.Sprite($"Icon/{kind}") : null;

    private static Balance? BalanceOf(Resourse_Type kind)
    {
        if (!Balances.TryGetValue(kind, out var balance))
            Log.Error($"다음 자원이 리소스 매니저 시스템 항목에 없습니다. : {kind}");
        return balance;
    }

    private sealed record Balance(Func<GameManager, int> Read, Action<GameManager, int> Write);
}
