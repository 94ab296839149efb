/*
 * Runs the screens around the helper piece boxes: the stage gate of the helpers' tab, the bar that
 * offers a box again, the odds window and the scene for a newly unlocked helper. PieceWindows
 * builds the two windows and the contents of the bar and assigns them to the public fields, so it
 * must have run before the methods that show them. An unlock enters through Do_Unlock_Helper,
 * which starts Cor_Unlock_Helper, and Close_Unlock ends it by undoing the changes to the sound.
 */
using Quilvane.Game.Growth.Skins;
using Quilvane.Game.Helpers.Roster;

namespace Quilvane.Game.Helpers.Pieces;

/// <summary>The boxes that hold helper pieces, the gate of the helpers' menu, and the scene in which a helper joins.</summary>
public sealed class HelperBoxManager : KestamBehaviour
{
    public const int HELPER_UNLOCK_LEVEL_REQUIRE = 450;
    private const int FirstBoxNameRow = 15;

    public readonly string helper_tutorial_savename = "helper_tutorial";

    /// <summary>
    /// A box's place here is its number in Box_Tutorial and in the piece_box_ pictures. Each row of
    /// chances adds up to 100, because the odds window prints the entries as percentages, and entry
    /// i goes with entry i of pieces: box 0 shows 50% beside x5 and 1% beside x100.
    /// </summary>
    public readonly HelperBox[] box =
    [
        new(0, Cost_Type.sp, 50, chances: [50, 30, 14, 5, 1], pieces: [5, 10, 20, 50, 100]),
        new(1, Cost_Type.ruby, 300, chances: [45, 30, 17, 6, 2], pieces: [20, 30, 50, 100, 200]),
        new(2, Cost_Type.ruby, 1000, chances: [40, 32, 18, 7, 3], pieces: [70, 100, 180, 350, 700]),
    ];

    public Node obj_re_buy;
    public Button btn_re_buy;
    public Label txt_re_buy_cost;
    public Image img_re_buy_cost_type;
    public Image img_re_buy_box;

    public Node obj_tab_helper;
    public Node obj_helper_base;
    public Node obj_lv_require_cover;

    public Node win_box_tutorial;
    public Image img_box;
    public Label[] txt_box_percent;
    public Label[] txt_box_reward;

    public Node win_unlock;
    public Node eff_unlock;
    public Node eff_gather;
    public Image img_unlocked_helper;
    public Button btn_close;
    public float wait_time;
    public string dialog_path = "";
    public List<Dialog_Character> current_dialog = [];

    /// <summary>The box that the re-buy bar offers.</summary>
    public HelperBox? LastOpened { get; private set; }

    /// <summary>Shows the lock below the unlock stage, else opens the helpers.</summary>
    public void Check_Lv_reuqire()
    {
        // Stage 449 still shows the cover and 450 opens the tab. The summon dialog plays on the
        // first call that finds the stage reached, and the saved 1 keeps later calls from
        // repeating it.
        bool open = gm.sm.highest_lv >= HELPER_UNLOCK_LEVEL_REQUIRE;
        obj_lv_require_cover.Shown = !open;
        obj_helper_base.Shown = open;
        if (!open || Prefs.GetInt(helper_tutorial_savename) != 0)
            return;
        PlayDialog("Dialog_Summon");
        Prefs.SetInt(helper_tutorial_savename, 1);
    }

    public void OfferAgain(HelperBox opened)
    {
        LastOpened = opened;
        obj_re_buy.Show();
        // Without the clearing, the handlers of boxes offered before would stay on the button, and
        // one press would open those too.
        btn_re_buy.Clicked.Clear();
        btn_re_buy.Clicked.Add(opened.Active_Open_Box);
        txt_re_buy_cost.Text = $"{opened.cost:N0}";
        img_re_buy_box.Load("Icon/" + opened.Picture);
        img_re_buy_cost_type.Load("Icon/" + opened.type_path);
    }

    /// <summary>Shows a box's odds.</summary>
    public void Box_Tutorial(int num)
    {
        EscapeKeyHandler.Open(win_box_tutorial);
        img_box.Load("Icon/piece_box_" + num);
        for (int tier = 0; tier < txt_box_percent.Length; tier++)
        {
            txt_box_percent[tier].Text = $"{box[num].data_ea_chance[tier]}%";
            txt_box_reward[tier].Text = $"x{box[num].data_ea[tier]:N0}";
        }
    }

    public void Do_Unlock_Helper(HelperManager roster) => Start(Cor_Unlock_Helper(roster));

    public IEnumerator<Wait> Cor_Unlock_Helper(HelperManager roster)
    {
        // Leaving is barred while the effect gathers: both flags return to true only in the last
        // step, once the helper's picture is up.
        btn_close.Interactable = EscapeKeyHandler.instance.isOn = false;
        MuteEffects(true);
        PlayMusic("Sounds/box_open_2", loop: false);
        // A scene that is already on show has its delegate, and adding another would register
        // LeaveUnlock twice.
        if (!win_unlock.Shown)
            EscapeKeyHandler.instance.AddEscDelgate(new OnEsc(LeaveUnlock));
        img_unlocked_helper.Hide();
        eff_unlock.Hide();
        eff_gather.Show();
        win_unlock.Show();
        yield return Wait.Seconds(wait_time);

        eff_gather.Hide();
        eff_unlock.Show();
        var helper = roster.helper[roster.select_helper_num];
        img_unlocked_helper.Load($"helper/{roster.helper_type}_{helper.num}");
        img_unlocked_helper.Show();
        PlayDialog($"Dialog_{helper.id}_0");
        btn_close.Interactable = EscapeKeyHandler.instance.isOn = true;
    }

    /// <summary>Brings the sounds and the music back.</summary>
    public void Close_Unlock()
    {
        // Puts the effects back to the player's sound option instead of simply unmuting them, so
        // they stay silent when the sound is switched off.
        MuteEffects(!gm.om.isSoundOn);
        PlayMusic("Sounds/BGM", loop: true);
    }

    protected override void OnCreate()
    {
        Prefs.LoadInt(helper_tutorial_savename, 0);
        foreach (var (place, one) in box.Index())
            one.txt_name.Text = one.box_name = Texts.Helper.Rows[FirstBoxNameRow + place];
    }

    /// <summary>
    /// The way out by Escape. The close button that PieceWindows makes has its own handler, and
    /// both must end in Close_Unlock or the box music would stay.
    /// </summary>
    private void LeaveUnlock()
    {
        win_unlock.Hide();
        Close_Unlock();
    }

    private void MuteEffects(bool mute)
    {
        if (!gm.as_bgm.Mute)
            Array.ForEach(gm.om.all_audio, source => source.Mute = mute);
    }

    private void PlayMusic(string path, bool loop)
    {
        gm.as_bgm.Loop = loop;
        gm.as_bgm.Play(Assets.Clip(path));
    }

    private void PlayDialog(string table)
    {
        gm.ep.Load_Dialog(ref current_dialog, dialog_path = table);
        gm.dm.Start_Event(current_dialog);
    }
}
