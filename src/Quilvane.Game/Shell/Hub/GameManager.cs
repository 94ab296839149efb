using Quilvane.Game.Combat.Stage;
using Quilvane.Game.Shell.Boot;

namespace Quilvane.Game.Shell.Hub;

/// <summary>The hub of the scene "main": every manager, the main currencies and every derived combat value.</summary>
public partial class GameManager : Behaviour
{
    public readonly LanguageManager lm = new();
    public readonly SpawnManager sm = new();
    public ExcelParser ep;

    public static GameManager instance => Live.Get<GameManager>()!;

    public void Reload_Scene() => Runtime.Current.Scenes.Load(SceneNames.Main);

    protected override void OnCreate()
    {
        Live.Set(this);
        ep = ExcelParser.instance;
        current_language = StoredLanguage.ReadOrStore(StoredLanguage.Korean);
    }
}
