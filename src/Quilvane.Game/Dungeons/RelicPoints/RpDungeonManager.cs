namespace Quilvane.Game.Dungeons.RelicPoints;

/// <summary>The dungeon of ten kills that pays relic points.</summary>
public sealed class RpDungeonManager : KestamBehaviour
{
    public readonly string rp_ticket_savename = "rp_ticket";

    public int rp_ticket_max = 25;
    public int rp_dun_max_lv;
    public bool rewarded;

    public int rp_ticket
    {
        get;
        set
        {
            if (value < field)
                GameEventListener.Listen(GameEventType.UseTicketRp);
            field = Math.Clamp(value, 0, rp_ticket_max);
            Prefs.SetInt(rp_ticket_savename, field);
        }
    }

    public int rp_dun_kill_count
    {
        get;
        set => field = Math.Clamp(value, 0, 10);
    }

    public void Load() => rp_ticket = Prefs.LoadInt(rp_ticket_savename, 5);

    /// <summary>Pays and ends the run at ten kills, once.</summary>
    public void Reward_Check()
    {
    }

    /// <summary>Lets every other field kill drop a ticket when one is due.</summary>
    public void Drop_Ticket()
    {
    }

    protected override void OnCreate() => Load();
}
