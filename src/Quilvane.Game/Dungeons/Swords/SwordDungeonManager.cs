namespace Quilvane.Game.Dungeons.Swords;

/// <summary>The dungeon of ghost bearers, which pays epic sword draws.</summary>
public sealed class SwordDungeonManager : KestamBehaviour
{
    public readonly string TICKET_EA_SAVENAME = "sword_dungeon_ticket_ea";
    public readonly int CLEAR_KILL_COUNT = 10;
    public int killCount;
    public Keeper? keeper;

    public static SwordDungeonManager instance => Live.Get<SwordDungeonManager>()!;

    public int ticket
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 999);
            Prefs.SetInt(TICKET_EA_SAVENAME, field);
        }
    }

    public bool CheckDungeonClear() => killCount >= CLEAR_KILL_COUNT;

    /// <summary>Shows the kills of this run.</summary>
    public void RefreshKillCount()
    {
    }

    /// <summary>Pays and ends the run, once.</summary>
    public void GiveReward()
    {
    }

    /// <summary>Shows the monster as a grey ghost in a random costume.</summary>
    public void SettingMonsterImage()
    {
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        ticket = Prefs.LoadInt(TICKET_EA_SAVENAME, 3);
    }
}
