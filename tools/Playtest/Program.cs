using System.CommandLine;
using Playtest;

var root = new RootCommand("Plays, measures, checks and photographs Vexhold.")
{
    RunCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    ChurnCommand.Create(),
    BotsCommand.Create(),
    LintCommand.Create(),
    GalleryCommand.Create(),
    PopUpCommand.Create(),
    ClickCheckCommand.Create(),
    KeyCheckCommand.Create(),
    StepBenchCommand.Create(),
};
var parsed = root.Parse(args);
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
return parsed.Invoke();
