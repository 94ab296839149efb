/*
 * Builds the title scene: first the loader and the other behaviours, then the canvas, and last the
 * save notice. TitleManager gets its fields partly from its initializer and partly from the Into
 * and IntoNode calls made while the canvas is put together, so all of Build must run before its
 * first frame. The captions start empty, because the language may be chosen only on that frame,
 * and a LateText on each fills them in.
 */
using Quilvane.Game.Shell.Ui.Screen;

namespace Quilvane.Game.Shell.Boot;

public static class TitleScene
{
    public static void Build(Scene scene)
    {
        // The loader comes first: nothing else can show a text until it has read the tables.
        scene.Add(new ExcelParserController { excelParser = scene.Add(new ExcelParser { excel_mgr = scene.Add(new ExcelManager()) }) });
        scene.Add(new NativeUtility());
        scene.Add(new Singleton());
        scene.Add(new PreferencesInit());
        // The LateText captions need this behaviour's first frame to come before theirs.
        var title = scene.Add(new TitleManager
        {
            as_bgm = scene.Add(Music.Looping("bgm_title")),
            img_title_eng = Assets.Sprite("Title/logo_eng"),
            img_title_kor = Assets.Sprite("Title/logo_kor"),
        });
        ScreenFit.AddTo(scene);

        var start = new ActionButton("", title.GoToMain, Palette.Buy).Sized(190, 46).At(0, -168).Named("start");
        start.Caption.With(new LateText(Texts.UiTitle.Start)).FontSize = 18;
        // The order is the order of drawing: the backdrop lies lowest and the exit window on top.
        // The start button stays hidden until TitleManager shows it.
        scene.Canvas.Holding(
            new Image("Title/backdrop").Filling(),
            Motes(),
            new Animator("Title/hover") { new Image().Sized(430, 136).Into(out title.img_title) }.At(0, 150),
            start.Hidden().IntoNode(out title.btn_main),
            Labels.Outlined(QuilvaneGame.Version, 10).Snug().Pinned(right: 10, bottom: 6),
            ExitWindow(title).IntoNode(out title.win_Exit));
        SaveNotice.AddTo(scene);
    }

    /// <summary>
    /// Yes ends the game, while No and the window's own close button only hide it. The three labels
    /// are handed to the title, which words them itself on a Korean device.
    /// </summary>
    private static Window ExitWindow(TitleManager title)
    {
        var window = new Window("", 280);
        window.ClosedBy(window.Hide).Title.Add(new LateText(Texts.UiTitle.Quit));
        var yes = new ActionButton("", title.ExitGame, Palette.Ruby);
        var no = new ActionButton("", window.Hide);
        title.txt_ExitYes = yes.Caption.With(new LateText(Texts.GlobalInfo.Yes));
        title.txt_ExitNo = no.Caption.With(new LateText(Texts.GlobalInfo.No));
        window.Add(Labels.Paragraph("", 13).With(new LateText(Texts.UiTitle.AskQuit)).Into(out title.txt_ExitInfo));
        window.Add(new ButtonRow { yes, no });
        return window;
    }

    private static ParticleEmitter Motes() => new ParticleEmitter
    {
        Color = Color.Hex(0xfff3c4).WithAlpha(0.7f),
        Burst = 12,
        Rate = 4,
        Area = new Vec2(800, 260),
        Lifetime = (3, 6),
        Speed = (6, 18),
        Direction = (50, 110),
        ParticleSize = (2, 5),
    }.At(0, -90);

    /// <summary>Fills an empty label once the title has chosen the language, which it does on its first frame.</summary>
    private sealed class LateText(TextRow text) : Behaviour
    {
        protected override void OnFirstFrame()
        {
            // A label that already has a text keeps it, such as the Korean exit texts that
            // TitleManager sets.
            if (Node is Label { Text: "" } label)
                label.Text = text;
        }
    }
}
