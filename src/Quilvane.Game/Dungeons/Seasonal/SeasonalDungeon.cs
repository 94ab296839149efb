/*
 * Runs a one-kill dungeon: the first death pays ten of the subclass's coin and ends the run. A
 * subclass calls SetUp, which sets the limits, finds the shared panel by name and loads the
 * tickets; DieMonster then counts the deaths and closes the run.
 */
namespace Quilvane.Game.Dungeons.Seasonal;

/// <summary>An event's dungeon: one monster, for ten of the event's coins. All of them share one panel.</summary>
public abstract class SeasonalDungeon(Resourse_Type coin) : Dungeon
{
    public const string PanelName = "HALLOWEEN_UI";
    public const string ClearName = "Clear";
    public const string TicketTextName = "Text_Ticket";
    public const string RestartName = "Button_ReStart";

    public override int ticket
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, ticketMax);
            SaveTicketEa();
            RefreshTicket();
        }
    }

    public override BigInteger monsterHp() => 10000;

    public override void GiveReward() => Manager.GetItemMessage(coin, rewardEa);

    public override void DieMonster()
    {
        killCount++;
        RefreshKillCount();
        // Equality, not "at least": with clearKillCount at 1, a second death makes 2 and pays
        // nothing.
        if (killCount != clearKillCount || isRewarded)
            return;

        GiveReward();
        DungeonOver();
        isRewarded = true;
    }

    protected void SetUp(int index, SpawnManager.game_type type, string name)
    {
        (dungeonTypeIndex, dungeonType, dungeonName) = (index, type, name);
        (clearKillCount, ticketMax, rewardEa) = (1, 10, 10);
        // Single throws unless exactly one child bears the name, so the panel must be built before
        // this.
        dungeonUi = gm.dungeon_mgr.dungeonUiBase.Children.Single(panel => panel.Name == PanelName);
        clearUi = InPanel<Node>(ClearName);
        txtTicket.Add(InPanel<Label>(TicketTextName));
        // The limit and the label must be in place first: the setter clamps to ticketMax and
        // refreshes the text.
        ticket = gm.Load_Int_v3(ticket_ea_savename, ticketMax);
        gm.Load_Int_v3(dungeon_enter_total_savename, 0);
    }

    protected T InPanel<T>(string name) where T : Node => dungeonUi.Descendant<T>(name);
}
