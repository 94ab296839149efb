/*
 * Settles a ruby correction with the server in two requests. Start_Check asks for the pending
 * amount: a gain shows the button, and a loss that the player can pay is taken at once.
 * Get_Ruby_Change or that loss then sends the second request, and the amount in its reply, not the
 * one read before, is what Apply books.
 */
using Quilvane.Engine.Platform.Network;
using Quilvane.Game.Online.Api;

namespace Quilvane.Game.Online.Restore;

/// <summary>An operator's correction to the rubies: a gain waits to be claimed, a loss is taken once the player can pay it.</summary>
public sealed class RubyChanger : KestamBehaviour
{
    public int ruby;
    public Node btn_get_ruby;
    public Node win_get_ruby;
    public Label txt_ruby;

    public void Start_Check()
    {
        // The id goes into both routes, so without one there is nothing to ask.
        if (Prefs.HasKey("id") && gm.sm.gt == SpawnManager.game_type.field)
            Start(Check_Ruby_Change());
    }

    public void Open_Window()
    {
        EscapeKeyHandler.Open(win_get_ruby);
        gm.Play_SoundEff("click");
    }

    public void Get_Ruby_Change()
    {
        EscapeKeyHandler.Close(win_get_ruby);
        // Hidden before the request, so that a second press cannot send another.
        btn_get_ruby.Hide();
        gm.daily_check.icon_loading.Show();
        Start(Cor_Get_Ruby_Change());
    }

    private IEnumerator<Wait> Check_Ruby_Change()
    {
        var call = Ask("/api/ruby/");
        yield return Wait.For(call);
        if (call.Reply.Read<Correction>() is not { } correction)
        {
            btn_get_ruby.Hide();
            yield break;
        }

        ruby = correction.ruby_change;
        if (ruby > 0)
        {
            btn_get_ruby.Show();
            txt_ruby.Text = $"{ruby:N0}";
        }
        else if (ruby < 0 && gm.ruby + ruby >= 0)
        {
            // Only a loss that is covered gets here: with 50 rubies, -50 is taken and -60 waits
            // for a later check.
            Start(Cor_Get_Ruby_Change());
        }
    }

    private IEnumerator<Wait> Cor_Get_Ruby_Change()
    {
        var call = Ask("/api/ruby_change/");
        yield return Wait.For(call);
        gm.daily_check.icon_loading.Hide();
        if (call.Reply.Read<Correction>() is { } correction)
            Apply(correction.ruby_change);
        else
            Manager.Messaging(gm.lm.server_connect_fail);
    }

    private void Apply(int amount)
    {
        gm.mm.AddItem(Resourse_Type.ruby, amount, 0);
        if (amount > 0)
        {
            gm.mm.Get_Message(0, "Icon/ruby", $"+ {amount}");
            gm.Play_SoundEff("Cash");
        }
        else if (amount == 0)
        {
            gm.mm.Get_Message(0, "Icon/loading_arrow", gm.lm.already_receieved);
        }
        else
        {
            // Widened first, because -int.MinValue does not fit in an int.
            Manager.Messaging($"{-(long)amount} 루비를 회수했습니다");
        }
    }

    private WebCall Ask(string route) => WebRequest.Get(ServerUtillity.Url(route + ServerUtillity.Segment(Prefs.GetString("id")))).Send(this);

    private sealed record Correction(int ruby_change);
}
