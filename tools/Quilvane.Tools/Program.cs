/*
 * Builds the command line from one subcommand per tool, and exits with the code that the invoked
 * command returns.
 */
using System.CommandLine;
using Quilvane.Engine.Rendering;
using Quilvane.Tools.Commands;
using Quilvane.Tools.Load;

NativeMemory.ShareArenas();

// Held in variables because SituationHelp needs these same instances again below.
var (shots, show, monkey) = (ShotsCommand.Create(), ShowCommand.Create(), MonkeyCommand.Create());
var root = new RootCommand("Quilvane's development tools. They print 'name: value' lines and exit non-zero on a fault.")
{
    CheckCommand.Create(),
    shots,
    show,
    monkey,
    SimulateCommand.Create(),
    BenchCommand.Create(),
    OperatorCommand.Create(),
    JunkCommand.Create(),
    LoadCommand.Create(),
};
SituationHelp.AddTo(root, shots, show, monkey);
return root.Parse(args).Invoke();
