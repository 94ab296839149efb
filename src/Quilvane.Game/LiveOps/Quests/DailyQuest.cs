namespace Quilvane.Game.LiveOps.Quests;

/// <summary>The day's three quests. The rest of the game raises <see cref="count"/> directly.</summary>
public sealed class DailyQuest : KestamBehaviour
{
    public const int quest_ea = 3;
    public const int quest_typ_ea = 10;

    private const float SecondsBetweenSaves = 5;

    /// <summary>Indexed by <see cref="daily_quest_type"/>, as are the goals and the names.</summary>
    public readonly int[] count = new int[quest_typ_ea];
    public readonly int[] data_quest_goal = [1000, 500, 30, 3, 10, 50, 3, 2, 1, 3];
    public readonly string[] data_quest_name =
    [
        Texts.MainAchInfo.Tap, Texts.MainAchInfo.MobKill, Texts.MainAchInfo.BossKill, Texts.MainAchInfo.Quests, Texts.MainAchInfo.Skills,
        Texts.MainAchInfo.Stages, Texts.MainAchInfo.GotMail, Texts.MainAchInfo.Videos, Texts.MainAchInfo.Rebirth, Texts.MainAchInfo.FlyingRubies,
    ];

    public readonly string[] quest_type_savename = KeysOf("daily_quest_type_");
    public readonly string[] quest_clear_savename = KeysOf("daily_quest_clear_");
    public readonly string[] quest_count_savename = KeysOf("daily_quest_count_");
    public readonly int[] current_type_num = new int[quest_ea];
    public readonly daily_quest_type[] current_quest_type = new daily_quest_type[quest_ea];
    public readonly int[] current_quest_clear = new int[quest_ea];

    public readonly Image[] img_icon = new Image[quest_ea];
    public readonly Label[] txt_name = new Label[quest_ea];
    public readonly Label[] txt_count = new Label[quest_ea];
    public readonly Label[] txt_reward = new Label[quest_ea];
    public readonly Image[] img_count_gauge = new Image[quest_ea];
    public readonly Node[] btn_get_reward = new Node[quest_ea];

    /// <summary>Rubies for each quest. The first VIP tier raises it.</summary>
    public int reward = 100;

    /// <summary>The slot that <see cref="Get_Reward"/> pays.</summary>
    public int current_reward_num { get; set; }

    public bool HasReward => Enumerable.Range(0, quest_ea).Any(CanClaim);

    public bool IsClaimed(int slot) => current_quest_clear[slot] != 0;

    public void Reset_Quest()
    {
        for (int slot = 0; slot < quest_ea; slot++)
        {
            do
                current_type_num[slot] = Rng.Range(0, quest_typ_ea);
            while (Array.IndexOf(current_type_num, current_type_num[slot]) < slot);
            Prefs.SetInt(quest_type_savename[slot], current_type_num[slot]);
            Prefs.SetInt(quest_clear_savename[slot], 0);
        }

        Array.Clear(count);
        Save_Count();
        Load();
    }

    public void Load()
    {
        for (int slot = 0; slot < quest_ea; slot++)
        {
            int kind = current_type_num[slot] = Prefs.LoadInt(quest_type_savename[slot], 0, Allowed.RowOf(quest_typ_ea));
            current_quest_type[slot] = (daily_quest_type)kind;
            txt_name[slot].Text = data_quest_name[kind];
            img_icon[slot].Load($"Icon/daily_{current_quest_type[slot]}");
            count[kind] = Prefs.LoadInt(quest_count_savename[slot], 0);
            current_quest_clear[slot] = Prefs.LoadInt(quest_clear_savename[slot], 0);
        }

        Refresh();
    }

    public void Refresh()
    {
        gm.cash_mgr.Refresh_Vip_Buff();
        for (int slot = 0; slot < quest_ea; slot++)
            Show(slot);
    }

    public void Get_Reward()
    {
        int slot = current_reward_num;
        if (IsClaimed(slot))
            return;

        gm.mm.GetItemMessage(Resourse_Type.ruby, reward);
        Prefs.SetInt(quest_clear_savename[slot], current_quest_clear[slot] = 1);
        Show(slot);
        gm.Play_SoundEff("Cash");
        CountClaim();
        gm.cloud.SaveData();
    }

    /// <summary>Counts a claimed quest of any board.</summary>
    public void CountClaim()
    {
        gm.info.total_quest_clear++;
        count[(int)daily_quest_type.quest]++;
    }

    public void Save_Count()
    {
        for (int slot = 0; slot < quest_ea; slot++)
            Prefs.SetInt(quest_count_savename[slot], count[current_type_num[slot]]);
    }

    protected override void OnCreate()
    {
        if (Prefs.HasKey(quest_type_savename[0]))
            Load();
        else
            Reset_Quest();
        Start(SaveNowAndThen());
    }

    protected override void OnPause(bool paused) => Save_Count();

    protected override void OnQuit() => Save_Count();

    private static string[] KeysOf(string prefix) => [.. Enumerable.Range(0, quest_ea).Select(slot => prefix + slot)];

    private bool CanClaim(int slot) => !IsClaimed(slot) && count[current_type_num[slot]] >= data_quest_goal[current_type_num[slot]];

    private void Show(int slot)
    {
        int done = count[current_type_num[slot]], goal = data_quest_goal[current_type_num[slot]];
        txt_count[slot].Text = IsClaimed(slot) ? "CLEAR" : $"{done:N0} / {goal:N0}";
        img_count_gauge[slot].FillAmount = (float)done / goal;
        txt_reward[slot].Text = $"{reward}";
        btn_get_reward[slot].Shown = CanClaim(slot);
    }

    private IEnumerator<Wait> SaveNowAndThen()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenSaves * gm.time_mult);

            // A loaded save's counters are in the store before this scene ends.
            if (!gm.cloud.id_data_load)
                Save_Count();
        }
    }
}
