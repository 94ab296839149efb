/*
 * Base for dungeons that differ in monster, name and reward but share the course of a run.
 * EnterDungeon takes a ticket and switches the mode; InitiateDungeon resets the run, sets up the
 * monster and starts the battle; DungeonOver records the clear and may enter again. Subclasses
 * fill the virtual methods and the settings, above all dungeonType, which the save keys are built
 * from.
 */
namespace Quilvane.Game.Dungeons.Seasonal;

/// <summary>A ticketed dungeon that is cleared by a number of kills, and sets up its own monsters.</summary>
public class Dungeon
{
    private const int MostTickets = 999;

    public Node dungeonUi;
    public Node clearUi;
    public readonly List<Label> txtTicket = [];

    /// <summary>Also names the keys.</summary>
    public SpawnManager.game_type dungeonType;
    public string dungeonName = "";
    public float startDelay;
    public int killCount;
    public int clearKillCount;
    public int ticketMax;
    public int dungeonTypeIndex;
    public int rewardEa;
    public bool isRewarded;

    /// <summary>
    /// Assigning clamps to 0 through 999 and saves, but leaves the labels alone; RefreshTicket
    /// redraws them. Since the key contains dungeonType, that must be set before the first
    /// assignment.
    /// </summary>
    public virtual int ticket
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MostTickets);
            SaveTicketEa();
        }
    }

    /// <summary>
    /// Built from the enum member's name, as in halloweenDungeon_ticket_ea, so renaming a member
    /// would leave its saved tickets under the old key.
    /// </summary>
    public string ticket_ea_savename => $"{dungeonType}_ticket_ea";

    /// <summary>It counts clears.</summary>
    public string dungeon_enter_total_savename => $"{dungeonType}_enter_count_total";

    public GameManager gm => GameManager.instance;

    public virtual void SettingDungeon()
    {
    }

    /// <summary>Starts a run.</summary>
    public virtual void InitiateDungeon()
    {
        (isRewarded, killCount) = (false, 0);
        gm.sm.txt_stage.Text = dungeonName;
        RefreshKillCount();
        dungeonUi.Show();
        clearUi.Hide();
        // The monster is set up before StartDungeon, which may put the player into battle at once.
        SpawnMonster();
        StartDungeon();
    }

    /// <summary>
    /// With both counts at 0 this is already true, so clearKillCount needs a positive value before
    /// a run.
    /// </summary>
    public virtual bool CheckDungeonClear() => killCount >= clearKillCount;

    public virtual void GiveReward()
    {
    }

    public virtual void SaveTicketEa() => Prefs.SetInt(ticket_ea_savename, ticket);

    public virtual void SpawnMonster()
    {
        // Size and health come from the virtual methods, and the sprite is drawn last, so an
        // override of DrawMonsterSprite can still change what was set here.
        var mob = gm.sm.mob;
        gm.sm.BeginSetUp();
        (mob.img.Scale, mob.size) = (monsterSize(), monsterSizeType());
        mob.hp = mob.hp_origin = monsterHp();
        DrawMonsterSprite();
    }

    public virtual BigInteger monsterHp() => BigInteger.Zero;

    public virtual Vec2 monsterSize() => Vec2.One;

    public virtual Mob_Size monsterSizeType() => Mob_Size.medium;

    public virtual string BuildTicketStr() => $"{ticket:N0}";

    public virtual void RefreshTicket() => txtTicket.ForEach(text => text.Text = BuildTicketStr());

    public virtual void DrawMonsterSprite()
    {
    }

    /// <summary>Counts one kill.</summary>
    public virtual void DieMonster()
    {
    }

    public virtual void EnterDungeon()
    {
        if (ticket < 1)
        {
            gm.mm.Pop_Message(gm.lm.canNotEnterAnymore);
            return;
        }

        gm.player.ps = player_state.stop;
        ticket--;
        gm.dungeon_mgr.EnterMode(dungeonTypeIndex);
    }

    public virtual void DungeonOver()
    {
        gm.dungeon_mgr.CountClear();
        Prefs.SetInt(dungeon_enter_total_savename, Prefs.GetInt(dungeon_enter_total_savename) + 1);
        gm.dungeon_mgr.HaltRun();
        clearUi.Show();
        // The ticket count decides how the loop goes on, and EnterDungeon is passed as the way
        // into the next run.
        gm.dungeon_mgr.CheckAndRunDungeonLoop(ticket, EnterDungeon);
    }

    public void ChargeTicket(int amount) => ticket += amount;

    public void RefreshKillCount() => gm.sm.txt_killcount.Text = $"{killCount} / {clearKillCount}";

    public void StartDungeon()
    {
        // A positive delay leaves the player's state as it is, so the battle must then be started
        // from elsewhere.
        if (startDelay <= 0)
            gm.player.ps = player_state.battle;
    }
}
