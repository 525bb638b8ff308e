using System.CommandLine;
using Pedalforge.Workbench.Screens;

var workbench = new RootCommand("Chores for Pedalforge's developers.")
{
    ScreensCommand.Create(),
};
return workbench.Parse(args).Invoke();
