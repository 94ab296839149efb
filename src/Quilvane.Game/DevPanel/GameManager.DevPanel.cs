using Quilvane.Game.DevPanel;

namespace Quilvane.Game.Shell.Hub;

public partial class GameManager
{
    public readonly Cheat cheat = new();

    /// <summary>Written by the developer panel; no combat value depends on it.</summary>
    public int cheat_atk;
}
