/*
 * Keeps the tower's progress (grade, highest floor, chosen floor and tickets) and derives the
 * reward and the monster's health from it. OnCreate loads the saved values and chooses the next
 * floor to climb. The picker then moves curFloor, and EnterDungeon takes a ticket and starts the
 * mode, or offers one for sale. The setters clamp what they are given, and the limit of curFloor
 * comes from highestFloor, so highestFloor has to be set first.
 */
using Quilvane.Game.Dungeons.Entry;

namespace Quilvane.Game.Dungeons.Tower;

/// <summary>The tower: a hundred floors, climbed again and again in grades.</summary>
public sealed partial class TowerDungeonManager : KestamBehaviour
{
    public const int DUNGEON_NUMBER = 10;
    public const int MAX_FLOOR = 100;
    public const int STAGE_PER_FLOOR = 20;
    /// <summary>
    /// Less than the 2000 stages that a hundred floors reach, so grades overlap in the table: floor
    /// 100 of grade 1 uses stage 2000, and floor 1 of grade 2 uses stage 1620.
    /// </summary>
    public const int TARGET_STAGE_INCREASE_AMOUNT = 1600;
    public const int MULT_AMOUNT_PER_GRADE = 3;
    public const int REPEAT_REWARD = 50_000;
    public const int TICKET_MAX = 5;
    public const int MAX_REFILL_COUNT = 5;
    public const int REFILL_COST = 200;

    public const string TicketKey = "tower_dungeon_ticket_count";
    public const string GradeKey = "tower_dungeon_current_grade";
    public const string HighestFloorKey = "tower_dungeon_highest_floor";
    public const string m_TOWER_DUNGEON_TICKET_REFILL_COUNT_SAVENAME = "tower_dungeon_ticket_refill_count";
    public const string ENTER_COUNT_SAVENAME = "tower_dungeon_enter_count";
    public const string CLEAR_COUNT_SAVENAME = "tower_dungeon_clear_count";
    public const string CLEAR_REWARD_GET_COUNT_SAVENAME = "tower_dungeon_clear_reward_get_count";
    public const string REPEAT_REWARD_GET_COUNT_SAVENAME = "tower_dungeon_repeat_reward_get_count";

    public int grade;

    /// <summary>The tickets bought today.</summary>
    public int ticketRefillCount;

    public int targetStageForHp;
    public mob_list[] towerDungeonMonsters = [mob_list.towerGuard, mob_list.towerWolf, mob_list.magicBook, mob_list.mimic_rp];

    public Label txtTicketCountMain;
    public Label txtTicketCountDungeon;

    public static TowerDungeonManager instance => Live.Get<TowerDungeonManager>()!;

    /// <summary>Grants may take it past the daily number.</summary>
    public int towerDungeonTicketCount
    {
        get;
        set
        {
            // Reports a spent ticket when the number falls; loading and grants do not lower it and
            // stay silent. The test must precede the assignment, which loses the old number.
            if (value < field)
                GameEventListener.Listen(GameEventType.UseTicketTower);
            field = Math.Clamp(value, 0, 999);
            Prefs.SetInt(TicketKey, field);
            RefreshTicketCount();
        }
    }

    public int highestFloor { get; set => field = Math.Clamp(value, 0, MAX_FLOOR); }

    /// <summary>The chosen or running floor: one that has been climbed, or the next.</summary>
    public int curFloor { get; set => field = Math.Clamp(value, 1, highestFloor + 1); }

    public bool IsFloorClimbed => curFloor <= highestFloor;

    /// <summary>What a clear of the chosen floor pays.</summary>
    public (Resourse_Type Kind, BigInteger Amount) FloorReward
    {
        get
        {
            if (IsFloorClimbed)
                return (Resourse_Type.exp, CountRepeatReward());

            // Looked up by floor number, counted from 1. Both parses below throw on text that they
            // cannot read.
            var row = gm.ep.data_TowerDungeonReward[curFloor];
            return (Enum.Parse<Resourse_Type>(row.rewardKind), BigInteger.Parse(row.rewardAmount));
        }
    }

