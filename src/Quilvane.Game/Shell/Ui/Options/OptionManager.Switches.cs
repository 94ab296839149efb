/*
 * Connects six display toggles to their stored values. LoadSwitches sets them at the start without
 * raising a change; afterwards each flip by the player calls the matching Change method, which
 * stores the new value. Mirrored buttons and scenery also have an effect to apply, so their load
 * methods do that as well.
 */
namespace Quilvane.Game.Shell.Ui.Options;

// The rest of the game reads the toggles, not the stored values.
public partial class OptionManager
{
    public readonly string dmg_info_savename = "option_dmg_info";
    public readonly string camera_shake_savename = "option_camera_shake";
    public readonly string crit_bubble_savename = "option_crit_bubble";
    public readonly string skillBubbleSavename = "option_skill_bubble";
    public readonly string bg_wall_savename = "option_bg_wall";
    public readonly string btn_reflect_savename = "option_btn_reflect";

    /// <summary>
    /// OptionsWindow assigns the toggles while it builds the window, which has to happen before
    /// LoadSwitches runs.
    /// </summary>
    public Toggle tgl_dmg_info;
    public Toggle tgl_camera_shake;
    public Toggle tgl_crit_bubble;
    public Toggle tglSkillBubble;
    public Toggle tgl_bg_wall;
    public Toggle tgl_btn_reflect;

    public void Load_Dmg_Info() => LoadSwitch(tgl_dmg_info, dmg_info_savename);

    public void Load_Camera_Shake() => LoadSwitch(tgl_camera_shake, camera_shake_savename);

    public void Load_Crit_Bubble() => LoadSwitch(tgl_crit_bubble, crit_bubble_savename);

    public void LoadSkillBubble() => LoadSwitch(tglSkillBubble, skillBubbleSavename);

    public void Load_Btn_Reflect()
    {
        // The one switch here that is off until the player turns it on.
        LoadSwitch(tgl_btn_reflect, btn_reflect_savename, onByDefault: false);
        // The silent load moves no buttons, so they are placed here. This also writes the value
        // back, which stores the default on a first run.
        Change_Btn_Reflect();
    }

    public void Load_Bg_Wall()
    {
        LoadSwitch(tgl_bg_wall, bg_wall_savename);
        // Applies the loaded state without storing it, unlike the mirror switch.
        Refresh_Bg_Wall();
    }

    public void Change_Dmg_Info() => Prefs.SetFlag(dmg_info_savename, tgl_dmg_info.IsOn);

    public void Change_Camera_Shake() => Prefs.SetFlag(camera_shake_savename, tgl_camera_shake.IsOn);

    public void Change_Crit_Bubble() => Prefs.SetFlag(crit_bubble_savename, tgl_crit_bubble.IsOn);

    public void ChangeSkillBubble() => Prefs.SetFlag(skillBubbleSavename, tglSkillBubble.IsOn);

    public void Change_Btn_Reflect()
    {
        PlaceButtons(mirrored: tgl_btn_reflect.IsOn);
        Prefs.SetFlag(btn_reflect_savename, tgl_btn_reflect.IsOn);
    }

    public void Change_Bg_Wall()
    {
        Prefs.SetFlag(bg_wall_savename, tgl_bg_wall.IsOn);
        Refresh_Bg_Wall();
    }

    public void Refresh_Bg_Wall()
    {
        if (tgl_bg_wall.IsOn)
            gm.bm.Enable_Bg_Wall();
        else
            gm.bm.Disable_Bg_Wall();
    }

    private void LoadSwitches()
    {
        Load_Dmg_Info();
        Load_Camera_Shake();
        Load_Crit_Bubble();
        Load_Btn_Reflect();
        Load_Bg_Wall();
        LoadSkillBubble();
    }

    private static void LoadSwitch(Toggle toggle, string key, bool onByDefault = true)
    {
        // A missing key counts as the default. A stored number other than 0 or 1, such as 2, fails
        // the pattern and leaves the toggle as it was built.
        if (Prefs.LoadInt(key, onByDefault ? 1 : 0) is (0 or 1) and var stored)
            toggle.SetSilently(stored == 1);
    }
}
