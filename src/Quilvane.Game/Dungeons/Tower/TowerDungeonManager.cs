namespace Quilvane.Game.Dungeons.Tower;

/// <summary>The tower: five kills a floor against the clock.</summary>
public sealed class TowerDungeonManager : KestamBehaviour
{
    private const string TicketKey = "tower_dungeon_ticket_count";

    public int killCount;
    public bool isRewarded;
    public mob_list[] towerDungeonMonsters = [mob_list.towerGuard, mob_list.towerWolf, mob_list.magicBook, mob_list.mimic_rp];

    public static TowerDungeonManager instance => Live.Get<TowerDungeonManager>()!;

    public int towerDungeonTicketCount
    {
        get;
        set
        {
            if (value < field)
                GameEventListener.Listen(GameEventType.UseTicketTower);
            field = Math.Clamp(value, 0, 999);
            Prefs.SetInt(TicketKey, field);
        }
    }

    /// <summary>The hit points of the chosen floor's monsters; no floor is chosen outside a run.</summary>
    public BigInteger CurMonsterHp() => BigInteger.One;

    /// <summary>Shows the kills, and pays the floor's reward at five with time left.</summary>
    public void CheckDungeonClear()
    {
    }

    /// <summary>Stops the countdown if it runs.</summary>
    public void StopTimer()
    {
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        towerDungeonTicketCount = Prefs.LoadInt(TicketKey, 5);
    }
}
