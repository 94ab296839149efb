namespace Quilvane.Game.Online.Cloud;

/// <summary>Where a document comes from, which decides how its souls and relic points are read.</summary>
public enum CloudDataLoadType
{
    /// <summary>They stay as they are.</summary>
    none,

    /// <summary>As digits.</summary>
    socialCloud,

    /// <summary>In letter notation.</summary>
    sendItem,
}
