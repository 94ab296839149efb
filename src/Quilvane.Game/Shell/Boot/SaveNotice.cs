namespace Quilvane.Game.Shell.Boot;

/// <summary>Tells the player of a restored backup or a failed write. It is a window, since an idle game's toast would go unseen.</summary>
public sealed class SaveNotice : Behaviour
{
    private readonly Window window = new("", 400);
    private readonly Label message = Labels.Paragraph();

    /// <summary>Call it last, so that the window lies over the rest of the scene.</summary>
    public static void AddTo(Scene scene)
    {
        var notice = scene.Add(new SaveNotice());
        notice.window.Add(notice.message);
        scene.Canvas.Add(notice.window);
    }

    protected override void OnCreate() => Runtime.Current.Preferences.Problem += Tell;

    protected override void OnDestroy() => Runtime.Current.Preferences.Problem -= Tell;

    private void Tell(SaveProblem problem)
    {
        Log.Error(problem.ToString());
        window.Title.Text = Texts.UiTitle.SaveNotice;
        message.Text = problem switch
        {
            FailedWrite failure => Texts.UiTitle.SaveNotWritten.Format(failure.Reason),
            LostSave loss => $"{Cause(loss)} {Outcome(loss)}",
            _ => throw new ArgumentOutOfRangeException(nameof(problem)),
        };
        window.Open();
    }

    private static string Cause(LostSave loss) => loss.SetAsideAs is { } file ? Texts.UiTitle.SaveDamaged.Format(file) : Texts.UiTitle.SaveMissing;

    private static string Outcome(LostSave loss) => loss.BackupDate is { } date ? Texts.UiTitle.BackupLoaded.Format(date) : Texts.UiTitle.NoBackup;
}
