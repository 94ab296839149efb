using System.Globalization;

namespace Quilvane.Game.LiveOps.Mail;

/// <summary>
/// The rewarded video of a host that has none: a short cartoon, which can be skipped and advertises nothing. Like a video service,
/// which has a video to serve now and then and not at every ask, it is ready again only a while after one was watched to the end,
/// also across a restart.
/// </summary>
public sealed class Interlude : Window, IRewardedVideo
{
    public const float Seconds = 10;

    /// <summary>When one was last watched to the end, in ticks of the UTC clock.</summary>
    public const string FinishedKey = "interlude_finished_utc";

    private readonly double secondsBetween;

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

    /// <summary>Never more than one wait, so that a clock set back does not hold the next one off for longer.</summary>
    public double SecondsUntilReady => Math.Clamp(secondsBetween - (GameTime.UtcNow - LastFinished).TotalSeconds, 0, secondsBetween);

    private static DateTime LastFinished =>
        long.TryParse(Prefs.GetString(FinishedKey), out long ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : DateTime.MinValue;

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

        Prefs.SetString(FinishedKey, GameTime.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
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
