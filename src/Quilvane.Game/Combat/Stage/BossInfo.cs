namespace Quilvane.Game.Combat.Stage;

public sealed class BossInfo
{
    public string mob_name = "";
}
