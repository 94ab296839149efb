using System.CommandLine;
using Quilvane.Tools.Commands;
using Quilvane.Tools.Load;

return new RootCommand("Quilvane's development tools. They print 'name: value' lines and exit non-zero on a fault.")
{
    CheckCommand.Create(),
    ShotsCommand.Create(),
    ShowCommand.Create(),
    MonkeyCommand.Create(),
    SimulateCommand.Create(),
    BenchCommand.Create(),
    OperatorCommand.Create(),
    LoadCommand.Create(),
}.Parse(args).Invoke();
