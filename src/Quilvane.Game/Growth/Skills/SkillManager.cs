namespace Quilvane.Game.Growth.Skills;

/// <summary>One skill slot: its skills, the equipped one and its cool-down.</summary>
public sealed class SkillManager : KestamBehaviour;
