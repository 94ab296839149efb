namespace Quilvane.Game.Dungeons.Bounty;

/// <summary>The bounty hunt: targets that keep their wounds between fights, paid in hunter coins.</summary>
public sealed class BountyHuntManager : KestamBehaviour
{
    private const int TargetCount = 7;

    public readonly string ticket_savename = "bounty_ticket";
    public readonly string bp_savename = "bounty_point";
    public readonly string current_lv_savename = "bounty_current_lv";
    public readonly string is_enter_savename = "bounty_is_enter";

    public readonly BountyStore store = new();
    public BountyHunt[] bounty = [.. Enumerable.Range(0, TargetCount).Select(index => new BountyHunt(index))];
    public Vec2[] mob_size = [.. Enumerable.Repeat(Vec2.One, TargetCount)];
    public int current_lv;
    public int max_ticket = 5;

    public int ticket
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, max_ticket);
            Prefs.SetInt(ticket_savename, field);
        }
    }

    public BigInteger bp
    {
        get;
        set
        {
            field = value;
            Prefs.SetBig(bp_savename, value);
        }
    }

    /// <summary>Recomputes the targets' hit points, which an artifact lowers.</summary>
    public void Refresh_Mob_Hp()
    {
    }

    public void Load()
    {
        current_lv = Prefs.LoadInt(current_lv_savename, 0);
        ticket = Prefs.LoadInt(ticket_savename, 1);
        bp = Prefs.GetBig(bp_savename);
    }

    /// <summary>Pays for the target, shows the result and resets its hit points.</summary>
    public void Bounty_Target_Kill()
    {
    }

    /// <summary>Stops saving the target's hit points.</summary>
    public void Hp_Save_Stop()
    {
    }

    protected override void OnCreate() => Load();
}
