using System.Globalization;
using Quilvane.Game.LiveOps.Trophies;
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game;

/// <summary>What a host calls to get a game.</summary>
public static class QuilvaneGame
{
    /// <summary>The gates of the save document compare against this text.</summary>
    public const string Version = "1.18";

    /// <summary>A float like the gates: as a double, 1.18 would miss its own.</summary>
    public static float VersionNumber => float.Parse(Version, CultureInfo.InvariantCulture);

    /// <summary>A game whose first frame opens the title.</summary>
    public static Runtime Start(ServiceSet services, int seed)
    {
        var runtime = new Runtime(services, seed);
        MainManager.ForgetNotice();
        runtime.Scenes.Register(SceneNames.Title, TitleScene.Build);
        runtime.Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        runtime.Scenes.Register(SceneNames.Opening, OpeningScene.Build);
        runtime.Scenes.Register(SceneNames.Main, MainScene.Build);
        runtime.Scenes.Register(SceneNames.Trophy, TrophyScene.Build);
        runtime.Scenes.Load(SceneNames.Title);
        return runtime;
    }
}
