/*
 * Cuts recipe text into blocks by indentation alone: text at the margin opens a block, and
 * indented text joins the last one opened.
 */
namespace Quilvane.Content.Sound.Recipes;

/// <summary>A line at the margin and the indented lines under it.</summary>
public sealed record RecipeBlock(RecipeLine Head, List<RecipeLine> Body)
{
    public string Text => string.Join('\n', Body.Prepend(Head).Select(line => line.Text));

    public static List<RecipeBlock> Split(string file, string text)
    {
        var blocks = new List<RecipeBlock>();
        foreach (var (index, raw) in text.Split('\n').Index())
        {
            // Comments go before the blank test, so a line that holds nothing else is skipped, and
            // raw[0] below has a character to look at.
            string content = raw.Split("//")[0].Trim();
            if (content.Length == 0)
                continue;

            var line = new RecipeLine(file, index + 1, content);
            if (!char.IsWhiteSpace(raw[0]))
                blocks.Add(new RecipeBlock(line, []));
            else if (blocks.Count > 0)
                blocks[^1].Body.Add(line);
            else
                throw line.Fault("an indented line needs a recipe above it");
        }

        return blocks;
    }
}
