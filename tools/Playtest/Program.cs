using System.CommandLine;
using System.CommandLine.Help;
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
    StartupCommand.Create(),
};

// Wrapped to a terminal's width even when the help goes to a file or a pipe, where the library would not wrap it at all.
const int HelpColumns = 120;
if (Console.IsOutputRedirected && root.Options.OfType<HelpOption>().FirstOrDefault()?.Action is HelpAction help)
    help.MaxWidth = HelpColumns;
var parsed = root.Parse(args);
if (parsed.Errors is [var error, ..])
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
return parsed.Invoke();
