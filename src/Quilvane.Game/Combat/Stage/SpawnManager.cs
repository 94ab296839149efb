namespace Quilvane.Game.Combat.Stage;

/// <summary>The stage loop: the play mode, the stage and its world, the next monster, and what every kill leads to.</summary>
public partial class SpawnManager : KestamBehaviour
{
    /// <summary>The last monster of a stage is its boss.</summary>
    public const int BossKillCount = 10;

    private const string KillCountKey = "kill_count";
    private const string SpawnLoopKey = "spawn_loop";

    public readonly string currentStage_savename = "monster_lv";
    public readonly string highestStage_savename = "highest_lv";

    public int monster_lv_max = 30000;
    public int highest_lv;
    public bool staticDmgZone;
    public int spawn_loop_save;
    public bool get_rift_reward;
    public float dev_time;
    public Routine? Cor_Current_Dev_Timer;

    /// <summary>The monster being set up. The one being fought is the player's.</summary>
    public Monster mob;
    public MobData mob_data;
    public Label txt_killcount;
    public Label txt_stage;
    public Node btn_call_boss;

    public enum game_type
    {
        field,
        dungeon,
        raid,
        rift,
        pvp,
        rp_dungeon,
        bounty_hunt,
        jewel_dungeon,
        pet_dungeon,
        food_dungeon,
        town,
        tower,
        swordDungeon,
        halloweenDungeon,
        winterDungeon,
    }

    public game_type gt
    {
        get;
        set
        {
            field = value;
            staticDmgZone = value is game_type.rp_dungeon or game_type.jewel_dungeon or game_type.pet_dungeon or game_type.food_dungeon
                or game_type.swordDungeon or game_type.halloweenDungeon or game_type.winterDungeon;
        }
    }

    public int kill_count
    {
        get;
        set
        {
            field = Math.Clamp(value, 1, BossKillCount);
            if (spawn_loop)
                return;

            Prefs.SetInt(KillCountKey, field);
            ShowKillCount(field, BossKillCount);
        }
    }

    public int rift_kill_count
    {
        get;
        set
        {
            var rift = gm.rift_mgr;
            field = Math.Clamp(value, 0, rift.clear_num);
            ShowKillCount(field, rift.clear_num);
            rift.img_kill_gauge.FillAmount = (float)field / rift.clear_num;
        }
    }

    /// <summary>The field stage. Setting it does not save it.</summary>
    public int monster_lv
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, monster_lv_max);
            gm.mm.Refresh_Sleep_Stage();
            gm.artifact_mgr.OnStageReached(value);
        }
    }

    /// <summary>The training loop that follows a failed boss: kills do not count until the boss is called again.</summary>
    public bool spawn_loop
    {
        get;
        set
        {
            field = value;
            btn_call_boss.Shown = value && IsField;
            if (!value)
            {
                Prefs.SetInt(SpawnLoopKey, 0);
            }
            else if (IsField)
            {
                txt_killcount.Text = gm.lm.training;
                kill_count = 0;
                Prefs.SetInt(SpawnLoopKey, 1);
            }

            gm.mm.Refresh_Sleep_Stage();
        }
    }

    public bool IsField => gt == game_type.field;

    /// <summary>Each stage has its row in the tables that the stage and the record index.</summary>
    private Allowed Stages => Allowed.UpTo(monster_lv_max);

    public void Load()
    {
        monster_lv = 0;
        monster_lv = Prefs.LoadInt(currentStage_savename, 0, Stages);
        Count_World();

        kill_count = Prefs.LoadInt(KillCountKey, 1);
        ShowKillCount(kill_count, BossKillCount);
        spawn_loop_save = Prefs.LoadInt(SpawnLoopKey, 0);
        spawn_loop = spawn_loop_save == 1;

        highest_lv = Prefs.LoadInt(highestStage_savename, 0, Stages);
        ShowHighestStage();
    }

    /// <summary>Sets up the first monster of the current play mode.</summary>
    public void Setting() => gm.dungeonBuilder.SetMonster();

    /// <summary>Leaves the training loop: the current monster dies as the stage's ninth.</summary>
    public void Make_Boss()
    {
        kill_count = BossKillCount - 1;
        spawn_loop = false;
        gm.player.mob.hp = 0;
    }

    public void RankingCheck() => Services.SignIn.ReportScore(Services.Get<GameSettings>().StageLeaderboard, highest_lv);

    public void Add_Kill_Count() => Log.Info("KILL++");

    public void Start_Dev_Time()
    {
        dev_time = 0;
        Cor_Current_Dev_Timer = Start(CountDevTime());
    }

    public void Stop_Dev_Time() => Cor_Current_Dev_Timer?.Stop();

    protected override void OnCreate()
    {
        gm.rp_dun_mgr.rp_dun_max_lv = 29900;
        Load();
        keeper = new Keeper(Window_Chat_Monster);
    }

    protected override void OnFirstFrame() => Setting();

    private void ShowKillCount(int kills, int goal) => txt_killcount.Text = $"{kills} / {goal}";

    private void ShowHighestStage() => gm.info.info_highest_stage.Text = $"{highest_lv}";

    private IEnumerator<Wait> CountDevTime()
    {
        while (true)
        {
            yield return Wait.RealSeconds(1);
            dev_time++;
        }
    }
}
