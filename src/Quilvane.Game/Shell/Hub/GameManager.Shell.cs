using Quilvane.Game.Shell.Boot;
using Quilvane.Game.Shell.Ui.FlyingRuby;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public readonly MainManager mm = new();
    public readonly LanguageManager lm = new();
    public readonly InfoManager info = new();
    public readonly OptionManager om = new();
    public readonly DevManager dev_mgr = new();
    public readonly DialogManager dm = new();
    public readonly RubyFly rubyfly = new();
    public readonly NumberChanger nc = new();

    public readonly AudioSource as_bgm = Music.Looping("BGM");
    public readonly AudioSource as_cash = new();

    /// <summary>Shared by all effects that are played by name: a new one cuts the one before.</summary>
    public readonly AudioSource as_sound_eff = new();

    /// <summary>The loader that has lived since the title.</summary>
    public ExcelParser ep;

    public Camera main_camera;
    public Image obj_get_item;
    public Image img_cover;
    public Image imgCoverInvisible;

    /// <summary>Pops up the icon of something just picked up, unless the interface is hidden.</summary>
    public void Effect_Get_Item(string icon, string? sound = null) => Effect_Get_Item(Assets.Sprite("Icon/" + icon), sound);

    /// <inheritdoc cref="Effect_Get_Item(string, string?)"/>
    public void Effect_Get_Item(Sprite? icon, string? sound = null)
    {
        if (!mm.obj_main_canvas.Shown)
            return;

        obj_get_item.Restart();
        obj_get_item.Sprite = icon;
        if (sound is not null)
            Play_SoundEff(sound);
    }

    public void Play_SoundEff(string name) => as_sound_eff.Play(Assets.Clip("Sounds/" + name));

    public void Play_SoundEff(AudioClip? clip)
    {
        if (clip is not null)
            as_sound_eff.Play(clip);
    }

    /// <summary>The confirm window stays open until its action has gone through and calls this.</summary>
    public void Close_Buy_Message()
    {
        EscapeKeyHandler.instance.RemoveLastEscDel();
        mm.win_buymsg.Hide();
    }

    /// <summary>The follow-up of a dialog that needs none.</summary>
    public void Empty_Action()
    {
    }
}
