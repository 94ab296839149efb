namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>Lara, who keeps the stones. She greets a visitor, and throws out one who pokes her.</summary>
public sealed class EpicSwordNpc : KestamBehaviour
{
    /// <summary>Her lines are the greetings, followed by the answers to a poke.</summary>
    public const int GreetingCount = 17;

    public const int LineCount = 27;

    public readonly string imgPath_Normal = "portrait_lara";
    public readonly string imgPath_Bonus = "portrait_lara_shy";

    public Button btnNpc;
    public Image imgNpc;
    public Node imgChatBubble;
    public Label txtLine;
    public Node window;

    public static EpicSwordNpc instance => Live.Get<EpicSwordNpc>()!;

    public void EnterDialog() => Say(0, GreetingCount);

    public IEnumerator<Wait> CorGetOut()
    {
        btnNpc.Interactable = false;
        imgNpc.Load("Dialog/" + imgPath_Bonus);
        Say(GreetingCount, LineCount);
        yield return Wait.RealSeconds(1);
        if (window.Shown)
        {
            EscapeKeyHandler.Close(window);
            gm.mm.Pop_Message(gm.lm.kicked_out);
        }

        imgNpc.Load("Dialog/" + imgPath_Normal);
        btnNpc.Interactable = true;
    }

    protected override void OnCreate() => Live.Set(this);

    private void Say(int firstRow, int endRow)
    {
        imgChatBubble.Restart();
        txtLine.Text = Texts.EpicswordNpc.Rows[Rng.Range(firstRow, endRow)];
    }
}
