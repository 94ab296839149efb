namespace Quilvane.Game.Shell.Boot;

public static class TitleScene
{
    public static void Build(Scene scene)
    {
        scene.Add(new ExcelParser { excel_mgr = scene.Add(new ExcelManager()) });
        scene.Canvas.Add(new ActionButton(Texts.UiMenus.Start, () => Runtime.Current.Scenes.Load(SceneNames.Main), Palette.Buy).At(0, -150));
    }
}
