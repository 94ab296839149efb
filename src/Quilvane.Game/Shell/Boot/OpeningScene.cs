/*
 * Builds the opening as a stack of hidden pages that fill the screen, each a picture with a
 * caption box, under one button that calls NextPage. Build creates the story with arrays of length
 * Pages and fills cut and txt_line while it makes the pages, so one index means the same page in
 * both.
 */
using Quilvane.Game.Shell.Ui.Screen;

namespace Quilvane.Game.Shell.Boot;

public static class OpeningScene
{
    public const int Pages = 6;

    public static void Build(Scene scene)
    {
        // No page hides those before it, so each fades in over the last.
        var story = scene.Add(new OpeningManager_v2
        {
            cut = new Node[Pages],
            page_reset = new bool[Pages],
            str_line = new string[Pages],
            txt_line = new Label[Pages],
        });
        scene.Add(new ExcelParser_Cartoon { opening_mgr = story });
        scene.Add(Music.Looping("bgm_opening"));
        ScreenFit.AddTo(scene);

        // Pages 0 to 5 show Opening/cut_0 to Opening/cut_5.
        for (int page = 0; page < Pages; page++)
            scene.Canvas.Add(story.cut[page] = Page(page, out story.txt_line[page]));
        scene.Canvas.Add(new Animator("Title/hover") { new Icon("tap", 30) }.At(362, -187));
        // Added after the pages, so that it lies over them and takes a tap anywhere.
        scene.Canvas.Add(new LivelyButton(story.NextPage).Named("next").Filling());
    }

    private static Node Page(int number, out Label line) => new Animator("Opening/page")
    {
        new Image("Opening/cut_" + number).Filling(),
        new Box(Palette.Ink.WithAlpha(0.88f), 14) { Labels.Strong("", 15).Wrapping().Pinned(56, 4, 56, 4).Into(out line) }
            .High(58).Pinned(left: 10, right: 10, bottom: 9).Named("caption"),
    }.Filling().Hidden();
}
