namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Skips a percent of the stages per level.</summary>
public sealed class Arti_StageSkip() : Artifact("arti_stage_skip")
{
    public int arti_percent;
}
