namespace Quilvane.Game.Shell.Hub;

/// <summary>The hub of the scene "main": every manager, the main currencies and every derived combat value.</summary>
public partial class GameManager : Behaviour
{
    public static GameManager instance => Live.Get<GameManager>()!;

    protected override void OnCreate() => Live.Set(this);
}
