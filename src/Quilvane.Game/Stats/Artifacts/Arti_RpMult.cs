namespace Quilvane.Game.Stats.Artifacts;

/// <summary>The first relic-point artifact.</summary>
public sealed class Arti_RpMult() : Artifact("arti_rpmult");
