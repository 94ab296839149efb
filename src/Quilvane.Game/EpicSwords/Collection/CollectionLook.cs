namespace Quilvane.Game.EpicSwords.Collection;

/// <summary>What the parts of the epic sword window have in common.</summary>
public static class CollectionLook
{
    /// <summary>The swords are drawn upright, and lie across their square tiles.</summary>
    public const float Slant = -45;

    /// <summary>Lets a sword's caption wrap before its level, and not in the middle of it.</summary>
    public static Label ForSwordCaption(this Label label) =>
        label.AlignedLeft().Wrapping().With(caption => caption.Markup = text => text.Replace("(Lv.", " (Lv."));

    public static string FrameOf(EpicSwordRankType rank) => $"EpicSwordRank/frame_{rank}";

    public static Color ColorOf(EpicSwordRankType rank) => Color.Hex(rank switch
    {
        EpicSwordRankType.S => 0xffab2e,
        EpicSwordRankType.A => 0xb06bf5,
        EpicSwordRankType.B => 0x4fc46a,
        _ => 0x93a7c4,
    });
}
