using System.CommandLine;
using Pedalforge.Workbench.Races;
using Pedalforge.Workbench.Screens;

var workbench = new RootCommand("Chores for Pedalforge's developers.")
{
    ScreensCommand.Create(),
    RacesCommand.Create(),
};
return workbench.Parse(args).Invoke();
