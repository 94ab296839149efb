namespace Quilvane.Game.EpicSwords.Collection;

public enum EpicSwordWindowStateType
{
    MainInfo,
    LevelUp,
    Upgarde,
    Mastery,
    Merge,
    QuickSlot,
}

/// <summary>The names of the parts of a list slot.</summary>
public enum EpicSwordWindowMemberObjectType
{
    Text_Info,
    Text_Hon_Count,
    Image_Hon_Icon,
    Image_Sword,
    Mask_Sword,
}

/// <summary>In the order of the dropdown. Whatever the names say, each puts the best sword first.</summary>
public enum SwordInventorySortingType
{
    RankAscending,
    UpgradeAscending,
    HonCountAscending,
    LevelAscending,
}
