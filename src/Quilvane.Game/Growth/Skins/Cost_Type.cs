namespace Quilvane.Game.Growth.Skins;

/// <summary>The currency in which a price is paid.</summary>
public enum Cost_Type
{
    soul,
    rp,
    ms,
    rfp,
    ruby,
    sp,
    pumpkinCandy,
    cursedToken,
}