    public int CountRepeatReward() => REPEAT_REWARD;

    /// <summary>
    /// The clamp in curFloor stops this at the first floor not yet climbed.
    /// </summary>
    public void SelectNextFloor() => curFloor++;

    public void SelectPrevFloor() => curFloor--;

    public void CountDefaultTargetFloor() => curFloor = highestFloor + 1;

    public BigInteger CurMonsterHp()
    {
        var stages = gm.ep.list_zip_data_monster;

        // The top grades outgrow the table.
        targetStageForHp = Math.Min(curFloor * STAGE_PER_FLOOR + TARGET_STAGE_INCREASE_AMOUNT * (grade - 1), stages.Count - 1);
        var hp = stages[targetStageForHp].hp_boss.Value;
        // Grade 1 skips the loop. Grade 2 multiplies by 3, grade 3 by a further 6 (18 together)
        // and grade 4 by a further 12 (216 together).
        for (int step = 2; step <= grade; step++)
            hp *= MULT_AMOUNT_PER_GRADE * BigInteger.Pow(2, step - 2);
        return hp;
    }

    public void RefreshTicketCount()
    {
        txtTicketCountMain.Text = txtTicketCountDungeon.Text = $"{towerDungeonTicketCount} / {TICKET_MAX}";
        gm.dungeon_mgr.RefreshOpenedDungeonMark();
    }

    public void EnterDungeon()
    {
        // While the picker scrolls, curFloor may still be on its way to another floor.
        if (TowerUISystem.instance.isMoving)
            return;

        if (towerDungeonTicketCount < 1)
        {
            OfferTicket();
            return;
        }

        towerDungeonTicketCount--;
        (isRewarded, killCount) = (false, 0);
        winClear.Hide();
        Prefs.Increment(ENTER_COUNT_SAVENAME);
        gm.dungeon_mgr.EnterMode(DUNGEON_NUMBER);
    }

    public void EnterNextDungeon()
    {
        // After floor 100 is cleared, curFloor is 1 and highestFloor 0, so the clamp keeps this at
        // 1, where the new grade begins.
        SelectNextFloor();
        EnterDungeon();
    }

    public void RefillTicket()
    {
        gm.Close_Buy_Message();
        // The limit is tested before TryBuy, so no purchase is tried after the fifth refill. The
        // count rises and is saved when the purchase succeeds.
        if (ticketRefillCount < MAX_REFILL_COUNT && Tickets.TryBuy(Resourse_Type.TowerDungeonTicket, REFILL_COST))
            Prefs.SetInt(m_TOWER_DUNGEON_TICKET_REFILL_COUNT_SAVENAME, ++ticketRefillCount);
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        // The setter writes to both ticket labels, so they must exist by now.
        towerDungeonTicketCount = Prefs.LoadInt(TicketKey, TICKET_MAX);
        grade = Prefs.LoadInt(GradeKey, 1);
        highestFloor = Prefs.LoadInt(HighestFloorKey, 0);
        ticketRefillCount = Prefs.LoadInt(m_TOWER_DUNGEON_TICKET_REFILL_COUNT_SAVENAME, 0);
        string[] counters = [ENTER_COUNT_SAVENAME, CLEAR_COUNT_SAVENAME, CLEAR_REWARD_GET_COUNT_SAVENAME, REPEAT_REWARD_GET_COUNT_SAVENAME];
        foreach (string counter in counters)
            Prefs.LoadInt(counter, 0);
        // Needs highestFloor loaded: with 36 saved, it chooses floor 37.
        CountDefaultTargetFloor();
    }

    private void OfferTicket()
    {
        string name = $"{Texts.DungeonCategory.Tower} {Texts.GlobalInfo.Ticket}";
        // After five refills the player gets a refusal; before that, a purchase message that
        // carries RefillTicket as its action.
        if (ticketRefillCount >= MAX_REFILL_COUNT)
            gm.mm.Pop_Message(gm.lm.canNotEnterAnymore);
        else
            gm.mm.Open_Buy_Message(buy_message_type.buy, "TowerDungeonTicket", name, "ruby", REFILL_COST, RefillTicket);
    }
}
