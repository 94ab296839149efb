namespace Quilvane.Game.Growth.Perks;

/// <summary>One delivery of an unlock quest.</summary>
public sealed record QuestRequirement(Resourse_Type resourse_Type, int count);

/// <summary>What a tree asks for before it opens.</summary>
public sealed record PerkQuestOrigin(EPerkType perkType, List<QuestRequirement> requirements);

/// <summary>Which of a quest's deliveries have been made.</summary>
public sealed record PerkQuestProgress(EPerkType perkType, bool[] RequireSlotIndexCompleted);
