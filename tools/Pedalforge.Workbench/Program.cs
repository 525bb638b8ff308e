/*
 * Hands the command line to one of four subcommands and returns what its invocation gives as the
 * process's exit code.
 */
using System.CommandLine;
using Pedalforge.Workbench.Bench;
using Pedalforge.Workbench.Monkey;
using Pedalforge.Workbench.Races;
using Pedalforge.Workbench.Screens;

var workbench = new RootCommand("Chores for Pedalforge's developers.")
{
    ScreensCommand.Create(),
    MonkeyCommand.Create(),
    BenchCommand.Create(),
    RacesCommand.Create(),
};
return workbench.Parse(args).Invoke();
