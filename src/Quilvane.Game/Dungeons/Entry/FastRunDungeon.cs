namespace Quilvane.Game.Dungeons.Entry;

/// <summary>A dungeon whose tickets the guide will run for rubies, without a fight.</summary>
public abstract class FastRunDungeon : KestamBehaviour
{
    protected const int FirstTickets = 5;
    private const int TopTicketLevel = 4;
    private const float PaySeconds = 3;

    public readonly int fast_run_cost = 20;
    public readonly int full_fast_run_cost = 350;

    public Label txt_fr_cost;
    public Label txt_full_fr_cost;

    public abstract int TicketsLeft { get; protected set; }

    public abstract bool HasRecord { get; }

    /// <summary>The paid currency, under "Icon/".</summary>
    protected abstract string Currency { get; }

    public abstract void Fast_Run();

    public abstract void Full_Fast_Run();

    /// <summary>A level that no version had would cut the tickets held to a ceiling of its own, so it reads as the top.</summary>
    protected static int LoadTicketLevel(string key) => Prefs.LoadInt(key, TopTicketLevel, Allowed.OneOf(0, TopTicketLevel));

    protected static int CeilingAt(int ticketLevel) => ticketLevel * 5 + 5;

    /// <summary>Toasts if the player has not come far enough on the field.</summary>
    protected abstract bool RefusesStage();

    /// <summary>
    /// On a kill: when the field's drop of this dungeon's tickets is armed, they are below <paramref name="ceiling"/> and a draw of one in
    /// <paramref name="oneIn"/> wins, shows the ticket, adds it, disarms the drop and calls <paramref name="rearm"/>. Otherwise the drop stays armed.
    /// </summary>
    protected void DropTicketIfDue(ref bool armed, int ceiling, string icon, Action rearm, int oneIn = 1)
    {
        if (TicketsLeft >= ceiling || !armed || (oneIn > 1 && Rng.Range(0, oneIn) != 0))
            return;

        gm.Effect_Get_Item(icon);
        TicketsLeft++;
        armed = false;
        rearm();
    }

    protected void ShowCosts() => (txt_fr_cost.Text, txt_full_fr_cost.Text) = ($"{fast_run_cost}", $"{full_fast_run_cost}");

    /// <summary>Says what stands in the way of a fast run, if anything does.</summary>
    protected bool Refuses(int cost)
    {
        if (RefusesStage())
            return true;

        if (!HasRecord)
            return Refuse(null, gm.lm.npc_no_record);
        if (gm.ruby < cost)
            return Refuse(gm.lm.not_enough_ruby, gm.lm.npc_no_ruby);
        return TicketsLeft < 1 && Refuse(gm.lm.not_enough_ticket, gm.lm.npc_no_ticket);
    }

    /// <param name="pay">Credits the reward and gives it as text.</param>
    protected void RunOne(Func<string> pay)
    {
        TicketsLeft--;
        gm.ruby -= fast_run_cost;
        Announce(PaySeconds, pay());
    }

    /// <summary>Takes the tickets one by one behind a cover, and pays at the end.</summary>
    /// <inheritdoc cref="RunOne"/>
    protected void RunAll(string portal, Func<string> pay)
    {
        gm.mm.Get_Message(0, "Icon/" + portal, gm.lm.dungeon_exploring, Texts.UiDungeons.FullFastRun);
        gm.ruby -= full_fast_run_cost;
        gm.img_cover.Color = Color.White.WithAlpha(0);
        gm.img_cover.Show();
        Start(Cor_Full_Fast_Run(pay));
    }

    private IEnumerator<Wait> Cor_Full_Fast_Run(Func<string> pay)
    {
        while (true)
        {
            yield return Wait.Seconds(0.1f);
            if (TicketsLeft < 1)
                break;

            gm.Play_SoundEff("Cash");
            TicketsLeft--;
        }

        gm.img_cover.Hide();
        Announce(0, pay());
    }

    private void Announce(float seconds, string amount)
    {
        gm.mm.Get_Message(seconds, "Icon/" + Currency, "+" + amount);
        gm.dungeon_mgr.Dialog_Use();
    }

    private bool Refuse(string? toast, string line)
    {
        if (toast is not null)
            gm.mm.Pop_Message(toast);
        gm.dungeon_mgr.Dialog(line);
        return true;
    }
}
