namespace Quilvane.Game.Shell.Hub;

public static class Links
{
    /// <summary>Opens one of the configured pages in the browser, or says that there is none.</summary>
    public static void Open(Func<GameSettings, string> choose)
    {
        if (choose(Services.Get<GameSettings>()) is { Length: > 0 } link)
            Services.Device.OpenLink(link);
        else
            Manager.Messaging(Texts.UiShell.NoLink);
    }
}
