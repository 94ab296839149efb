namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Adds seconds to the boss timer.</summary>
public sealed class Arti_BossTime() : Artifact("arti_bosstime")
{
    public float arti_amount = 0.5f;
}
