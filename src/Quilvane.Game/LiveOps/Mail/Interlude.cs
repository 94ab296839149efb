namespace Quilvane.Game.LiveOps.Mail;

/// <summary>The rewarded video of a host that has none: a short cartoon, which can be skipped and advertises nothing.</summary>
public sealed class Interlude : Window, IRewardedVideo
{
    public const float Seconds = 10;

    private readonly Gauge progress = new(Palette.Gold, height: 18);
    private readonly OnEsc skipOnBack;
    private Action<ShowResult>? report;

    public Interlude() : base(Texts.UiMail.Interlude, 512)
    {
        skipOnBack = new OnEsc(Skip);
        CloseAction = Skip;
        Add(new Node { new Animator("Interlude/campfire") { RealTime = true } }.High(270).With(stage => stage.ClipsChildren = true));
        Add(new Row(10) { progress.Growing(), new ActionButton(Texts.UiMail.Skip, Skip).Wide(150) }.High(34));
    }

    public bool IsReady(string placement) => true;

    public void Show(string placement, Action<ShowResult> onResult)
    {
        if (Shown)
        {
            onResult(ShowResult.Failed);
            return;
        }

        report = onResult;
        EscapeKeyHandler.instance.AddEscDelgate(skipOnBack);
        Show();
        Start(Play());
    }

    private IEnumerator<Wait> Play()
    {
        this.Tween(Seconds, share => progress.Bar.FillAmount = share, Ease.Linear, realTime: true);
        for (float left = Seconds; left > 0; left--)
        {
            progress.Caption.Text = Texts.UiMail.RewardIn.Format(left);
            yield return Wait.RealSeconds(1);
        }

        End(ShowResult.Finished);
    }

    private void Skip() => End(ShowResult.Skipped);

    private void End(ShowResult result)
    {
        EscapeKeyHandler.instance.Remove(skipOnBack);
        Hide();
        report?.Invoke(result);
        report = null;
    }
}
