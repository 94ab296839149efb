namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Keeps a percent of the stage per level.</summary>
public sealed class Arti_UnderStagePowerUp() : Artifact("arti_understagepowerup");
