/*
 * Extends the standard help with the list of situations. AddTo replaces the root's help action by
 * an instance that holds the old one; Invoke runs that first and then appends the names for the
 * registered commands. Listing groups the names by what stands before their first hyphen, and
 * serves other commands as well.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using Quilvane.Tools.Situations;

namespace Quilvane.Tools.Commands;

/// <summary>Ends the help of a command that takes situations with their names.</summary>
internal sealed class SituationHelp(SynchronousCommandLineAction standard, params Command[] takingSituations) : SynchronousCommandLineAction
{
    private const int Width = 100;

    public static void AddTo(RootCommand root, params Command[] takingSituations)
    {
        var help = root.Options.OfType<HelpOption>().Single();
        // The old action is passed in before it is replaced, since Invoke still needs it for the
        // usual text.
        help.Action = new SituationHelp((SynchronousCommandLineAction)help.Action!, takingSituations);
    }

    public override int Invoke(ParseResult result)
    {
        int code = standard.Invoke(result);
        if (takingSituations.Contains(result.CommandResult.Command))
            result.InvocationConfiguration.Output.Write($"Situations:{Environment.NewLine}{Listing()}{Environment.NewLine}");
        return code;
    }

    /// <summary>Every situation's name, a line for each part of the game, wrapped to a terminal's width.</summary>
    public static string Listing() => string.Join(Environment.NewLine, Situation.All
        .GroupBy(one => one.Name.Split('-')[0])
        .SelectMany(part => Wrapped(part.Select(one => one.Name))));

    private static IEnumerable<string> Wrapped(IEnumerable<string> names)
    {
        var line = "  ";
        foreach (var name in names)
        {
            // The 1 is the space before the name: at 90 characters a name of 9 still fits, as 90 +
            // 9 + 1 = 100, and one of 10 starts a new line, indented deeper. The test for more
            // than 2 keeps an overlong first name from leaving an empty line above it.
            if (line.Length > 2 && line.Length + name.Length + 1 > Width)
            {
                yield return line;
                line = "    ";
            }

            line += (line.Trim().Length == 0 ? "" : " ") + name;
        }

        yield return line;
    }
}
