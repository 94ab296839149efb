/*
 * Runs a dungeon of ten kills that costs a ticket and pays one epic sword draw. EnterDungeon takes
 * the ticket and starts the mode, SettingDungeon resets the run and starts the battle, and
 * GiveReward pays, halts the run and hands EnterDungeon to the dungeon loop. The kill count is
 * raised from outside; this class resets, shows and tests it. The keeper takes the place of the
 * hidden field monster until the reward puts it away.
 */
using Quilvane.Game.EpicSwords;

namespace Quilvane.Game.Dungeons.Swords;

/// <summary>The dungeon of ghost bearers, which pays epic sword draws.</summary>
public sealed class SwordDungeonManager : KestamBehaviour
{
    public const int DUNGEON_TYPE_NUMBER = 11;

    private const int GhostHelmet = 10;
    private const float GhostGrey = 0.5f;

    public readonly string TICKET_EA_SAVENAME = "sword_dungeon_ticket_ea";
    public readonly string ENTER_COUNT_SAVENAME = "sword_dungeon_enter_count";
    public readonly string CLEAR_COUNT_SAVENAME = "sword_dungeon_clear_count";

    /// <summary>The clears that the server has not been told of yet.</summary>
    public readonly string TEMP_CLEAR_COUNT_SAVENAME = "temp_sword_dungeon_clear_count";

    public readonly int CLEAR_KILL_COUNT = 10;
    public readonly int TICKET_EA_MAX = 3;

    public int killCount;
    public bool isRewarded;
    public string mobName = "";
    public Keeper keeper;
    public AudioClip? dungeonBGM;

    public Node objDungeonUI;
    public Node objClearUI;
    public Label txtTicketMain;
    public Label txtTicketDungeon;

    /// <summary>The glow on the way in, which a help text puts out while it is open.</summary>
    public Node? objEnterParticle;

    public static SwordDungeonManager instance => Live.Get<SwordDungeonManager>()!;

    /// <summary>Grants may take it past the daily number.</summary>
    public int ticket
    {
        get;
        set
        {
            // The ceiling is 999; TICKET_EA_MAX is just the number shown beside it, so five
            // tickets read "5 / 3". Both labels must exist before the first assignment, which
            // OnCreate makes.
            field = Math.Clamp(value, 0, 999);
            Prefs.SetInt(TICKET_EA_SAVENAME, field);
            txtTicketMain.Text = txtTicketDungeon.Text = $"{field} / {TICKET_EA_MAX}";
        }
    }

    /// <summary>
    /// Fills up without taking away: 1 becomes 3, but 5 stays 5.
    /// </summary>
    public void RechargeTicket() => ticket = Math.Max(ticket, TICKET_EA_MAX);

    public void EnterDungeon()
    {
        if (ticket < 1)
        {
            gm.mm.Pop_Message(gm.lm.canNotEnterAnymore);
            return;
        }

        // The setter saves the lower number at once, so the ticket is spent before the mode
        // starts.
        ticket--;
        Prefs.Increment(ENTER_COUNT_SAVENAME);
        gm.dungeon_mgr.EnterMode(DUNGEON_TYPE_NUMBER);
        EpicSwordManager.instance.uiSystem.CloseEpicSwordWindow();
    }

    public void SettingDungeon()
    {
        (isRewarded, killCount) = (false, 0);
        gm.sm.txt_stage.Text = Texts.Epicsword.SwordDungeon;
        // Follows the reset above, so that the text starts at "0 / 10".
        RefreshKillCount();
        objDungeonUI.Show();
        objClearUI.Hide();
        gm.sm.Dungeon_Battle_Start(gm.sm.RefreshSwordDungeonMonster);
    }

    /// <summary>Shows the monster as a grey ghost in a random costume.</summary>
    public void SettingMonsterImage()
    {
        var mob = gm.sm.mob;
        keeper.SetPosition(mob.Node.Position.X, mob.Node.Position.Y, 0);
        mob.Hide();
        keeper.Show();
        keeper.SetColor(GhostGrey, GhostGrey, GhostGrey, 1);
        keeper.Attach(mob.img);

        int costume = Rng.Range(0, gm.skin_costume.skin.Length);
        int back = Rng.Range(0, gm.skin_back.skin.Length);
        int sword = Rng.Range(0, gm.skm.epicSkin.Length);
        // Six values split by slashes: costume, back and sword are drawn above, the other three
        // are fixed.
        keeper.Renew("SwordGhost", $"{GhostHelmet}/{costume}/{back}/2/{sword}/0", "111");

        mob.txt_name.Text = mobName;
        // Has to come after Renew and SetColor: it leaves the helmet white over a body at half
        // brightness. Single throws unless the body holds exactly one rig.
        foreach (var part in keeper.BodyObject.All<BearerRig>().Single().img_helmet.All<Picture>())
            part.Tint = Color.White;
    }

    public void RefreshKillCount() => gm.sm.txt_killcount.Text = $"{killCount} / {CLEAR_KILL_COUNT}";

    /// <summary>
    /// "At least", so that a count which jumps past ten still clears.
    /// </summary>
    public bool CheckDungeonClear() => killCount >= CLEAR_KILL_COUNT;

    /// <summary>Pays and ends the run, once.</summary>
    public void GiveReward()
    {
        // Stops a second payment. The kills are not tested here, so a caller has to ask
        // CheckDungeonClear first.
        if (isRewarded)
            return;

        gm.dungeon_mgr.HaltRun();
        objClearUI.Show();
        Manager.GetItemMessage(Resourse_Type.epicSwordCheapGacha, 1);
        Prefs.Increment(CLEAR_COUNT_SAVENAME);
        Prefs.Increment(TEMP_CLEAR_COUNT_SAVENAME);
        // Set before EnterDungeon is handed on, so that it cannot overwrite the reset that a new
        // run makes in SettingDungeon.
        isRewarded = true;
        gm.dungeon_mgr.CheckAndRunDungeonLoop(ticket, EnterDungeon);

        gm.dungeon_mgr.CountClear();
        gm.player.mob.Show();
        gm.player.wait_mob.Show();
        // Puts away the body that SettingMonsterImage showed in place of the monster.
        keeper.Hide();
    }

    protected override void OnCreate()
    {
        Live.Set(this);
        foreach (string counter in new[] { ENTER_COUNT_SAVENAME, CLEAR_COUNT_SAVENAME, TEMP_CLEAR_COUNT_SAVENAME })
            Prefs.LoadInt(counter, 0);
        // Goes through the setter, so the loaded number is clamped, saved back and shown. With
        // nothing saved it is 3.
        ticket = Prefs.LoadInt(TICKET_EA_SAVENAME, TICKET_EA_MAX);
        keeper = new Keeper(gm.sm.Window_Chat_Monster);
        keeper.SetSilent();
        mobName = Texts.Epicsword.SwordGhost;
    }
}
