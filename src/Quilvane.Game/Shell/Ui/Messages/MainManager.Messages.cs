namespace Quilvane.Game.Shell.Hub;

public partial class MainManager
{
    public Node win_instance_message;
    public Label txt_instance_message;

    public Node win_message;
    public Image img_message_icon;
    public Label txt_message_info;

    public Node win_get_msg;
    public Image img_get_msg_icon;
    public Label txt_get_msg_info;
    public ObjectTimer timer_get_msg;

    public Node objErrorMessage;
    public Label txtErrorMessage;

    public Node obj_chat_bubble;
    public Label txt_chat_bubble;

    public Node win_portrait;
    public Image img_portrait;

    public Node eff_lightpop;
    public Node eff_light_pop;

    /// <summary>Shows the toast. There is only one: a new text replaces the old and its time starts over.</summary>
    public void Pop_Message(string? info)
    {
        win_instance_message.Restart();
        txt_instance_message.Text = info;
    }

    public void Message(string message_info) => Message("Icon/mail", message_info);

    /// <param name="message_info">Braces are written twice, as in a format.</param>
    public void Message(string message_img_path, string message_info)
    {
        EscapeKeyHandler.Open(win_message);
        img_message_icon.Load(message_img_path);
        txt_message_info.Text = message_info.Replace("{{", "{").Replace("}}", "}");
    }

    public void ViewItemInfo(string iconPath, string type, int index) =>
        Message(iconPath, type == "epicSword" ? Texts.Epicsword.Rows[index] : "");

    /// <param name="timer">Seconds of real time until the window closes itself; with 0 it stays.</param>
    /// <param name="title">Over what is under way rather than received.</param>
    public void Get_Message(float timer, string? img_path, string info, string? title = null)
    {
        timer_get_msg.SetPeriod(timer);
        ((Window)win_get_msg).Title.Text = title ?? Texts.UiShell.Received;
        EscapeKeyHandler.Open(win_get_msg);
        img_get_msg_icon.Load(img_path);
        txt_get_msg_info.Text = info;
    }

    /// <param name="runTime">Seconds of real time until the panel closes itself; with 0 it stays.</param>
    public void ActiveErrorMessage(string info, float runTime)
    {
        objErrorMessage.Hide();
        objErrorMessage.Get<ObjectTimer>()!.SetPeriod(runTime);
        objErrorMessage.Show();
        txtErrorMessage.Text = info;
    }

    public void Pop_Chat_Bubble(string info)
    {
        obj_chat_bubble.Show();
        txt_chat_bubble.Text = info;
    }

    /// <param name="pos">On the canvas, such as a button's <see cref="Node.WorldPosition"/>.</param>
    /// <param name="size">With 0 the last size is kept.</param>
    public void Active_Light_Pop(Vec2 pos, float size)
    {
        eff_lightpop.Restart();
        eff_lightpop.WorldPosition = pos;
        eff_lightpop.Get<GoneUnderWindow>()!.Over = null;
        if (size > 0)
            eff_lightpop.Scaled(size);
    }

    /// <summary>As the other, over a node that it follows while the node's window eases in.</summary>
    public void Active_Light_Pop(Node over, float size)
    {
        Active_Light_Pop(over.WorldPosition, size);
        eff_lightpop.Get<GoneUnderWindow>()!.Over = over;
    }

    public void Open_Portrait(string img_path)
    {
        EscapeKeyHandler.Open(win_portrait);
        img_portrait.Load(img_path);
        img_portrait.Size = img_portrait.Sprite?.Size.X switch
        {
            700 => new Vec2(600, 600),
            1024 => new Vec2(648.79, 451.74),
            _ => new Vec2(450, 450),
        };
    }
}
