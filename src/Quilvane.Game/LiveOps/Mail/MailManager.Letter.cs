using Quilvane.Game.LiveOps.Quests;

namespace Quilvane.Game.LiveOps.Mail;

// The open letter: its sender, its reward and its back-key action.
public sealed partial class MailManager
{
    /// <summary>A plain letter pays the souls of this many kills.</summary>
    private const int KillsPerLetter = 3;

    private const int KingSlot = 0;

    public Mail_Character[] data_character = [];

    public Node obj_window;
    public Image img_face;
    public Image img_reward_type;
    public Label txt_name;
    public Label txt_info;
    public Label txt_reward;

    /// <summary>The reward that waits to be taken.</summary>
    public reward_type rt;

    public int reward_ruby;
    public BigInteger reward_soul;

    public enum reward_type
    {
        none,
        ruby,
        soul,
    }

    private OnEsc TakeOnBack => field ??= new OnEsc(Get_Reward);

    public static string FacePath(int slot) => $"Mail/mail_face_{slot}";

    public void Open_Mail()
    {
        gm.Play_SoundEff("Paper");
        obj_mail.Hide();
        obj_window.Show();
        EscapeKeyHandler.instance.AddEscDelgate(TakeOnBack);
        Count_Character();
        Count_Reward();

        gm.qm.mail_count++;
        gm.daily_quest.count[(int)daily_quest_type.mail]++;
        gm.qc.Add_Got_Mail_Count();
        gm.info.total_mail++;
        Prefs.SetInt("total_mail", gm.info.total_mail);
        gm.info.info_total_mail.Text = $"{gm.info.total_mail}";
    }

    public void Count_Character()
    {
        int slot = king ? KingSlot : Rng.Range(KingSlot + 1, data_character.Length);
        img_face.Load(FacePath(slot));
        txt_name.Text = data_character[slot].character_name;
        txt_info.Text = Rng.Pick(data_character[slot].character_script);
    }

    public void Count_Reward()
    {
        if (king)
        {
            (rt, reward_ruby) = (reward_type.ruby, gm.ad_mgr.reward_ruby);
            img_reward_type.Load("Icon/ruby");
            txt_reward.Text = $"{reward_ruby}";
            RestartCooldown();
            return;
        }

        gm.Count_Drop_Soul();
        (rt, reward_soul) = (reward_type.soul, KillsPerLetter * gm.no_buffed_drop_soul);
        img_reward_type.Load("Icon/soul");
        gm.nc.Changer(null, reward_soul, txt_reward);
    }

    /// <summary>Takes what the letter holds, and closes it. Without the VIP tier, only the video pays the king's rubies.</summary>
    public void Get_Reward()
    {
        if (rt == reward_type.soul)
        {
            gm.mm.GetItemMessage(Resourse_Type.soul, reward_soul);
            gm.Play_SoundEff("Cash");
        }
        else if (rt == reward_type.ruby && gm.ad_mgr.skip)
        {
            gm.ad_mgr.Get_Reward();
        }

        Close();
    }

    public void Close()
    {
        Reset_Mail_Timer();
        obj_king_menu.Hide();
        obj_normal_menu.Hide();
    }

    private void PutLetterAway()
    {
        rt = reward_type.none;
        obj_window.Hide();

        // Not a pop: the human check may have opened over the letter.
        EscapeKeyHandler.instance.Remove(TakeOnBack);
    }

    private void ReadSenders()
    {
        var ep = gm.ep;
        List<Language_Data>[] scripts =
            [ep.ld_mail_wizard, ep.ld_mail_king, ep.ld_mail_guild, ep.ld_mail_oldman, ep.ld_mail_blacksmith, ep.ld_mail_merchant];
        foreach (var (slot, sender) in data_character.Index())
        {
            gm.Language_Changer(ep.ld_mail_name, slot, ref sender.character_name);
            for (int line = 0; slot < scripts.Length && line < sender.character_script.Length; line++)
                gm.Language_Changer(scripts[slot], line, ref sender.character_script[line]);
        }
    }
}
