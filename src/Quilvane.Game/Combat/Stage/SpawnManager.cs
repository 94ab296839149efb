namespace Quilvane.Game.Combat.Stage;

/// <summary>Runs the endless stages of the field.</summary>
public sealed partial class SpawnManager : Behaviour
{
    /// <summary>The named boss of each world.</summary>
    public BossInfo[] bossinfo = [.. Texts.BossName.Rows.Select(_ => new BossInfo())];
}
