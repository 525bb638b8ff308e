global using System.Numerics;
global using Pedalforge.Game.Audio;
global using Pedalforge.Game.Currency;
global using Pedalforge.Game.Data;
global using Pedalforge.Game.Guidance;
global using Pedalforge.Workbench.Driving;
