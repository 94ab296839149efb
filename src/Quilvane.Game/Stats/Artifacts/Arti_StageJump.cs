namespace Quilvane.Game.Stats.Artifacts;

/// <summary>One percent of stage-jump chance per level.</summary>
public sealed class Arti_StageJump() : Artifact("arti_stage_jump");
