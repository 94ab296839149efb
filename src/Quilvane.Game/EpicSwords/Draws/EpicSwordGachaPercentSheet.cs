/*
 * Turns a draw's rank table into text and shows it in a scrolling window. OpenGachaPercentSheet
 * joins one Section for each rank and passes the result to Open, which takes any other text as
 * well.
 */
namespace Quilvane.Game.EpicSwords.Draws;

/// <summary>Lists the chance of every rank and sword of a draw. The epic swords' help texts share its window.</summary>
public sealed class EpicSwordGachaPercentSheet : KestamBehaviour
{
    public const string Rule = "---------------";

    public Node winPercentSheet;
    public Label txtPercentSheet;
    public ScrollView scrPercentSheet;

    public static EpicSwordGachaPercentSheet instance => Live.Get<EpicSwordGachaPercentSheet>()!;

    public void OpenGachaPercentSheet(EGachaType type)
    {
        // A type without a table, such as normalx5, gives an empty sheet.
        var ranks = EpicSwordGachaManager.instance.TableOf(type)?.Ranks ?? [];
        Open(string.Concat(ranks.Select(rank => Section(rank.Letter, rank.Chance))));
    }

    /// <summary>Shows a text from its first line.</summary>
    public void Open(string text)
    {
        txtPercentSheet.Text = text;
        EscapeKeyHandler.Open(winPercentSheet);
        scrPercentSheet.Offset = 0;
    }

    protected override void OnCreate() => Live.Set(this);

    private static string Section(string letter, float chance)
    {
        var rank = EpicSwordManager.instance.ParseToRankType(letter);
        var swords = EpicSwordManager.instance.GetSwordInfoFromSheetData(rank);
        int total = swords.Sum(sword => int.Parse(sword.sword_chance));
        // A sword's share of its rank's chance: weight 30 of 100 in a 5% rank shows 1.50%. The
        // chance is a float and is multiplied first, so the division keeps its fraction.
        var lines = swords.Select(sword => $"{sword.sword_name} {chance * int.Parse(sword.sword_chance) / total:N2}%\n");
        return $"\n{Rule} {rank}: {chance}% {Rule}\n{string.Concat(lines)}";
    }
}
