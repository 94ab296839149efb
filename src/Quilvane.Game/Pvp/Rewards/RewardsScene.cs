/*
 * Prepares what PvpRewardInfo later looks up by name: two hidden panels in the big tool tip and
 * the template for a reward row. Build also adds the PvpRewardManager, and needs exactly one
 * TutorialMessage in the scene, or Single throws.
 */
namespace Quilvane.Game.Pvp.Rewards;

/// <summary>Puts the two empty lists of season rewards into the big tool tip.</summary>
public static class RewardsScene
{
    /// <summary>
    /// The order must match the amounts array in PvpRewardInfo.Open, because icon and amount meet
    /// by column number alone.
    /// </summary>
    private static readonly Resourse_Type[] Currencies = [Resourse_Type.ruby, Resourse_Type.duelCoin, Resourse_Type.honorCoin];

    public static void Build(MainScreen screen)
    {
        var tip = screen.Scene.All<TutorialMessage>().Single().txt_BigToolTip.Parent!;
        foreach (string name in new[] { PvpRewardInfo.TierPanel, PvpRewardInfo.RankPanel })
            tip.Add(new Column(3) { Name = name, FitsContent = true, Stretch = true }.Hidden());
        Assets.AddTemplate(PvpRewardInfo.BlockTemplate, Block);
        screen.Add(new PvpRewardManager());
    }

    /// <summary>
    /// Serves both panels: the heading parts start hidden, and PvpRewardInfo reveals those its list
    /// uses.
    /// </summary>
    private static Node Block()
    {
        var block = new Card
        {
            new Image().Sized(28, 28).Pinned(left: 6).Named("TierIcon").Hidden(),
            Labels.Strong().AlignedLeft().Wide(110).Pinned(left: 44).Named("Score").Hidden(),
            Labels.Strong().Colored(Palette.Gold).Wide(130).Pinned(left: 10).Named("Rank").Hidden(),
        }.High(31);
        foreach (var (column, currency) in Currencies.Index())
        {
            float left = 170 + 88 * column;
            block.Add(new Icon($"{currency}", 22).Pinned(left: left));
            block.Add(Labels.Strong().AlignedLeft().Wide(54).Pinned(left: left + 26).Named($"ItemEa ({column})"));
        }

        return block;
    }
}
