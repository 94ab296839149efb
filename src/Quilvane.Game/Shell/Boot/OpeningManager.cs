/*
 * Shows the comic panel by panel. The first frame shows panel 0 of the current page; Next_Page
 * then adds another, and turns the page once the last panel has been shown. Pages other than 6
 * place panel n in image n, so img_cartoon needs as many images as the longest of them has panels.
 */
namespace Quilvane.Game.Shell.Boot;

/// <summary>The panels of one page of the opening, in order.</summary>
public sealed class Cartoon
{
    public Sprite?[] cut = [];
}

/// <summary>The opening as a comic: each tap adds a panel to the page.</summary>
public class OpeningManager : OpeningStory
{
    private const int SinglePanelPage = 6;
    private const int EndPage = 7;

    public Cartoon[] opening = [];
    public Image[] img_cartoon = [];
    public int current_page;
    public int current_cut;

    public void Next_Page()
    {
        if (current_page >= opening.Length)
        {
            End();
            return;
        }

        if (current_cut >= opening[current_page].cut.Length)
        {
            Array.ForEach(img_cartoon, image => image.Hide());
            current_page++;
            current_cut = 0;
        }

        Refresh_Page();
    }

    public void Refresh_Page()
    {
        // The counter already points to the next panel: after panel 2 of a three-panel page it is
        // 3, so the next tap turns the page.
        int panel = current_cut++;
        // Checked before opening is indexed, so pages 0 to 6 are enough.
        if (current_page == EndPage)
        {
            End();
            return;
        }

        // This page reuses image 0, so a new panel replaces the one before.
        if (current_page == SinglePanelPage)
            img_cartoon[0].Hide();
        var image = img_cartoon[current_page == SinglePanelPage ? 0 : panel];
        image.Show();
        image.Sprite = opening[current_page].cut[panel];
    }

    public void Select_Name() => EndStory();

    protected override void OnFirstFrame() => Refresh_Page();

    private void End()
    {
        img_cartoon[0].Hide();
        img_cartoon[1].Hide();
        Select_Name();
    }
}
