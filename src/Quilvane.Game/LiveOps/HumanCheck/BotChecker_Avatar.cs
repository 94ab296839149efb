using Quilvane.Game.Pvp.Avatars;

namespace Quilvane.Game.LiveOps.HumanCheck;

/// <summary>Asks the player to pick, from a row of figures, the one that is dressed like the example.</summary>
public sealed partial class BotChecker_Avatar() : BotChecker("new_bot_checker_clear_count", "bot_checker_clear_speed", "bot_checker_fail_count")
{
    public const string CheckMarkName = "Check";
    private const double FirstLockSeconds = 5;

    public readonly string HIGHEST_FAIL_COUNT_SAVENAME = "highest_botcheck_fial_count";
    public readonly RandomCostumeStringMaker randomCosutmeMaker = new();

    /// <summary>The window itself. The check sits on a node of its own, so a lock runs on while this is hidden.</summary>
    public Node baseObject;

    /// <summary>Its children are the places to pick from.</summary>
    public Node SelectionParentRect;

    public Node[] SelectionRects = [];
    public Avatar[] SelectionAvatars = [];

    /// <summary>Covers the check during a lock, and holds the label of the countdown.</summary>
    public Node DelayPanel;

    public int SelectedNumber;
    public int AnswerNumber;
    public bool isSelected;

    /// <summary>The wrong picks in a row since the game started.</summary>
    public int HighestFailCount;

    public void Init()
    {
        baseObject = win_bot_checker;
        SelectionRects = [.. SelectionParentRect.Children];
        SelectionAvatars = [.. SelectionRects.Select(place => new Avatar(place))];
        foreach (var (index, place) in SelectionRects.Index())
            place.Add(new LivelyButton(() => OnClickSelection(index)).Filling());

        ExampleAvatar = new Avatar(ExampleRect);
        originLocalScaleX = Example.Scale.X;
        anchorPosMAX = ExampleRect.Width;
    }

    public override void Setting()
    {
        Refresh();
        BeginRound();
    }

    /// <summary>Dresses the example and the row anew.</summary>
    public void Refresh()
    {
        isSelected = false;
        baseObject.Show();
        string costume = randomCosutmeMaker.Create();
        ExampleAvatar.ChangeCostume(costume);
        AnswerNumber = Rng.Range(0, SelectionAvatars.Length);
        RestartExample();

        SelectionAvatars[AnswerNumber].ChangeCostume(costume);
        foreach (var other in SelectionAvatars.Where((_, index) => index != AnswerNumber))
        {
            other.ChangeCostume(randomCosutmeMaker.CreateOther());
            other.GetPvpAvatar().PlayIdleMotion();
        }
    }

    public void OnClickSelection(int index)
    {
        (SelectedNumber, isSelected) = (index, true);
        DrawSelected(index);
    }

    public void DrawSelected(int select)
    {
        foreach (var (index, place) in SelectionRects.Index())
            place.Find(CheckMarkName)!.Shown = index == select;
    }

    public void OnClickOK()
    {
        if (isSelected)
            Get_Reward();
    }

    public override void Get_Reward()
    {
        bool isRight = SelectedNumber == AnswerNumber;
        SelectedNumber = 0;
        if (isRight)
        {
            HighestFailCount = 0;
            Pass(rubies => Manager.GetItemMessage(Resourse_Type.ruby, rubies));
            Close();
            return;
        }

        CountFailure();
        Setting();
        Start(InputDelayLoop(FirstLockSeconds * Math.Pow(10, HighestFailCount)));
        if (++HighestFailCount > Prefs.GetInt(HIGHEST_FAIL_COUNT_SAVENAME))
            Prefs.SetInt(HIGHEST_FAIL_COUNT_SAVENAME, HighestFailCount);
    }

    public override void Close()
    {
        isActive = false;
        CorAnswerMove?.Stop();
        baseObject.Hide();
    }

    public IEnumerator<Wait> InputDelayLoop(double delay)
    {
        DelayPanel.Show();
        PrintSecondsLeft(delay);
        while (delay > 0)
        {
            yield return Wait.RealSeconds(1);
            PrintSecondsLeft(--delay);
        }

        DelayPanel.Hide();
    }

    public void PrintDelayText(string text) => DelayPanel.All<Label>().First().Text = text;

    protected override void OnCreate()
    {
        clear_count = Prefs.LoadInt(clear_count_savename, 0);
        fail_count = Prefs.LoadInt(fail_count_savename, 0);
        clear_speed = Prefs.LoadFloat(clear_speed_savename, 0);

        // Only a record: every start of the game begins with the shortest lock.
        Prefs.LoadInt(HIGHEST_FAIL_COUNT_SAVENAME, 0);
        Init();
    }

    protected override void Dismiss() => Close();

    private void PrintSecondsLeft(double seconds) =>
        PrintDelayText($"{seconds:N0} {Texts.GlobalInfo.LockSeconds} \n {Texts.GlobalInfo.LockReason}");
}
