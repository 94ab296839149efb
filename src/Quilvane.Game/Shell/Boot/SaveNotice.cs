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

    private void Tell(string problem)
    {
        Log.Error(problem);
        window.Title.Text = Texts.UiTitle.SaveNotice;
        message.Text = problem;
        window.Open();
    }
}
