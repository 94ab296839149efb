namespace Quilvane.Game.LiveOps.Quests;

/// <summary>The rotating quest.</summary>
public sealed class QuestManager : KestamBehaviour;
