using Quilvane.Game.Growth.Perks;

namespace Quilvane.Game.Growth.Skills;

// The slot's panel in the sword menu, and what is bought there.
public sealed partial class SkillManager
{
    public readonly int change_cost = 50;
    public readonly int unlock_cost = 200;

    /// <summary>The buff slot is unlocked once this key exists.</summary>
    public readonly string buff_skill_open_savename = "buff_skill_open";

    public string str_cooltime = "";
    public string str_replace = "";
    public string str_open_ask = "";
    public string str_skill = "";
    public string str_get = "";

    public MenuPanel sword_menu = null!;
    public Node win_skill = null!;
    public Image img_button_icon = null!;
    public Image img_icon = null!;
    public Label txt_name = null!;
    public Label txt_info = null!;
    public Label txt_cooltime = null!;
    public Label txt_change_cost = null!;
    public Label txt_replace = null!;
    public Node btn_change_skill = null!;

    // Only the buff slot has these: the covers of its button and of its panel.
    public Node? obj_locker;
    public Node? obj_buff_locker;
    public Label? txt_open_ask;

    public bool IsLocked => st == skill_type.buff && !Prefs.HasKey(buff_skill_open_savename);

    /// <summary>Rerolls the skill.</summary>
    public void Change_Skill()
    {
        if (ss == skill_State.run || !TryPay(change_cost))
            return;

        int index = Rng.IndexOtherThan(StoredSkill, skill.Length);
        Prefs.SetInt(current_skill_savename, index);
        gm.mm.Get_Message(0, skill[index].IconPath, $"{str_skill}{skill[index].skill_name} {str_get}");
        gm.Play_SoundEff("Skill");
        Refresh();
        RestoreRiftBlade();
        gm.cloud.SaveData();
    }

    public void AskUnlockBuffSkill() =>
        gm.mm.Open_Buy_Message(buy_message_type.buy, "skill_atkmult", gm.lm.buffSkill, "ruby", unlock_cost, Unlock_Buff_Skill);

    /// <summary>The reroll that follows is paid for on its own.</summary>
    public void Unlock_Buff_Skill()
    {
        gm.Close_Buy_Message();
        if (!TryPay(unlock_cost))
            return;

        Prefs.SetInt(buff_skill_open_savename, 1);
        Refresh_Buff_Skill();
        Change_Skill();

        // Auto skill has let every notice pass while the slot was locked.
        ReportReady();
    }

    /// <summary>Opens an unlocked buff slot, and takes up its saved cool time.</summary>
    public void Refresh_Buff_Skill()
    {
        if (st != skill_type.buff)
            return;

        if (!IsLocked)
        {
            obj_locker?.Hide();
            obj_buff_locker?.Hide();
        }

        if (Prefs.GetFloat(cool_time_savename) is > 0 and var secondsLeft)
            BeginCoolTime(secondsLeft);
    }

    public void MoveToUnlockWindow()
    {
        if (gm.sm.gt == SpawnManager.game_type.field)
            sword_menu.ShowPage(win_skill);
    }

    public void OpenSkillMenu()
    {
        gm.skill_mgr.RefreshInfo();
        gm.buff_skill_mgr.RefreshInfo();
        if (gm.perkSuperMgr.current_perk_mgr is Perk_DuelBlade duelBlade)
            duelBlade.RefreshSkillInfo();
    }

    public void RefreshInfo() =>
        ShowInfo(current_skill.IconPath, current_skill.skill_name, current_skill.skill_info, current_skill.cooltime_origin);

    /// <summary>Fills the panel, also for a perk whose own skill takes the slot's place.</summary>
    public void ShowInfo(string iconPath, string name, string info, float coolTime)
    {
        img_icon.Load(iconPath);
        txt_name.Text = name;
        txt_info.Text = info;
        txt_cooltime.Text = $"{str_cooltime} {coolTime:N1} {gm.lm.sec}";
    }

    private bool TryPay(int rubies)
    {
        if (gm.ruby < rubies)
        {
            gm.mm.Pop_Message(gm.lm.not_enough_ruby);
            return false;
        }

        gm.ruby -= rubies;
        return true;
    }

    private void LoadTexts()
    {
        var ep = gm.ep;
        bool buff = st == skill_type.buff;
        foreach (var one in skill)
        {
            one.skill_name = gm.LanguageChanger_v2(buff ? ep.ld_buff_skill_name : ep.ld_deal_skill_name, one.num);
            one.skill_info = gm.LanguageChanger_v2(buff ? ep.ld_buff_skill_info : ep.ld_deal_skill_info, one.num);
        }

        str_cooltime = Texts.MainSwordSkill.CoolTime;
        str_replace = Texts.MainSwordSkill.Replace;
        str_open_ask = Texts.MainSwordSkill.OpenAsk;
        str_skill = Texts.MainSwordSkill.Skill;
        str_get = Texts.MainSwordSkill.Get;
        txt_change_cost.Text = $"{change_cost}";
        txt_replace.Text = str_replace;
        txt_open_ask?.Text = str_open_ask;
    }
}
