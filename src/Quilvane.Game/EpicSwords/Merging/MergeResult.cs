namespace Quilvane.Game.EpicSwords.Merging;

/// <summary>The unknown hon that a merge will give, for the window's merge tab. It lights up while the merge runs.</summary>
public static class MergeResult
{
    public static Node Build(EpicSwordMerger merger, double size = 56)
    {
        merger.spritesResult = [.. "bas".Select(rank => Assets.Sprite($"EpicSwordHon/unknown_{rank}"))];
        merger.spritesResultShine = [.. merger.spritesResult.Select(_ => Assets.Sprite("EpicSwordHon/shine"))];
        merger.soundEffectMerge = Assets.Clip("Sounds/sword_merge");
        merger.imgResultShine = new Image(merger.spritesResultShine[0]) { Color = Color.White.WithAlpha(0) }.Filling();
        return merger.objResult = new Image(merger.spritesResult[0]) { merger.imgResultShine }.Sized(size, size);
    }
}
