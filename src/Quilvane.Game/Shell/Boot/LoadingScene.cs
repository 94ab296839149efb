/*
 * Builds the loading scene: a manager that runs the load, a parser that supplies its texts, and a
 * picture with bar, tip and warning. The widgets are written into the manager's fields while the
 * canvas is put together, for manager and parser to use afterwards.
 */
using Quilvane.Game.Shell.Ui.Screen;

namespace Quilvane.Game.Shell.Boot;

public static class LoadingScene
{
    public static void Build(Scene scene)
    {
        var loading = scene.Add(new LoadingSceneManager
        {
            tip = new string[Texts.LoadingTip.Rows.Count],
            monster_code = ["slime_green", "goblin_thief", "mushroom", "stone_crab", "wolf", "mimic_wood", "yeti", "rp_snail", "ent"],
        });
        // Its OnCreate writes to txt_warning, which is assigned further down, so it depends on
        // running after Build has finished.
        scene.Add(new ExcelParser_loading { loading_mgr = loading });
        ScreenFit.AddTo(scene);

        var bar = new Gauge(Palette.Soul, 360, 18).At(0, -28);
        // The bar must start empty, because LoadNextScene eases on from the current fill.
        loading.progressBar = bar.Bar.With(fill => fill.FillAmount = 0);
        scene.Camera.ClearColor = Palette.Locked;
        scene.Canvas.Holding(
            new Box(Palette.Window, 130).Sized(250, 250).At(0, 62),
            new Box(Palette.Row, 130).Sized(190, 190).At(0, 62),
            new Animator { ArtScale = 1.25 }.At(0, 4).Into(out loading.ani_monster),
            bar,
            Labels.Strong("", 14).Wrapping().Sized(560, 56).At(0, -104).Into(out loading.txt_tip),
            Labels.Quiet().Wrapping().Sized(640, 30).At(0, -196).Into(out loading.txt_warning));
    }
}
