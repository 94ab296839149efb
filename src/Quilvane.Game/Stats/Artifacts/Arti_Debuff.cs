namespace Quilvane.Game.Stats.Artifacts;

/// <summary>Takes one percent per level off a field monster's hit points.</summary>
public sealed class Arti_Debuff() : Artifact("arti_debuff");
