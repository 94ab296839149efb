/*
 * Builds the options window with its patch note, wipe, quit and review windows, and the icon
 * button that opens it. Its controls are assigned to OptionManager and VolumeManager, which load
 * the stored values into them and handle their changes. Language and screen mode go to the
 * GameManager instead, and notifications to the push service.
 */
using Quilvane.Game.Online.Api;
using Quilvane.Game.Online.Cloud;
using Quilvane.Game.Online.Push;
using Quilvane.Game.Shell.Ui.Screen;

namespace Quilvane.Game.Shell.Ui.Options;

public static class OptionsWindow
{
    public static void Build(MainScreen screen)
    {
        var hub = screen.Hub;
        var om = hub.om;
        var volumes = new VolumeManager();
        // Built before the main window, whose buttons take the Open methods of this one and the
        // wipe window.
        var patchNote = PatchNote(om);
        var wipe = LeavingWindows.Wipe(hub);

        var window = new Window(Texts.UiOptions.Title, 742)
        {
            new Row(8)
            {
                screen.DisplayOptions.Holding(DisplaySwitches(om)).Growing().Stretched(),
                new Column(8) { Sound(om, volumes), Machine(hub) }.Growing(1.15f),
            }.High(272),
            Labels.Quiet().Into(out om.txt_term),
            new ButtonRow
            {
                new ActionButton(Texts.UiOptions.Wipe, wipe.Open, Palette.Ruby),
                CloudScene.OptionsButton(screen),
                ServerWindows.OptionsButton(screen),
                new ActionButton(Texts.UiOptions.PatchNote, patchNote.Open),
                new ActionButton(Texts.UiOptions.Community, om.Open_Cafe) { Shown = Services.Get<GameSettings>().CommunityLink.Length > 0 },
                new ActionButton(Texts.UiOptions.Quit, om.AskQuitGame),
            },
        };
        window.Header.Insert(1, Labels.Quiet().Snug().Into(out om.txt_id));

        screen.Windows.Holding(window, patchNote, wipe, LeavingWindows.Quit(hub), LeavingWindows.Review(hub.mm));
        screen.IconBar.AddButton(120, "options", window.Open);
        // Added last, so that every label and toggle that OptionManager.OnCreate fills is already
        // assigned.
        screen.Add(om, volumes);
    }

    /// <summary>
    /// Each entry stores its toggle in OptionManager and adds it to the list in one expression; the
    /// order here is the order of the children.
    /// </summary>
    private static Node[] DisplaySwitches(OptionManager om) =>
    [
        (om.tgl_dmg_info = new Switch(Texts.UiOptions.DamageNumbers, om.Change_Dmg_Info)),
        (om.tgl_crit_bubble = new Switch(Texts.UiOptions.CritBubble, om.Change_Crit_Bubble)),
        (om.tglSkillBubble = new Switch(Texts.UiOptions.SkillBubble, om.ChangeSkillBubble)),
        (om.tgl_camera_shake = new Switch(Texts.UiOptions.CameraShake, om.Change_Camera_Shake)),
        (om.tgl_bg_wall = new Switch(Texts.UiOptions.Scenery, om.Change_Bg_Wall)),
        (om.tgl_btn_reflect = new Switch(Texts.UiOptions.Mirror, om.Change_Btn_Reflect) { TipButton(Texts.Tip.Mirror).Pinned(right: 48) }),
        Notifications(),
    ];

    /// <summary>
    /// The tip number is set before the box is activated, because Active_Tip_Box takes no argument
    /// that could name the tip.
    /// </summary>
    private static LivelyButton TipButton(TextRow tip) => new LivelyButton(() =>
    {
        TutorialMessage.instance.tip_num = tip.Row;
        TutorialMessage.instance.Active_Tip_Box();
    }).Holding(new Icon("info", 18)).Named("tip").Sized(24, 24);

    /// <summary>
    /// This toggle is not among OptionManager's switches: a change goes straight to FCM, and
    /// SyncPushToggle is attached to the toggle itself.
    /// </summary>
    private static Switch Notifications()
    {
        var toggle = new Switch(Texts.UiOptions.Notifications) { new SyncPushToggle() };
        toggle.Changed.Bind(() => FCM.instance.SetPushActive(toggle.IsOn));
        return toggle;
    }

    private static Section Sound(OptionManager om, VolumeManager volumes)
    {
        volumes.mute_bgm = new IconButton("bgmOn", volumes.MuteBGM, 30);
        volumes.mute_sfx = new IconButton("sound_on", volumes.MuteSFX, 30);
        volumes.slider_bgm = new SliderBar(volumes.ChangeVolumeBGM).Growing();
        volumes.slider_sfx = new SliderBar(volumes.ChangeVolumeSFX).Growing();
        var section = new Section("")
        {
            Setting(Texts.UiOptions.Music, volumes.mute_bgm, volumes.slider_bgm),
            Setting(Texts.UiOptions.Effects, volumes.mute_sfx, volumes.slider_sfx),
        };
        // OptionManager's older sound switch has no controls of its own. SwitchSound writes its on
        // or off text into this section's heading and its picture into the effects mute button.
        om.txt_sound = section.Heading;
        om.img_icon_sound = volumes.mute_sfx.Icon;
        return section;
    }

    private static Section Machine(GameManager hub)
    {
        var language = new Picker([.. Texts.UiLanguages.Rows], chosen =>
        {
            // The choice is stored first, since Change_Language takes no argument.
            hub.current_language = chosen;
            hub.Change_Language();
        });
        // Shows the stored language without running the change above while the window is still
        // being built.
        language.SetSilently(StoredLanguage.Read());

        // The position is the stored value, 0 for letterbox up to 2 for windowed, so reordering
        // the entries would change what an existing setting selects.
        var screenMode = new Picker([Texts.UiOptions.Letterbox, Texts.UiOptions.FullScreen, Texts.UiOptions.Windowed], hub.Change_ScreenMode);
        screenMode.SetSilently(Prefs.GetInt(ScreenFit.ModeKey));

        return new Section(Texts.UiOptions.System)
        {
            Setting(Texts.UiOptions.Language, language.Named("language").Growing()),
            Setting(Texts.UiOptions.Screen, screenMode.Named("screen").Growing()),
        }.Growing().Stretched();
    }

    /// <summary>
    /// The caption has a fixed width so that the controls of all rows start at the same place.
    /// </summary>
    private static Row Setting(string caption, params IEnumerable<Node> controls) =>
        new Row { Labels.Strong(caption, 12).AlignedLeft().Wide(76), controls }.High(36);

    private static Window PatchNote(OptionManager om)
    {
        // Text, title and height stay empty until OptionManager.OnCreate fills them. The window is
        // 48 wider than the note, 498 for 450, which leaves a margin around the text.
        om.txtPatchNote = Labels.Paragraph("", 13).With(note => note.Align = TextAnchor.UpperLeft);
        var window = new Window("", OptionManager.PatchNoteWidth + 48) { ScrollList.OfText(om.txtPatchNote, 300) };
        om.txtPatchNoteTitle = window.Title;
        return window;
    }
}
