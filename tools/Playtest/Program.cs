using System.CommandLine;
using Playtest;

var root = new RootCommand("Plays, measures, checks and photographs Vexhold.")
{
    RunCommand.Create(),
    BenchCommand.Create(),
    MixCommand.Create(),
    SwitchCommand.Create(),
    MonkeyCommand.Create(),
    ChurnCommand.Create(),
    BotsCommand.Create(),
    LintCommand.Create(),
    GalleryCommand.Create(),
    PopUpCommand.Create(),
    ClickCheckCommand.Create(),
    KeyCheckCommand.Create(),
    StepBenchCommand.Create(),
    SaveChurnCommand.Create(),
    SaveKillCommand.Create(),
};
var parsed = root.Parse(args);
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
return parsed.Invoke();
