namespace Quilvane.Game.Shell.Boot;

/// <summary>The picture story of the first start: one page a tap.</summary>
public class OpeningManager_v2 : OpeningStory
{
    public Node[] cut = [];
    public bool[] page_reset = [];
    public string[] str_line = [];
    public Label[] txt_line = [];
    public int current_page;

    public void NextPage()
    {
        // A second tap can arrive in the frame in which the story ends.
        current_page = Math.Min(current_page + 1, cut.Length);
        Refresh();
    }

    public void Refresh()
    {
        if (current_page == cut.Length)
        {
            Log.Info("Cartoon Over");
            GoToMain();
            return;
        }

        if (page_reset[current_page])
            Array.ForEach(cut, page => page.Hide());
        cut[current_page].Show();
    }

    public void GoToMain() => EndStory();

    protected override void OnCreate() => Refresh();
}
