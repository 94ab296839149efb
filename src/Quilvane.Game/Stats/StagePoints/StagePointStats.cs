namespace Quilvane.Game.Stats.StagePoints;

public sealed class Stage_Stat_Atk : StagePointStat;

public sealed class Stage_Stat_Atk_2 : StagePointStat;

public sealed class Stage_Stat_Atk_3 : StagePointStat;

public sealed class Stage_Stat_Atk_4 : StagePointStat;

public sealed class Stage_Stat_Atk_5 : StagePointStat;

public sealed class Stage_Stat_Atk_6 : StagePointStat;

public sealed class Stage_Stat_Soul : StagePointStat;

public sealed class Stage_Stat_Soul_2 : StagePointStat;

public sealed class Stage_Stat_Soul_3 : StagePointStat;

public sealed class Stage_Stat_Soul_4 : StagePointStat;

public sealed class Stage_Stat_Soul_5 : StagePointStat;

public sealed class Stage_Stat_Soul_6 : StagePointStat;

public sealed class Stage_Stat_CritAtk : StagePointStat;

public sealed class Stage_Stat_CritAtk_2 : StagePointStat;

public sealed class Stage_Stat_CritAtk_3 : StagePointStat;

public sealed class Stage_Stat_SoulAtk : StagePointStat;

public sealed class Stage_Stat_SoulAtk_2 : StagePointStat;

public sealed class Stage_Stat_SoulAtk_3 : StagePointStat;
