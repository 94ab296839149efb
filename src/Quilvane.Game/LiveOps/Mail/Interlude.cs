namespace Quilvane.Game.LiveOps.Mail;

/// <summary>
/// The rewarded video of a host that has none: a short cartoon, which can be skipped and advertises nothing. Like a video service,
/// which has a video to serve now and then and not at every ask, it is ready again only a while after one was watched to the end.
/// </summary>
public sealed class Interlude : Window, IRewardedVideo
{
    public const float Seconds = 10;

    private readonly double secondsBetween;
    private double lastFinished = double.NegativeInfinity;

    private readonly Gauge progress = new(Palette.Gold, height: 18);
    private readonly OnEsc skipOnBack;
    private Action<ShowResult>? report;

    /// <param name="secondsBetween">Of real time, from the end of one watched to the end to the next that is ready.</param>
    public Interlude(double secondsBetween) : base(Texts.UiMail.Interlude, 512)
    {
        this.secondsBetween = secondsBetween;
        skipOnBack = new OnEsc(Skip);
        CloseAction = Skip;
        Add(new Node { new Animator("Interlude/campfire") { RealTime = true } }.High(270).With(stage => stage.ClipsChildren = true));
        Add(new Row(10) { progress.Growing(), new ActionButton(Texts.UiMail.Skip, Skip).Wide(150) }.High(34));
    }

    public bool IsReady(string placement) => SecondsUntilReady == 0;

    public double SecondsUntilReady => Math.Max(0, lastFinished + secondsBetween - GameTime.RealSeconds);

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

        lastFinished = GameTime.RealSeconds;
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
