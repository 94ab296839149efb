/*
 * Plays a list of dialog records in one dialog node, one record at a time. Start_Event resets the
 * position, opens the node through EscapeKeyHandler and passes the list to Do_Event, which draws
 * the record at index line. A click calls Next_Line, which either completes the typing or steps on
 * and calls Do_Event again. Past the last record Do_Event closes the node and runs the callback.
 */
using Quilvane.Game.Helpers.Roster;
using Actor = Quilvane.Game.Shell.Data.Records.Dialog_Character.Actor;

namespace Quilvane.Game.Shell.Ui.Dialogs;

/// <summary>Plays the conversations of the story and the tutorials, line by line.</summary>
public class DialogManager : KestamBehaviour
{
    // In the order of the helpers' numbers, from 1.
    private static readonly Actor[] MeleeHelpers =
        [Actor.novice, Actor.knight, Actor.thief, Actor.smith, Actor.samurai, Actor.crusader, Actor.necro];

    private static readonly Actor[] RangeHelpers =
        [Actor.cleric, Actor.witch, Actor.hunter, Actor.alchemist, Actor.musketeer, Actor.acrobat, Actor.temporal];

    /// <summary>The windows that a dialog may close before it begins.</summary>
    public Menu menu;

    public Texting texting;
    public Node obj_dialog;
    public Image img_left;
    public Image img_right;
    public Label txt_name;
    public Label txt_line;
    public Vec2 scale_default = Vec2.One;
    public Vec2 scale_crusader = new(1.6, 1.6);

    public List<Dialog_Character> now_event = [];
    public int line;
    /// <summary>
    /// Name and code outlast their line, because a speaker whom NameOf cannot name takes over both.
    /// </summary>
    public string current_name = "";
    public string current_code = "";
    public string current_line = "";
    public Action? current_callback;

    /// <param name="callback">Runs after the last line, but not when the back key closes the dialog.</param>
    public void Start_Event(List<Dialog_Character> select_event, Action? callback = null)
    {
        // Set before Do_Event, because an empty list ends there at once and runs this callback.
        current_callback = callback;
        line = 0;
        EscapeKeyHandler.Open(obj_dialog);
        Do_Event(select_event);
    }

    public void Start_Event_V2(List<Dialog_Character> select_event) => Start_Event(select_event);

    /// <summary>Finishes the typing, or moves on if it is finished.</summary>
    public void Next_Line()
    {
        // With "Hello" typed as far as "Hel" the texts differ, so this click only completes the
        // line and the next one moves on.
        if (texting.currentText != current_line)
        {
            texting.ShowAtOnce();
            return;
        }

        line++;
        Do_Event(now_event);
    }

    public void Do_Event(List<Dialog_Character> current_event)
    {
        now_event = current_event;
        if (line >= now_event.Count)
        {
            // Closed before the callback runs, so that a callback which starts another dialog in
            // the same node does not have it closed again.
            EscapeKeyHandler.Close(obj_dialog);
            current_callback?.Invoke();
            return;
        }

        var spoken = now_event[line];
        if (NameOf(spoken.actor) is { } name)
            (current_name, current_code) = (name, spoken.actor.ToString());
        txt_name.Text = current_name;
        ShowPortrait(spoken);
        current_line = spoken.line;
        texting.Do_Texting(current_line);
    }

    private void ShowPortrait(Dialog_Character spoken)
    {
        // Built from current_code and not from spoken.actor, so an unnamed actor also keeps the
        // portrait of the speaker before.
        string portrait = "Dialog/portrait_" + current_code;
        img_left.Shown = spoken.is_player;
        img_right.Shown = !spoken.is_player && spoken.actor != Actor.system;
        if (img_left.Shown)
            img_left.Load(portrait);
        if (!img_right.Shown)
            return;

        img_right.Load(portrait);
        // Set for each line on the right, since the image is shared and the next speaker would
        // otherwise keep the crusader's 1.6.
        img_right.Scale = spoken.actor == Actor.crusader ? scale_crusader : scale_default;
        if (spoken.actor == Actor.crusader)
            img_right.Restart();
    }

    /// <summary>An actor without a name speaks as the one before.</summary>
    private string? NameOf(Actor actor) => actor switch
    {
        Actor.player => Services.SignIn.IsSignedIn ? Services.SignIn.UserName : Texts.GlobalInfo.Bearer,
        Actor.sword => gm.lm.npc_hero_sword,
        Actor.system => gm.lm.npc_system,
        Actor.bounty_worker => gm.lm.npc_fiona,
        Actor.katana => gm.lm.npc_hero_katana,
        Actor.lara => Texts.Epicsword.Lara,
        Actor.gladiator => Texts.Pvp.Gladiator,
        _ => HelperName(gm.melee_helper_mgr, MeleeHelpers, actor) ?? HelperName(gm.range_helper_mgr, RangeHelpers, actor),
    };

    /// <summary>
    /// The place in the cast plus one is the key: Actor.hunter has index 2 in RangeHelpers, so its
    /// name is data_helper_name[3]. An actor outside the cast gives null, which lets NameOf go on
    /// to the next cast.
    /// </summary>
    private static string? HelperName(HelperManager helpers, Actor[] cast, Actor actor) =>
        Array.IndexOf(cast, actor) is >= 0 and var index ? helpers.data_helper_name[index + 1] : null;
}
