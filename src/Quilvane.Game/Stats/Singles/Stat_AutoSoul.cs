using Quilvane.Game.Stats.Menu;

namespace Quilvane.Game.Stats.Singles;

/// <summary>Pays souls on a timer; the level picks the row of the auto-soul table.</summary>
public sealed class Stat_AutoSoul : StatManager;
